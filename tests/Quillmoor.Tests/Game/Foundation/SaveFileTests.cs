/*
 * Drives a started game against a real preferences.json and checks what lands on disk and what
 * comes back after a restart. The file is one flat JSON object of strings, and a table such as
 * IntPrefs is itself JSON inside such a string, which is why some expected texts are escaped
 * twice. A typical test starts a game with Started, changes values through the static GameStorage
 * or DataConverter, then reads the file with Entries or calls Restart, whose callback edits the
 * files while the game is closed.
 */
namespace Quillmoor.Tests.Game.Foundation;

public class SaveFileTests
{
    [Fact]
    public void Each_kind_of_value_keeps_its_stored_form_and_reads_back()
    {
        // 1,200,000 ticks of 100 ns are 0.12 s, so the stored time ends in 30.12Z, without
        // trailing zeros.
        var deadline = new DateTime(2025, 3, 1, 8, 15, 30, DateTimeKind.Utc).AddTicks(1_200_000);
        using var game = Started();
        DataConverter.FloatData = new() { ["one"] = 1, ["half"] = 0.5f, ["max"] = float.MaxValue, ["third"] = 1 / 3f };
        DataConverter.DateTimeData = new() { ["utc"] = deadline, ["zero"] = default, ["max"] = DateTime.MaxValue };
        DataConverter.StringData = new() { ["none"] = null, ["text"] = "a\"é" };
        // A table that is null as a whole is stored as the text null, not left out of the file.
        DataConverter.BoolData = null;

        game.Resolve<GameDataManager>().Save();

        var entries = Entries(game);
        Assert.Equal("""{"one":1.0,"half":0.5,"max":3.40282347E+38,"third":0.333333343}""", entries["FloatPrefs"]);
        Assert.Equal(
            """{"utc":"2025-03-01T08:15:30.12Z","zero":"0001-01-01T00:00:00","max":"9999-12-31T23:59:59.9999999"}""",
            entries["DateTimePrefs"]);
        Assert.Equal("""{"none":null,"text":"a\"é"}""", entries["StringPrefs"]);
        Assert.Equal("null", entries["BoolPrefs"]);

        Restart(game);
        // DateTime equality compares ticks and ignores the kind, so the kind has to be compared on
        // its own.
        Assert.Equal((deadline, DateTimeKind.Utc), (DataConverter.DateTimeData["utc"], DataConverter.DateTimeData["utc"].Kind));
        Assert.Equal(float.MaxValue, DataConverter.GetFloat("max", 0));
    }

