/*
 * Lays out labels at one width after another and checks where their lines break. Wrapped makes the
 * label once, and each loop only resizes its node and reads Lines again, which follows the new
 * size. For Japanese the expected breaks are marked in the test data and IsWhole compares lines
 * with them; for other languages a number and its unit must share a line.
 */
namespace Quillmoor.Tests.Engine;

public class LineBreakTests : EngineTest
{
    private const float Letter = 50;

    // Each | is where a reader expects a line may break; the text itself has none of them.
    [Theory]
    [InlineData("3枚そろえよう")]
    [InlineData("ここからは|回数制限つき。|回数を|残して|星3つを|\u200bねらおう！")]
    [InlineData("ここでは|同じ|絵が|3枚ずつ。|3枚つづけて|\u200bめくろう！")]
    [InlineData("落ちてくる|数が|2倍に！")]
    [InlineData("しばらく|真っ暗になる。")]
    [InlineData("ものが|\u200bどっさり|\u200bふってくる。")]
    [InlineData("カードを|2枚|\u200bタップして|\u200bめくろう。")]
    [InlineData("今日の|お菓子を|「ネコ」に|分けよう！")]
    public void Japanese_breaks_between_phrases_and_never_after_a_number(string phrases)
    {
        // The bars are only marks and go, but the zero-width spaces stay, as they are part of the
        // text. The expected phrases lose both, since the lines shown hold no zero-width spaces.
        var text = phrases.Replace("|", "");
        var whole = phrases.Replace("\u200b", "").Split('|');
        var label = Wrapped(text, 1);
        for (var letters = 1; letters <= text.Length; letters++)
        {
            label.Node.Sized(letters * Letter, 2000);
            var lines = label.Lines.Select(line => line.Text).ToList();
            Assert.Equal(text.Replace("\u200b", ""), string.Concat(lines));
            Assert.DoesNotContain(label.Lines, line => line.Wrapped && char.IsDigit(line.Text[^1]));
            // Below the length of the longest phrase some phrase has to be split. With 回数制限つき。 as
            // the longest, whole phrases are asked for from 7 letters on.
            if (whole.Max(phrase => phrase.Length) <= letters)
            {
                Assert.All(lines, line => Assert.True(IsWhole(line, whole), $"\"{line}\" parts a phrase at {letters} letters"));
            }
        }
    }

    [Theory]
    [InlineData("Petite question : as-tu 18 ans ou plus ?", "18 ans")]
    [InlineData("Còn 23 giờ 59 phút", "59 phút")]
    public void A_number_keeps_its_unit_on_its_line(string text, string kept)
    {
        var label = Wrapped(text, 1);
        for (var letters = kept.Length; letters <= text.Length; letters++)
        {
            // Latin letters are narrower than the full-width Japanese ones, so 0.6 of the size is
            // allowed for each: "18 ans" starts at 6 × 50 × 0.6 = 180.
            label.Node.Sized(letters * Letter * 0.6f, 2000);
            Assert.Contains(label.Lines, line => line.Text.Contains(kept, StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// Finds the first phrase that the line starts with, then takes phrases off its front in order.
    /// 回数を残して leaves nothing and is whole; 回数を残 leaves 残 and is not. A line that starts with no
    /// phrase is left untouched and fails.
    /// </summary>
    private static bool IsWhole(string line, string[] phrases)
    {
        var rest = line;
        foreach (var phrase in phrases.SkipWhile(phrase => !line.StartsWith(phrase, StringComparison.Ordinal)))
        {
            if (rest.Length == 0 || !rest.StartsWith(phrase, StringComparison.Ordinal))
            {
                break;
            }

            rest = rest[phrase.Length..];
        }

        return rest.Length == 0;
    }

    private static Label Wrapped(string text, int letters)
    {
        ShowOnCanvas(new Node("label").Sized(letters * Letter, 2000).With(new Label(new TextStyle(Letter, Color.White), text), out var label));
        return label;
    }
}
