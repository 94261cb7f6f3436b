/*
 * Follows the portal's save file through an early quit, a full start and a test build, with a
 * balance of 77 as the marker.
 */
using static Quillmoor.Tests.Game.Services.ServicesFixture;

namespace Quillmoor.Tests.Game.Services;

public class PortalSaveTests
{
    [Fact]
    public void The_portal_keeps_its_own_record_which_an_early_quit_leaves_alone()
    {
        using var game = InStore(Store.YandexGames);
        GameStorage.SetCurrency(Currency.Money, 77);

        // Drops the numbers held in memory. After one frame the data is not loaded yet, so saving
        // at the next restart would overwrite the 77.
        game.Restart(whileClosed: () => DataConverter.IntData = null);
        game.Frame();
        Assert.False(game.Resolve<GameDataManager>().IsInited);
        game.Restart();
        Settle(game);

        Assert.Equal(77, GameStorage.GetCurrency(Currency.Money, 0));
        var record = FlatJson.Parse(File.ReadAllText(Path.Combine(game.DataDirectory, "portal-save.json")));
        Assert.Equal(["IntData", "BoolData", "FloatData", "StringData", "DateTimeData"], record.Keys);
        Assert.False(File.Exists(Path.Combine(game.DataDirectory, "preferences.json")));

        // A test build must not pick up the balance of the ordinary one.
        game.Restart(new LaunchOptions { Store = Store.YandexGames, IsTestBuild = true });
        Settle(game);
        Assert.Equal(0, GameStorage.GetCurrency(Currency.Money, 0));
    }
}
