using System.Text.RegularExpressions;

namespace Quillmoor.Engine.Text;

/// <summary>A shaped word in its colour, and how it joins the text before it.</summary>
internal readonly partial record struct TextToken(Word Word, Color? Color, TextToken.Join Before)
{
    public enum Join
    {
        Glued,
        Breakable,
        Space,
        NewLine,
    }

    public static List<TextToken> Parse(string text)
    {
        var tokens = new List<TextToken>();
        var (color, join) = (default(Color?), Join.Glued);
        foreach (var match in Pieces().EnumerateMatches(text))
        {
            var piece = text.Substring(match.Index, match.Length);
            if (piece == "</color>" || piece.StartsWith("<color=", StringComparison.Ordinal))
            {
                color = ColorOf(piece);
            }
            else if (piece == " ")
            {
                join = join == Join.NewLine ? join : Join.Space;
            }
            else if (piece == "\n" && join != Join.NewLine)
            {
                join = Join.NewLine;
            }
            else
            {
                // Japanese has no spaces: a line may break before each word, whose endings and marks stay with it.
                join = join == Join.Glued && piece[0] >= '\u3000' ? Join.Breakable : join;
                foreach (var word in Word.Shape(piece == "\n" ? " " : piece))
                {
                    tokens.Add(new TextToken(word, color, join));
                    join = piece == "\n" ? Join.NewLine : Join.Glued;
                }
            }
        }

        return tokens;
    }

    private static Color? ColorOf(string tag) => tag switch
    {
        "<color=yellow>" => Rendering.Color.Hex(0xffe14d),
        "<color=red>" => Rendering.Color.Hex(0xff5a5a),
        "<color=white>" => Rendering.Color.White,
        _ => null,
    };

    [GeneratedRegex(@"</?color[^>]*>|[ \n]|[「（]?(?:[ァ-ヺー]{1,8}|[一-龯々]{1,4}|[\u3000-\uffef])[ぁ-ゖ]{0,5}[、。！？ー…」）ぁぃぅぇぉっゃゅょ]*|(?:(?!</?color)[^ \r\n\u3000-\uffef])+")]
    private static partial Regex Pieces();
}
