using System.Text.RegularExpressions;

namespace Quillmoor.Engine.Text;

/// <summary>A shaped word in its colour, and how it joins the text before it.</summary>
internal readonly partial record struct TextToken(Word Word, Color? Color, TextToken.Join Before)
{
    /// <summary>In order of how readily a line breaks there.</summary>
    public enum Join
    {
        /// <summary>Never broken.</summary>
        Glued,

        /// <summary>A space that is never broken: the one after a number.</summary>
        KeptSpace,

        /// <summary>Broken only when what it joins is wider than a line.</summary>
        Loose,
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
                join = join == Join.NewLine ? join : tokens.Count > 0 && LineBreaks.EndsInNumber(tokens[^1].Word.Text) ? Join.KeptSpace : Join.Space;
            }
            else if (piece == "\u200b")
            {
                // A zero-width space marks where a text without spaces may break.
                join = join == Join.Glued ? Join.Breakable : join;
            }
            else if (piece == "\n")
            {
                // A second new line in a row leaves an empty line, which holds a space.
                if (join == Join.NewLine)
                {
                    tokens.AddRange(Word.Shape(" ").Select(word => new TextToken(word, color, join)));
                }

                join = Join.NewLine;
            }
            else
            {
                if (join == Join.Glued && tokens.Count > 0)
                {
                    join = LineBreaks.Before(tokens[^1].Word.Text[^1] + piece, 1);
                }

                var start = 0;
                for (var i = 1; i <= piece.Length; i++)
                {
                    var next = i < piece.Length ? LineBreaks.Before(piece, i) : Join.Breakable;
                    if (next != Join.Glued)
                    {
                        foreach (var word in Word.Shape(piece[start..i].Replace(LineBreaks.WordJoiner.ToString(), "", StringComparison.Ordinal)))
                        {
                            tokens.Add(new TextToken(word, color, join));
                            join = Join.Glued;
                        }

                        (start, join) = (i, next);
                    }
                }

                join = Join.Glued;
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

    [GeneratedRegex(@"</?color[^>]*>|[ \n\u200b]|(?:(?!</?color)[^ \r\n\u200b])+")]
    private static partial Regex Pieces();
}
