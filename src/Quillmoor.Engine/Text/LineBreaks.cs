namespace Quillmoor.Engine.Text;

/// <summary>
/// Where a line may break between two characters that no space parts. A number keeps what follows it, in every
/// script. Japanese, written without spaces, breaks between phrases: after punctuation, and where a run of kana (a
/// word's ending and its particles) gives way to the next word. Inside a phrase it breaks only when the phrase alone
/// is wider than a line. A text may mark a break with a zero-width space, and forbid one with a word joiner.
/// </summary>
internal static class LineBreaks
{
    public const char WordJoiner = '\u2060';

    // Small kana, the long vowel mark and closing marks never begin a line; opening marks never end one.
    private const string NeverFirst = "、。，．・：；！？!?…‥」』）】〉》〕)]%％ー〜～ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ々ゝゞヽヾ";
    private const string NeverLast = "「『（【〈《〔([";
    private const string Stops = "、。，．！？!?…‥：；";
    private const string Closing = "」』）】〉》〕)";

    /// <summary>How the character at <paramref name="index"/> joins the one before it.</summary>
    public static TextToken.Join Before(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        var next = index + 1 < text.Length ? text[index + 1] : ' ';
        if (before == WordJoiner || after == WordJoiner || IsDigit(before) || NeverFirst.Contains(after) || NeverLast.Contains(before) || !(IsJapanese(before) || IsJapanese(after)))
        {
            return TextToken.Join.Glued;
        }

        // A quotation's particle follows its closing mark.
        var endsPhrase = Stops.Contains(before) || NeverLast.Contains(after) || (Closing.Contains(before) && !IsHiragana(after))
            || (IsHiragana(before) && !IsHiragana(after) && before != 'っ' && !IsPrefixOf(before, after))
            || (IsHiragana(before) && IsPrefixOf(after, next));
        return endsPhrase ? TextToken.Join.Breakable : TextToken.Join.Loose;
    }

    /// <summary>Whether the text ends in a digit, so that the space after it is kept.</summary>
    public static bool EndsInNumber(string text) => text.Length > 0 && IsDigit(text[^1]);

    private static bool IsDigit(char c) => c is >= '0' and <= '9' or >= '０' and <= '９';

    private static bool IsHiragana(char c) => c is >= 'ぁ' and <= 'ゖ';

    private static bool IsKanji(char c) => c is >= '\u3400' and <= '\u9fff' or '々' or '〆';

    private static bool IsJapanese(char c) => c is >= '\u3000' and <= '\u9fff' or >= '\uff00' and <= '\uffef';

    // The polite お and ご stay with the word they stand before.
    private static bool IsPrefixOf(char prefix, char word) => prefix is 'お' or 'ご' && IsKanji(word);
}
