using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Quillmoor.Engine.Text;

/// <summary>The system's fonts: a rounded bold face first, and for each character it lacks, one that has it.</summary>
internal static class Fonts
{
    /// <summary>The size that all text is shaped at, to be scaled afterwards.</summary>
    public const float ShapingSize = 100;

    private static readonly string[] Families = ["Comfortaa", "Arial Rounded MT Bold", "Nunito", "Noto Sans", "Segoe UI"];
    private static readonly List<Face> Faces = [new Face(FirstInstalled())];

    public static Face Main => Faces[0];

    public static Face? For(int codePoint)
    {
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

        Faces.Add(new Face(Heaviest(typeface, codePoint)));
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
        Families.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)).FirstOrDefault(face => face is not null)
        ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold);

    /// <summary>A font with its shaper.</summary>
    public sealed class Face(SKTypeface typeface)
    {
        public SKFont Font { get; } = new(typeface, ShapingSize) { Hinting = SKFontHinting.None, LinearMetrics = true };

        public SKShaper Shaper { get; } = new(typeface);

        /// <summary>The rounded face is light even in bold, so its letters are thickened by this share of the size.</summary>
        public float ExtraWeight { get; } = typeface.FamilyName == Families[0] ? 0.035f : 0;
    }
}
