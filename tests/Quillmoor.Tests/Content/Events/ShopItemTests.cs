/*
 * Runs each event's shop in a live game and checks its items: which ones wear a padlock, and what
 * a tap buys and opens. Both theories enter through InShop, which starts the game with a given
 * balance, and then compare what the window shows with the item data that Items or FirstItem picks
 * for the same event. InShop, Items and FirstItem all end in a default arm for the merge shop, so
 * an event without an arm of its own would be tested against merge levels.
 */
using Quillmoor.Game.Minigames.MemoryGame;
using Quillmoor.Game.Minigames.MergeGame;

namespace Quillmoor.Tests.Content;

public class ShopItemTests
{
    // Each balance pays for the shop's first item and not for its second.
    [Theory]
    [InlineData(EventName.StValentine, 15, "Puzzle1", "Puzzle2")]
    [InlineData(EventName.GreatJourney, 40, "Pack1/Cover", "Pack2")]
    [InlineData(EventName.Halloween, 7, "MergeLevel1", "MergeLevel2")]
    public void An_item_that_can_be_paid_for_wears_no_padlock_and_a_tap_on_it_buys_it_then_opens_it(
        EventName shop, int balance, string item, string other)
    {
        using var game = InShop(shop, balance);
        // The padlock hangs on the card, not on the part that is tapped: "Pack1/Cover" gives
        // "Pack1", while "Puzzle1" has no slash and stays whole.
        var card = item.Split('/')[0];
        Assert.Equal((false, true), (game.IsShown(card + "/Lock/lock"), game.IsShown(other + "/Lock/lock")));

        game.Tap(item);
        game.Run(0.6f);
        var first = FirstItem(shop);
        Assert.Equal((true, balance - first.Price), (first.Bought, GameStorage.GetCurrency(first.CurrencyItem.Currency, 0)));

        switch (shop)
        {
            // A puzzle alone needs a second tap to open. A pack shows its levels in the shop once
            // bought, and a merge level loads its scene from the tap that paid for it.
            case EventName.StValentine:
                game.Tap(item);
                game.WaitForScene(SceneNames.Puzzle);
                break;
            case EventName.GreatJourney:
                Assert.True(game.IsInReach(game.Find(card + "/Level1")));
                break;
            default:
                game.WaitForScene(SceneNames.Merge);
                break;
        }
    }

    // One rule in every shop: one padlock, on the picture, for each item that is not bought and cannot be bought now; every
    // buy button shows its price and no padlock.
    [Theory]
    [InlineData(EventName.Christmas, 8)]
    [InlineData(EventName.StValentine, 15)]
    [InlineData(EventName.GreatJourney, 40)]
    [InlineData(EventName.Halloween, 7)]
    public void Padlocks_mark_what_cannot_be_bought_now_once_each_and_every_price_shows(EventName shop, int balance)
    {
        using var game = InShop(shop, balance);
        game.Run(0.5f);
        var window = game.Find(game.RunningEvent.Window.ID);
        // Found by picture and not by node name, so that a padlock drawn inside a buy button is
        // caught as well.
        var padlocks = window.FindAll<Image>().Where(image => image.Sprite?.Name == "icons/lock").Select(image => image.Node).ToList();
        var buttons = window.Descendants().Where(node => node.Name == "Buy").ToList();
        // Assert.All passes on an empty list, so without this a window with no buttons would
        // satisfy the next two checks.
        Assert.NotEmpty(buttons);
        Assert.All(buttons, button => Assert.DoesNotContain(padlocks, padlock => padlock.IsWithin(button)));
        Assert.All(buttons, button => Assert.Contains(button.FindAll<Label>(), label => label.Text.Length > 0));
        // && binds before ||, so an item counts when it is unbought and too dear, or when its turn
        // has not come, and just once when both hold.
        var waiting = Items(shop).Count(item => !item.Bought && !item.IsAffordable() || IsLocked(item));
        Assert.Equal(waiting, padlocks.Count(padlock => padlock.Parent!.Name == "Lock"));
    }

    private static IReadOnlyList<IPurchasable> Items(EventName shop) => shop switch
    {
        EventName.Christmas => Decorations.All,
        EventName.StValentine => Puzzles.All,
        EventName.GreatJourney => MemoryPacks.All,
        _ => MergeLevels.All,
    };

    // Packs and merge levels also wait for the ones before them; with nothing played, all but the first wait.
    private static bool IsLocked(IPurchasable item) => item switch
    {
        MemoryPackData pack => pack != MemoryPacks.All[0] && !pack.Bought,
        MergeLevelViewData level => level != MergeLevels.All[0] && !level.Bought,
        _ => false,
    };

    private static Driver InShop(EventName shop, int balance) => shop switch
    {
        EventName.Christmas => Driver.InEvent(EventName.Christmas, balance),
        EventName.StValentine => PuzzleSteps.InPuzzleShop(diamonds: balance),
        EventName.GreatJourney => Driver.InMemoryShop(tickets: balance),
        _ => MergeSteps.InMergeShop(keys: balance, won: 0),
    };

    /// <summary>
    /// Has no arm for Christmas, whose items have no case in the theory that calls this.
    /// </summary>
    private static IPurchasable FirstItem(EventName shop) => shop switch
    {
        EventName.StValentine => Puzzles.All[0],
        EventName.GreatJourney => MemoryPacks.All[0],
        _ => MergeLevels.All[0],
    };
}
