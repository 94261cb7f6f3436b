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
        var card = item.Split('/')[0];
        Assert.Equal((false, true), (game.IsShown(card + "/Lock/lock"), game.IsShown(other + "/Lock/lock")));

        game.Tap(item);
        game.Run(0.6f);
        var first = FirstItem(shop);
        Assert.Equal((true, balance - first.Price), (first.Bought, GameStorage.GetCurrency(first.CurrencyItem.Currency, 0)));

        switch (shop)
        {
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

    private static Driver InShop(EventName shop, int balance) => shop switch
    {
        EventName.StValentine => PuzzleSteps.InPuzzleShop(diamonds: balance),
        EventName.GreatJourney => Driver.InMemoryShop(tickets: balance),
        _ => MergeSteps.InMergeShop(keys: balance, won: 0),
    };

    private static IPurchasable FirstItem(EventName shop) => shop switch
    {
        EventName.StValentine => Puzzles.All[0],
        EventName.GreatJourney => MemoryPacks.All[0],
        _ => MergeLevels.All[0],
    };
}
