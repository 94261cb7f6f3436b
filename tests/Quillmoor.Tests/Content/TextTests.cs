using System.Text.RegularExpressions;

namespace Quillmoor.Tests.Content;

public class TextTests
{
    private static readonly Dictionary<string, string> English = FlatJson.ReadAsset("text/en.json");

    [Fact]
    public void Every_language_has_every_key_with_the_same_placeholders() =>
        Assert.All(Languages.Codes, code => Assert.Equal(Shape(English), Shape(FlatJson.ReadAsset($"text/{code}.json"))));

    [Fact]
    public void Every_warning_has_a_text() =>
        Assert.Empty(new[]
        {
            "NoMoney", "NoBells", "NoDiamonds", "NoPreviousPack", "NoTickets", "NoPreviousLevel", "NoKeys", "NoWins", "Reward",
        }.Except(English.Keys));

    private static IEnumerable<string> Shape(Dictionary<string, string> table) =>
        table.Select(entry => entry.Key + string.Concat(Regex.Matches(entry.Value, @"\{\d\}").Select(match => match.Value).Order())).Order();
}
