using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Quillmoor.Engine.Text;

/// <summary>The system's fonts: a rounded bold face first, and for each character it lacks, one that has it.</summary>
internal static class Fonts
{
    /// <summary>The size that all text is shaped at, to be scaled afterwards.</summary>
    public const float ShapingSize = 100;

    private static readonly string[] Families = ["Comfortaa", "Arial Rounded MT Bold", "Nunito", "Noto Sans", "Segoe UI"];

    // The rounded face draws the lowercase Cyrillic т, д and и in their handwritten shapes, which a Russian reader takes
    // for m, g and u; this geometric face beside it stands them upright.
    private const string CyrillicFamily = "Jura";

    private static readonly List<Face> Faces = [new Face(FirstInstalled())];
    private static readonly Face? Cyrillic = Installed(CyrillicFamily) is { } typeface ? new Face(typeface) : null;

    public static Face Main => Faces[0];

    public static Face? For(int codePoint)
    {
        if (codePoint is >= 0x400 and < 0x530 && Cyrillic is not null && Cyrillic.Font.ContainsGlyph(codePoint))
        {
            return Cyrillic;
        }

        foreach (var face in Faces)
        {
            if (face.Font.ContainsGlyph(codePoint))
            {
                return face;
            }
        }

        if (SKFontManager.Default.MatchCharacter("Noto Sans", SKFontStyle.Bold, ["ja"], codePoint) is not { } typeface)
        {
            return null;
        }

        Faces.Add(new Face(Heaviest(typeface, codePoint), Main));
        return Faces[^1];
    }

    // The match for a character may be a light face of its family, which would look thin beside the bold letters.
    private static SKTypeface Heaviest(SKTypeface typeface, int codePoint)
    {
        var style = new SKFontStyle(SKFontStyleWeight.Black, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        if (SKFontManager.Default.MatchFamily(typeface.FamilyName, style) is not { } heavy || heavy.FontWeight <= typeface.FontWeight)
        {
            return typeface;
        }

        using var font = new SKFont(heavy);
        return font.ContainsGlyph(codePoint) ? heavy : typeface;
    }

    private static SKTypeface FirstInstalled() =>
        Families.Select(Installed).FirstOrDefault(face => face is not null) ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold);

    private static SKTypeface? Installed(string family) => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);

    /// <summary>A font with its shaper.</summary>
    /// <param name="main">The face whose letters this one stands beside, when it only fills in for characters that one lacks.</param>
    public sealed class Face(SKTypeface typeface, Face? main = null)
    {
        // A fill-in face whose capitals, or headline, are shorter than this share of the main face's capitals is grown to
        // it, by at most a fifth, and then thickened a little, since its strokes are drawn for smaller letters.
        private const float LeastHeight = 0.9f;
        private const float MostGrowth = 1.2f;
        private const float GrownWeight = 0.02f;

        public SKFont Font { get; } = new(typeface, ShapingSize * Growth(typeface, main)) { Hinting = SKFontHinting.None, LinearMetrics = true };

        public SKShaper Shaper { get; } = new(typeface);

        /// <summary>The share of the size by which the letters are thickened: the rounded face, and the Cyrillic one beside it,
        /// are light even in bold.</summary>
        public float ExtraWeight => typeface.FamilyName is "Comfortaa" or CyrillicFamily ? 0.035f : Font.Size > ShapingSize ? GrownWeight : 0;

        private static float Growth(SKTypeface typeface, Face? main)
        {
            using var font = new SKFont(typeface, ShapingSize);
            var height = font.Metrics.CapHeight;
            return main is null || height <= 0 ? 1 : Math.Clamp(LeastHeight * main.Font.Metrics.CapHeight / height, 1, MostGrowth);
        }
    }
}