    /// <summary>
    /// The cases are an empty file, a text cut off in the middle of a value, a root that is an
    /// array, and a sound root whose table is an array.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"IntPrefs\":\"{\\\"Age\\\":4")]
    [InlineData("[1]")]
    [InlineData("""{"IntPrefs":"[]"}""")]
    public void Damage_is_set_aside_untouched_and_the_last_good_copy_takes_its_place(string damaged)
    {
        using var game = Started();
        GameStorage.Age = 41;
        // This second save turns the file that holds Age 41 into the .bak copy, from which the age
        // is recovered once the main file is damaged.
        GameStorage.Session++;

        Restart(game, () => File.WriteAllText(PathOf(game), damaged));

        Assert.Equal(41, GameStorage.Age);
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataDirectory, "*.corrupt-*"))));
        Assert.Contains("Age\\\":41", File.ReadAllText(PathOf(game) + ".bak"));
    }

    [Fact]
    public void Without_a_good_copy_only_the_bad_table_starts_empty_and_unknown_keys_survive()
    {
        using var game = Started();

        Restart(game, () =>
        {
            // With the backup gone, the damaged file itself must be read, table by table:
            // BoolPrefs is no JSON and is given up alone, while IntPrefs still yields Age 9, which
            // the increment below makes 10.
            File.Delete(PathOf(game) + ".bak");
            File.WriteAllText(PathOf(game), """{"BoolPrefs":"?","IntPrefs":"{\"Age\":9,\"Later\":1}","Other":"kept"}""");
        });
        GameStorage.Age++;

        Assert.Equal(10, GameStorage.Age);
        Assert.Equal("kept", Entries(game)["Other"]);
        Assert.Contains("\"Later\":1", Entries(game)["IntPrefs"]);
    }

    [Theory]
    [InlineData("America/New_York")]
    [InlineData("Asia/Tokyo")]
    public void Local_moments_at_the_calendars_ends_are_written_so_that_they_read_back(string zone)
    {
        // Turning these into UTC would leave DateTime's range: the last moment in New York falls
        // after year 9999, and 02:00 on the first day in Tokyo, nine hours ahead, falls before
        // year 1.
        DateTime[] moments = [DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Local), new(1, 1, 1, 2, 0, 0, DateTimeKind.Local)];
        var before = Environment.GetEnvironmentVariable("TZ");
        Environment.SetEnvironmentVariable("TZ", zone);
        // The local zone is cached by the runtime, so a new TZ counts only after this call. Both
        // are process-wide, hence the same pair in the finally block.
        TimeZoneInfo.ClearCachedData();
        try
        {
            using var game = Started();
            DataConverter.DateTimeData = new() { ["last"] = moments[0], ["first"] = moments[1] };
            game.Resolve<GameDataManager>().Save();

            Restart(game);
            Assert.Equal((moments[0], moments[1]), (DataConverter.DateTimeData!["last"], DataConverter.DateTimeData["first"]));
        }
        finally
        {
            Environment.SetEnvironmentVariable("TZ", before);
            TimeZoneInfo.ClearCachedData();
        }
    }

    [Fact]
    public void A_value_that_cannot_be_read_loses_itself_alone_and_not_its_table()
    {
        using var game = Started();

        Restart(game, () => File.WriteAllText(PathOf(game), """
            {"IntPrefs":"{\"Age\":\"many\",\"Session\":3}",
             "DateTimePrefs":"{\"DailyReward ClaimTime\":\"\\u0000\\u000000-01-01T00:00:26Z\",\"FortuneWheel Time\":\"2027-01-05T10:00:00Z\"}"}
            """));

        // The launch counts itself as one more session.
        Assert.Equal((0, 4), (GameStorage.Age, GameStorage.Session));
        Assert.Equal(new DateTime(2027, 1, 5, 10, 0, 0, DateTimeKind.Utc), DataConverter.DateTimeData!["FortuneWheel Time"]);
        Assert.Contains(game.Logged, line => line.StartsWith("The value DailyReward ClaimTime of DateTimePrefs cannot be read"));
    }

    [Fact]
    public void A_failed_save_is_logged_and_the_next_one_tries_again()
    {
        using var game = Started();
        // A directory under the temporary file's name makes the save fail for any user, root
        // included, until it is deleted.
        var obstacle = Directory.CreateDirectory(PathOf(game) + ".tmp");

        GameStorage.Age = 30;
        Assert.Contains(game.Logged, line => line.Contains("could not be saved"));

        obstacle.Delete();
        // Losing the focus triggers a save, and the age from the failed one is still in memory to
        // be written.
        game.Runtime.SetFocused(false);
        Assert.Contains("\"Age\":30", Entries(game)["IntPrefs"]);
    }

    [Fact]
    public void A_save_that_would_write_the_same_bytes_is_not_written()
    {
        using var game = Started();
        GameStorage.Age = 30;
        GameStorage.Age = 31;

        // The file now holds 31 and the backup 30. One more write of 31 would push 31 into the
        // backup, so a backup still at 30 shows that nothing was written.
        GameStorage.Age = 31;
        game.Runtime.SetFocused(false);

        // A write would have made the last one the good copy.
        Assert.Contains("\"Age\":30", FlatJson.Parse(File.ReadAllText(PathOf(game) + ".bak"))["IntPrefs"]);
    }

    [Fact]
    public void A_second_game_on_the_same_folder_is_refused()
    {
        using var game = Started();

        Assert.Contains("already running", Assert.Throws<StartupException>(() => new DataFolder(game.DataDirectory)).Message);
    }

    [Fact]
    public void Balances_may_go_negative_and_save_while_level_counters_stop_at_zero_and_do_not()
    {
        using var game = Started();

        GameStorage.AddCurrency(Currency.Ticket, -5);
        GameStorage.AddCurrencyProgress(Currency.Timer, 3);
        // 3 - 5 would be -2, but a progress counter stops at 0, whereas the ticket balance above
        // goes from 0 to -5.
        GameStorage.AddCurrencyProgress(Currency.Timer, -5);

        Assert.Equal(0, GameStorage.GetCurrencyProgress(Currency.Timer, 0));
        Assert.Contains("\"Currency Ticket\":-5", Entries(game)["IntPrefs"]);
        Assert.DoesNotContain("Currency progress Timer", Entries(game)["IntPrefs"]);
    }

    private static Driver Started() => Driver.Start(null, game => game.Frame(3));

    /// <summary>
    /// Runs the callback after the old run has closed and before the new one reads its files, so
    /// edits made there are what the launch finds.
    /// </summary>
    private static void Restart(Driver game, Action? whileClosed = null)
    {
        game.Restart(whileClosed: whileClosed);
        game.Frame(3);
    }

    private static string PathOf(Driver game) => Path.Combine(game.DataDirectory, "preferences.json");

    /// <summary>
    /// Unpacks only the outer object: each value is still the JSON text of a table.
    /// </summary>
    private static Dictionary<string, string> Entries(Driver game) => FlatJson.Parse(File.ReadAllText(PathOf(game)));
}
