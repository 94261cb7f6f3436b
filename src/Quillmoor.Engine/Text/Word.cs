/*
 * Shapes text into outlines and keeps them for reuse. The public Shape looks the text up; on a
 * miss, SplitByFont cuts it into runs of one face, and the private Shape turns each run into a
 * word. The outlines do not depend on a style's size, so one entry serves them all.
 */
using System.Text;
using SkiaSharp;

namespace Quillmoor.Engine.Text;

/// <summary>A piece of text in one font, shaped once into outlines at <see cref="Fonts.ShapingSize"/>.</summary>
internal sealed record Word(string Text, SKPath Outline, float Width, float ExtraWeight, bool LacksGlyphs)
{
    private const int MostWords = 4000;

    private static readonly Dictionary<string, Word[]> Shaped = [];

    /// <summary>Shapes text that is never broken across lines, as one word for each font it needs.</summary>
    public static Word[] Shape(string text)
    {
        if (!Shaped.TryGetValue(text, out var words))
        {
            if (Shaped.Count == MostWords)
            {
                // Blocks laid out earlier may still hold these words, so their outlines must not
                // be disposed here.
                Shaped.Clear();
            }

            Shaped[text] = words = [.. SplitByFont(text).Select(run => Shape(run.Text, run.Face))];
        }

        return words;
    }

    private static IEnumerable<(string Text, Fonts.Face? Face)> SplitByFont(string text)
    {
        var run = new StringBuilder();
        Fonts.Face? face = null;
        foreach (var rune in text.EnumerateRunes())
        {
            // A zero-width joiner or non-joiner stays in the run of the character before it, since
            // a split there would hide it from the shaper.
            var isJoiner = rune.Value is 0x200C or 0x200D;
            var needed = isJoiner ? face : Fonts.For(rune.Value);
            if (needed != face && run.Length > 0)
            {
                yield return (run.ToString(), face);
                run.Clear();
            }

            face = needed;
            run.Append(rune.ToString());
        }

        yield return (run.ToString(), face);
    }

    private static Word Shape(string text, Fonts.Face? found)
    {
        // A run that no font has is still shaped, in the main face, and LacksGlyphs reports it.
        var face = found ?? Fonts.Main;
        var shaped = face.Shaper.Shape(text, face.Font);
        using var outline = new SKPathBuilder();
        for (var i = 0; i < shaped.Codepoints.Length; i++)
        {
            using var glyph = face.Font.GetGlyphPath((ushort)shaped.Codepoints[i]);
            if (glyph is not null)
            {
                outline.AddPath(glyph, shaped.Points[i].X, shaped.Points[i].Y, SKPathAddMode.Append);
            }
        }

        return new Word(text, outline.Detach(), shaped.Width, face.ExtraWeight, LacksGlyphs: found is null);
    }
}
