/*
 * Drives the Christmas shop to check paying with bells, the look of the price, the achievement and
 * where the shelf opens. Balances of 7 and then 8 stand on either side of the first decoration's
 * price. Hung and PriceLookOf read the nodes on screen, so the tests judge what the player sees
 * along with the stored bells.
 */
namespace Quillmoor.Tests.Content;

public class DecorationShopTests
{
    private static int Bells => GameStorage.GetCurrency(Currency.Bell, 0);

    [Fact]
    public void One_bell_short_gives_a_warning_and_the_exact_price_hangs_the_decoration_for_good()
    {
        using var game = Driver.InEvent(EventName.Christmas, balance: 7);
        game.BuyNextDecoration();
        game.WaitFor(WarningWindow.Data);
        Assert.Equal((7, 0), (Bells, Hung(game)));

        game.DismissPopups();
        GameStorage.AddCurrency(Currency.Bell, 1);
        game.BuyNextDecoration();
        game.Restart();
        game.WaitForScene(SceneNames.Menu);
        game.EnterEvent();

        // After the restart the 8 bells are still spent, and of the 12 decorations one hangs and
        // 11 can be bought.
        Assert.Equal((0, 1, 11), (Bells, Hung(game), game.FindAll("Decoration/Buy").Count()));
    }

    [Fact]
    public void The_ornament_answers_a_tap_as_its_price_does_and_the_price_says_whether_it_can_be_paid()
    {
        using var game = Driver.InEvent(EventName.Christmas, balance: 7);
        var tile = game.FindAll("Decoration").First();
        Assert.Equal(("button-grey", Palette.Harm), PriceLookOf(tile));
        game.Tap(tile.FindAll<Button>().First(button => button.Node.Name == "Ornament").Node);
        game.WaitFor(WarningWindow.Data);

        game.DismissPopups();
        GameStorage.AddCurrency(Currency.Bell, 1);
        // The price needs a frame to take on its new look after the balance changes.
        game.Frame();
        Assert.Equal(("button-green", Color.White), PriceLookOf(tile));
        game.Tap(tile.FindAll<Button>().First(button => button.Node.Name == "Ornament").Node);
        game.Run(0.5f);
        Assert.Equal((0, 1), (Bells, Hung(game)));
    }

    internal static (string Face, Color Price) PriceLookOf(Node card)
    {
        var buy = card.Descendants().First(node => node.Name == "Buy").Children[0];
        return (buy.Get<Image>().Sprite!.Name.Split('/')[^1], buy.FindAll<Label>()[0].Style.Face);
    }

    [Fact]
    public void The_shelf_opens_at_what_is_left_and_only_the_last_purchase_earns_the_achievement()
    {
        using var game = Driver.InEvent(EventName.Christmas, balance: 100, new DriverOptions
        {
            Save = () => Array.ForEach(Decorations.All[..10], item => item.Bought = true),
        });
        // With 10 of 12 bought, the next item has index 10 and the last has index 11, hence 10 /
        // 11.
        Assert.Equal(10 / 11f, game.Find("ChristmasWindow/Scroll").Get<ScrollView>().NormalizedPosition, 3);

        game.BuyNextDecoration();
        Assert.False(Achievements.ChristmasDecorator.IsCompleted);

        game.BuyNextDecoration();
        Assert.True(Achievements.ChristmasDecorator.IsCompleted);
    }

    [Fact]
    public void A_shop_of_one_item_opens_at_its_start()
    {
        using var game = Driver.Start(null, driver => driver.Frame());
        // Starting at 1 makes the view move the list itself; for a single item, index over last
        // index would be 0 / 0.
        var list = new ScrollView(new Node("Tiles"), Axis.Horizontal) { NormalizedPosition = 1 };
        SceneManager.Persistent.Add(new Node("Shop").With(new DecorationBoughtView(Decorations.All[..1], list)));
        Assert.Equal(0, list.NormalizedPosition);
    }

    private static int Hung(Driver game) => game.FindAll("Hung").Count(node => node.Get<CanvasGroup>().Alpha == 1);
}
