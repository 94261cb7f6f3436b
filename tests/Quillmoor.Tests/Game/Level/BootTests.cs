/*
 * Plays the game through a Driver to check how it starts, recovers from a failed preload, picks
 * its music and holds a level behind its hints. Each test owns its game and disposes it at the
 * end. Progress is read from GameStorage, which keeps its values across Restart.
 */
namespace Quillmoor.Tests.Game.Level;

public sealed class BootTests
{
    [Fact]
    public void A_new_player_lands_in_the_first_level_and_a_winner_in_the_menu()
    {
        using var game = Driver.Start(null, driver => driver.WaitForScene(SceneNames.Game));
        Assert.Same(Campaign.First, game.Levels.SelectLevelData);
        Assert.False(GameStorage.FirstGame);
        Assert.Contains("MusicMainPlay1", game.Heard);

        // This counts as a win, so the restarted game has a winner and opens the menu.
        game.Levels.OpenNextLevel();
        game.Restart();
        game.WaitForScene(SceneNames.Menu);
        // The restart begins session 2: the total of 1 win is kept, while the count for the
        // session is back to 0.
        Assert.Equal((2, 1, 0), (GameStorage.Session, GameStorage.WinCount, GameStorage.SessionWinCount));
        Assert.Contains("MusicMainMenu", game.Heard);
    }

    [Fact]
    public void A_failed_preload_offers_a_retry_which_enters_the_game()
    {
        using var game = Driver.InLevel();
        game.ExpectError("asyncHandle.Status = Failed");
        game.ExpectError("The disk is busy");
        game.ExpectError("NotSuccess");
        var attempts = 0;
        // The counter rises before the comparison, so the first load fails and each later one
        // succeeds.
        var flaky = new AssetReference<Sprite>(() =>
            ++attempts == 1 ? Task.FromException<Sprite>(new IOException("The disk is busy")) : Task.FromResult(Sprite.Named("effects/puff")));
        var assets = new AssetContainer([], [], [new("flaky", flaky)]);
        var loader = new GameLoader(SceneNames.Menu, SceneNames.Game, assets, Campaign.First, LoadingWindow.Data, RetryWindow.Data);
        SceneManager.Instantiate(() => new Node("Loader").With(loader), SceneManager.Persistent);

        game.WaitFor(RetryWindow.Data);
        game.Tap("Retry");
        // A second attempt shows that Retry loads the asset again.
        game.RunUntil(() => attempts == 2);
        game.Run(3);
        // The hint window alone means that the level was entered and the retry window is gone.
        Assert.Equal([HintWindow.Data.ID], game.OpenWindows);
    }

    [Theory]
    [InlineData(0, 4, "MusicMainPlay2")]
    [InlineData(4, 0, "MusicHalloweenPlay")]
    public void Each_area_has_its_music_and_a_win_its_jingle(int world, int area, string track)
    {
        using var game = Driver.InLevel(Campaign.Level(world, area, 0));
        Assert.True(MusicManager.Instance.IsClipPlaying(track));
        game.Levels.CallWin();
        game.Run(0.2f);
        Assert.True(MusicManager.Instance.IsClipPlaying("MusicWin"));
    }

    [Fact]
    public void Hints_hold_the_level_until_a_key_or_a_tap()
    {
        using var game = Driver.InLevel();
        foreach (var key in new[] { Key.Return, Key.Escape, Key.Left })
        {
            // Each key needs hints that are still open, so the level is entered afresh every time.
            game.JumpTo(Campaign.Level(0, 0, 1));
            // Five seconds without input show that the hints do not leave by themselves and that
            // no item falls meanwhile.
            game.Run(5);
            Assert.Equal(["CoinHint", "CactusHint"], game.Find("HintWindow/Column").Children.Select(card => card.Name));
            Assert.Empty(game.All<ItemEffectGenerator>());

            game.Press(key);
            game.Run(2.5f);
            Assert.Equal([GameWindow.Data.ID], game.OpenWindows);
            Assert.NotEmpty(game.All<ItemEffectGenerator>());
        }
    }
}
