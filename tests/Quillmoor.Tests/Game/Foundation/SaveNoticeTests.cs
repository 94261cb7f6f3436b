/*
 * Checks when the player sees SaveNoticeWindow: once for a run of failing saves, and after a
 * launch at which neither the save nor its backup can be read. The first test keeps the game's
 * data on a FullDisk that it fills and frees, and the second spoils both files between two runs.
 * StoredCoins reads the balance from the file, so that it can be told apart from the one in
 * memory.
 */
using System.Runtime.Versioning;

namespace Quillmoor.Tests.Game.Foundation;

public class SaveNoticeTests
{
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void On_a_full_disk_the_player_is_told_once_nothing_half_written_is_left_and_saving_resumes_once_there_is_room()
    {
        using var disk = new FullDisk();
        using var game = Driver.Start(new DriverOptions { DataDirectory = disk.Path, Save = BeReturningPlayer }, AtRest);
        var coins = GameStorage.GetCurrency(Currency.Money, 0);
        disk.Fill();

        GameStorage.AddCurrency(Currency.Money, 25);
        // Losing the focus tries the save a second time, yet the log below may hold just one line
        // about the failure.
        game.Runtime.SetFocused(false);
        game.Runtime.SetFocused(true);

        Assert.Equal(coins, StoredCoins(disk.Path));
        Assert.Empty(Directory.GetFiles(disk.Path, "*.tmp"));
        var failure = Assert.Single(game.Logged, line => line.Contains("could not be saved"));
        Assert.Contains("No space left on device", failure);
        game.WaitFor(SaveNoticeWindow.Data);
        Assert.Contains("the disk is full", string.Join(' ', game.Texts(SaveNoticeWindow.Data.ID)));
        game.Tap(SaveNoticeWindow.Data.ID + "/Ok");
        game.Run(1);
        // This save fails too, but the player has already dismissed the notice for this run of
        // failures, so it must stay away.
        GameStorage.AddCurrency(Currency.Money, 1);
        game.Run(2);
        Assert.False(game.IsShown(SaveNoticeWindow.Data));

        disk.Free();
        GameStorage.AddCurrency(Currency.Money, 1);
        // 25 + 1 + 1 = 27: the two additions whose saves failed stayed in memory and reach the
        // disk with the first save that succeeds.
        Assert.Equal(coins + 27, StoredCoins(disk.Path));
        Assert.Contains("preferences.json is saved again.", game.Logged);

        // Told again when saving fails after it had worked once more.
        disk.Fill();
        GameStorage.AddCurrency(Currency.Money, 1);
        game.WaitFor(SaveNoticeWindow.Data);
    }

    [Fact]
    public void A_save_of_which_no_copy_can_be_read_starts_afresh_and_the_player_is_told_where_it_was_set_aside()
    {
        using var game = Driver.Start(new DriverOptions { Save = BeReturningPlayer }, AtRest);
        var file = Path.Combine(game.DataDirectory, "preferences.json");
        GameStorage.AddCurrency(Currency.Money, 5);

        game.Restart(whileClosed: () =>
        {
            // Neither text is a usable save: the first is cut off and the second is an array, not
            // an object.
            File.WriteAllText(file, "{");
            File.WriteAllText(file + ".bak", "[]");
        });

        // A new player's first level comes first; the notice waits for the menu or the map.
        game.Run(3);
        Assert.False(game.IsShown(SaveNoticeWindow.Data));
        SceneManager.Load(SceneNames.Menu);
        game.WaitFor(QuestionWindow.Data);
        Assert.False(game.IsShown(SaveNoticeWindow.Data));
        // The question takes its turn before the notice, so it has to be answered before the
        // notice can open.
        game.Press(Key.Return);
        game.WaitFor(SaveNoticeWindow.Data);
        var setAside = Assert.Single(Directory.GetFiles(game.DataDirectory, "preferences.json.corrupt-*"));
        Assert.Equal("{", File.ReadAllText(setAside));
        Assert.Equal("[]", File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataDirectory, "preferences.json.bak.corrupt-*"))));
        var said = string.Join(' ', game.Texts(SaveNoticeWindow.Data.ID));
        Assert.Contains("starting afresh", said);
        Assert.Contains(game.DataDirectory + "/\n" + Path.GetFileName(setAside), said);
    }

    /// <summary>
    /// With a win stored, the launch ends in the menu that AtRest waits for, and not in a new
    /// player's first level.
    /// </summary>
    private static void BeReturningPlayer() => (GameStorage.WinCount, GameStorage.Age) = (1, 18);

    private static void AtRest(Driver game) => game.WaitFor(MenuWindow.Data);

    /// <summary>
    /// Counts a missing balance as 0, but throws if the file or its IntPrefs table is missing.
    /// </summary>
    private static int StoredCoins(string directory)
    {
        var ints = FlatJson.Parse(File.ReadAllText(Path.Combine(directory, "preferences.json")))["IntPrefs"];
        return DataConverter.IntPrefs.Parse(ints)!.GetValueOrDefault("Currency Money");
    }
}
