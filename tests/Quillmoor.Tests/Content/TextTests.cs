using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillmoor.Tests.Content;

public class TextTests
{
    private static readonly Dictionary<string, string> English = FlatJson.ReadAsset("text/en.json");

    private static readonly string[] TimeForms = ["TimerDays", "TimerHours", "TimerMinutes", "TimerSeconds", "LevelClock"];

    private static IEnumerable<(string Code, Dictionary<string, string> Table)> Translations =>
        Languages.Codes.Where(code => code != "en").Select(code => (code, FlatJson.ReadAsset($"text/{code}.json")));

    [Fact]
    public void The_picker_offers_every_language_that_has_its_texts() => Assert.Equal(
        Directory.GetFiles(AssetFiles.PathOf("text"), "*.json").Select(Path.GetFileNameWithoutExtension).Order(),
        Languages.Codes.Order());

    /// <summary>
    /// A missing key, an extra key or a different set of placeholders changes the shape and fails.
    /// Order and repetition within a text are free.
    /// </summary>
    [Fact]
    public void Every_language_has_every_key_with_the_same_placeholders() =>
        Assert.All(Languages.Codes, code => Assert.Equal(Shape(English), Shape(FlatJson.ReadAsset($"text/{code}.json"))));

    [Fact]
    public void Every_format_takes_the_numbers_that_English_gives_it()
    {
        // The formats are found by their placeholders, and the superset check proves that the
        // search found at least the time forms and the percentage, so the loop below cannot pass
        // on an empty list.
        var formats = English.Where(entry => Placeholders(entry.Value).Any()).ToList();
        Assert.Superset(TimeForms.Append("Percent").ToHashSet(), formats.Select(entry => entry.Key).ToHashSet());
        Assert.All(Translations, language => Assert.All(formats, format =>
        {
            // Placeholder 0 gets 10 and placeholder 1 gets 11, so each number can be told apart in
            // the result.
            var numbers = Placeholders(format.Value).Distinct().Select(index => (object)(10 + index)).ToArray();
            var text = string.Format(CultureInfo.InvariantCulture, language.Table[format.Key], numbers);
            Assert.DoesNotContain("{", text);
            Assert.All(numbers, number => Assert.Contains($"{number}", text));
        }));
    }

    [Fact]
    public void No_language_shows_the_English_units_of_time() =>
        Assert.All(Translations, language => Assert.All(TimeForms, key =>
        {
            Assert.NotEqual(English[key], language.Table[key]);
            // Filled with 12 and 34, a text such as "12h 34m" matches the pattern and fails,
            // because a single English unit letter follows a digit.
            Assert.DoesNotMatch(@"\d[dhms]\b", string.Format(CultureInfo.InvariantCulture, language.Table[key], 12, 34));
        }));

    [Fact]
    public void A_countdown_changes_with_the_language()
    {
        using var game = Driver.InMenu();
        // The 30 spare seconds keep the display at 23h 59m while the frames of the test pass.
        new FortuneWheelData().FortuneWheelTime = Clock.UtcNow + new TimeSpan(23, 59, 30);
        game.Frame();
        Assert.Contains("23h 59m", game.Texts("FortuneWheelEntry"));

        game.Resolve<LocalizationManager>().SwitchLanguage("id");
        game.Frame();
        Assert.Contains("23\u00a0jam 59\u00a0mnt", game.Texts("FortuneWheelEntry"));
    }

    /// <summary>
    /// Three forms pass: "{0}%", the same with a no-break space before the sign, and "%{0}".
    /// </summary>
    [Fact]
    public void Every_language_writes_a_percentage_as_the_number_and_the_sign() =>
        Assert.All(Languages.Codes, code => Assert.Matches(@"^(\{0\}\u00a0?%|%\{0\})$", FlatJson.ReadAsset($"text/{code}.json")["Percent"]));

    /// <summary>
    /// With 5 and 7 a form like "5h 07m" passes, while "05h 07m" and "5h 7m" fail.
    /// </summary>
    [Fact]
    public void Every_countdown_pads_only_the_unit_after_its_first() =>
        Assert.All(Languages.Codes, code =>
        {
            var table = FlatJson.ReadAsset($"text/{code}.json");
            Assert.All(["TimerDays", "TimerHours", "TimerMinutes"], key => Assert.Matches(@"^\D*5\D+07\D*$", string.Format(CultureInfo.InvariantCulture, table[key], 5, 7)));
            Assert.Matches(@"^\D*5\D*$", string.Format(CultureInfo.InvariantCulture, table["TimerSeconds"], 5));
        });

    [Fact]
    public void Percentages_follow_the_language_in_the_achievements_and_on_the_level_bar()
    {
        using (var game = Driver.InMenu())
        {
            game.Resolve<AchievementAwarder>().ReportCount(Achievements.FishEater, 15);
            game.Resolve<WindowController>().OpenSequencePopup(AchievementsWindow.Data).Forget();
            game.WaitFor(AchievementsWindow.Data);
            Assert.Contains("30%", game.Texts("fish_eater"));

            game.Resolve<LocalizationManager>().SwitchLanguage("tr");
            game.Frame();
            Assert.Contains("%30", game.Texts("fish_eater"));
        }

        // The first game is disposed at the end of its block, before this one starts in German
        // from the system language.
        using var level = Driver.InLevel(options: new DriverOptions { SystemLanguage = "de" });
        Assert.Contains("0\u00a0%", level.Texts("FoodBar"));
    }

    /// <summary>
    /// An ordinary or thin space lets a line break before the mark, so "mot !" passes only with a
    /// no-break space.
    /// </summary>
    [Fact]
    public void French_keeps_its_high_marks_on_the_line_of_the_word_before() =>
        Assert.DoesNotContain(FlatJson.ReadAsset("text/fr.json"), entry => Regex.IsMatch(entry.Value, "[ \u2009][!?:;»]|« "));

    [Fact]
    public void Every_warning_has_a_text() =>
        Assert.Empty(new[]
        {
            "NoMoney", "NoBells", "NoDiamonds", "NoPreviousPack", "NoTickets", "NoPreviousLevel", "NoKeys", "NoWins", "Reward",
        }.Except(English.Keys));

    /// <summary>
    /// Reads one-digit placeholders, plain as in {0} or with a format as in {0:00}. Repeats are
    /// kept, so callers apply Distinct.
    /// </summary>
    private static IEnumerable<int> Placeholders(string text) =>
        Regex.Matches(text, @"\{(\d)[:}]").Select(match => int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture));

    /// <summary>
    /// A key "Key" whose text is "{1} of {0}, {1}" becomes "Key01".
    /// </summary>
    private static IEnumerable<string> Shape(Dictionary<string, string> table) =>
        table.Select(entry => entry.Key + string.Concat(Placeholders(entry.Value).Distinct().Order())).Order();
}
