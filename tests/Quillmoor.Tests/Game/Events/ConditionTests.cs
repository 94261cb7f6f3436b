/*
 * Checks the conditions that decide when an event shop or a menu panel appears. Both tests start a
 * game, since the conditions read the wallet and the win count from GameStorage, which is set just
 * before each check.
 */
namespace Quillmoor.Tests.Game;

public class ConditionTests
{
    /// <summary>
    /// With 30 bells the 30-bell items can be bought. With the last two bought only the 50-bell
    /// item is left, so 49 is too little, and with all three bought even 999 bells bring no call.
    /// </summary>
    [Theory]
    [InlineData(29, 0, false)]
    [InlineData(30, 0, true)]
    [InlineData(49, 2, false)]
    [InlineData(50, 2, true)]
    [InlineData(999, 3, false)]
    public void A_shop_calls_when_its_cheapest_unbought_item_is_affordable(int bells, int boughtFromTheEnd, bool expected)
    {
        using var game = Driver.Start(null, driver => driver.Frame());
        int[] prices = [50, 30, 30];
        var items = prices.Select((price, i) => new DecorationItem($"item {i}", Currencies.Bell, price, Currencies.Bell.Picture))
            .ToList();
        items.TakeLast(boughtFromTheEnd).ToList().ForEach(item => item.Bought = true);
        GameStorage.SetCurrency(Currency.Bell, bells);

        Assert.Equal(expected, new SelectLocationChristmasCondition(items).IsCompleted(game.Resolve<DiContainer>()));
    }

    [Fact]
    public void Panels_follow_the_conditions_that_hold_each_time_they_are_enabled()
    {
        using var game = Driver.Start(null, driver => driver.Frame());
        var (newcomer, veteran, host) = (new Node("Newcomer"), new Node("Veteran"), new Node("Host"));
        SceneManager.Persistent.Add(host.Holding(newcomer, veteran).With(
            new PanelEnabler(new(newcomer, new EndWinCountCondition(3)), new(veteran, new StartWinCountCondition(3))),
            new PanelGenerator(host, new ButtonData<Template>(() => new Node("Third"), new WinCountCondition(3)))));

        // Three wins come up twice, so that a second enabling would show a second Third if the
        // generator did not clear or reuse its panel.
        foreach (var (wins, expected) in new[] { (2, "Newcomer"), (3, "Veteran Third"), (3, "Veteran Third"), (4, "Veteran") })
        {
            host.SetActive(false);
            GameStorage.WinCount = wins;
            host.SetActive(true);
            Assert.Equal(expected, string.Join(' ', host.Descendants().Skip(1).Select(node => node.Name)));
        }
    }
}
