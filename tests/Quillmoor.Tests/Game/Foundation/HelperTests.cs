/*
 * Checks small helpers that turn numbers and times into text, make ids, draw from lists and choose
 * the first language. Most are called directly; the language tests start a game and read what it
 * has stored.
 */
using Quillmoor.Platform.Localization;

namespace Quillmoor.Tests.Game.Foundation;

public class HelperTests
{
    /// <summary>
    /// The next unit begins one early, at 999, and digits are cut off: 999 is 0.999 thousand and
    /// becomes 0.9k.
    /// </summary>
    [Theory]
    [InlineData(998, "998")]
    [InlineData(999, "0.9k")]
    [InlineData(1000, "1k")]
    [InlineData(1999, "1.9k")]
    [InlineData(123456, "123.4k")]
    [InlineData(999999, "0.9M")]
    [InlineData(int.MaxValue, "2.1B")]
    [InlineData(-999, "-999")]
    public void Scores_are_shortened_and_never_rounded_up(int value, string text) => Assert.Equal(text, value.ToScore());

    /// <summary>
    /// The smaller unit is padded to two digits and whatever lies below it is dropped, so 1 day, 2
    /// hours and 3 minutes read 1d 02h.
    /// </summary>
    [Theory]
    [InlineData("en", "1.02:03:00", "1d 02h")]
    [InlineData("en", "05:07:59", "5h 07m")]
    [InlineData("en", "00:12:09", "12m 09s")]
    [InlineData("en", "00:00:00", "0s")]
    [InlineData("en", "-00:00:03", "-3s")]
    [InlineData("id", "23:59:00", "23\u00a0jam 59\u00a0mnt")]
    [InlineData("ru", "143.11:00:00", "143\u00a0дн. 11\u00a0ч")]
    [InlineData("hi", "23:59:00", "23\u00a0घं॰ 59\u00a0मि॰")]
    [InlineData("ja", "00:05:07", "5分07秒")]
    [InlineData("tr", "284.11:00:00", "284\u00a0gün 11\u00a0sa")]
    [InlineData("de", "00:59:05", "59\u00a0Min. 05\u00a0Sek.")]
    public void Timers_show_their_two_largest_units_in_the_chosen_language(string language, string span, string text)
    {
        Locales.Select(language);
        Assert.Equal(text, TimeSpan.Parse(span).ToTimer());
    }

    [Theory]
    [InlineData("en", 41.5, "42s")]
    [InlineData("en", 7, "7s")]
    [InlineData("en", 90.4, "90s")]
    [InlineData("tr", 7.2, "7\u00a0sn")]
    public void Seconds_are_rounded_and_shown_in_the_chosen_language(string language, double seconds, string text)
    {
        Locales.Select(language);
        Assert.Equal(text, TimeSpan.FromSeconds(seconds).ToSeconds());
    }

    /// <summary>
    /// The first four letters give the first eight digits, so "Memory" starts with the codes of
    /// "Memo". A shorter kind fixes fewer digits.
    /// </summary>
    [Theory]
    [InlineData("Memory", "4d656d6f-")]
    [InlineData("ab", "6162")]
    public void An_id_starts_with_its_kind(string kind, string start) =>
        Assert.Matches($"^(?={start})[0-9a-f]{{8}}(-[0-9a-f]{{4}}){{3}}-[0-9a-f]{{12}}$", UUIDProvider.GenerateUUID(kind));

    [Fact]
    public void Lists_are_drawn_from_and_shuffled_by_the_given_generator()
    {
        var draws = new List<(int, int)>();
        int Lowest(int min, int max)
        {
            draws.Add((min, max));
            return min;
        }

        List<char> letters = ['a', 'b', 'c'];
        letters.Shuffle(Lowest);
        // Drawing the lowest index swaps c with a, giving cba, then b with c, giving bca. The
        // upper bound is exclusive and falls from 3 to 2.
        Assert.Equal("bca", string.Concat(letters));
        Assert.Equal([(0, 3), (0, 2)], draws);

        new List<char> { 'a' }.Shuffle(Lowest);
        // Neither a list of one nor an empty one asks for a draw, so the count stays at 2.
        Assert.Equal((null, 2), (Array.Empty<string>().RandomObject(Lowest), draws.Count));
        Assert.Equal('a', letters.RandomObject((_, max) => max - 1));
    }

    /// <summary>
    /// A Ukrainian device gets Russian and a Chinese one falls back to English, while on the portal
    /// a German device gets English too.
    /// </summary>
    [Theory]
    [InlineData(Store.PlayMarket, false, "uk", "ru")]
    [InlineData(Store.RuStore, false, "ja", "ja")]
    [InlineData(Store.AppGallery, false, "zh", "en")]
    [InlineData(Store.YandexGames, false, "de", "en")]
    [InlineData(Store.YandexGames, true, "de", "en")]
    public void The_first_language_follows_the_device_but_on_the_portal(Store store, bool isTestBuild, string system, string stored)
    {
        using var game = new Driver(new DriverOptions
        {
            SystemLanguage = system, Launch = new LaunchOptions { Store = store, IsTestBuild = isTestBuild },
        });
        game.Run(0.2f);

        Assert.Equal(stored, GameStorage.Language);
    }

    [Fact]
    public void A_device_in_any_language_of_the_picker_starts_in_it() => Assert.All(Languages.Codes, code =>
    {
        // Each code gets a new game, closed before the next starts, so no stored language carries
        // over.
        using var game = new Driver(new DriverOptions { SystemLanguage = code });
        game.Run(0.2f);
        Assert.Equal(code, GameStorage.Language);
    });
}
