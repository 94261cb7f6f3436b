using SkiaSharp;

namespace Quillmoor.Engine.Rendering;

/// <summary>While enabled, grades the colours of the whole world. The interface above stays as it is.</summary>
public sealed class ScreenFilter : Component
{
    /// <summary>Multiplies every colour; its alpha is not used.</summary>
    public Color ColorFilter { get; set; } = Color.White;

    public bool IsBlackAndWhite { get; init; }

    internal void Apply(SKCanvas canvas)
    {
        if (IsBlackAndWhite)
        {
            canvas.DrawColor(SKColors.Gray, SKBlendMode.Saturation);
        }

        if (ColorFilter.WithAlpha(1) != Color.White)
        {
            canvas.DrawColor(ColorFilter.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);
        }
    }
}
