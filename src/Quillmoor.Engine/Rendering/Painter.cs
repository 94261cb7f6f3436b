using SkiaSharp;

namespace Quillmoor.Engine.Rendering;

/// <summary>What a graphic draws with: the canvas, its inherited colour and the resolution it is seen at.</summary>
internal sealed class Painter : IDisposable
{
    private const int MostTints = 512;

    // An animation that grows a picture past twice its size is a passing effect, such as a ring spreading from a blast:
    // beyond that it is shown softer, rather than rasterised ever larger for the few frames it lasts.
    private const float MostAnimatedGain = 2;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKPaint _imagePaint = new();
    private readonly SKPaint _shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    private readonly Dictionary<uint, SKColorFilter> _tints = [];
    private SKColor _appliedTint = SKColors.White;
    private bool _isShrunk;

    public SKCanvas Canvas { get; private set; } = null!;

    public Color Color { get; private set; }

    /// <summary>The pixels per unit to rasterise at. It moves in coarse steps, so that an animated scale reuses its pictures.</summary>
    public float Density { get; private set; }

    public static SKRect Centered(Vector2 size) => new(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);

    public void Begin(SKCanvas canvas, Color color, float density, float scale)
    {
        (Canvas, Color, _isShrunk) = (canvas, color, scale < 0.6f);
        Density = scale <= 1.2f ? density : density * MathF.Min(MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(scale)) / 2), MostAnimatedGain);
    }

    public void DrawImage(SKImage image, SKRect area) => DrawImage(image, area, Color);

    public void DrawImage(SKImage image, SKRect area, Color color) =>
        Canvas.DrawImage(image, area, _isShrunk || image.Width > area.Width * Density * 1.7f ? Reduced : Smooth, ImagePaint(color));

    /// <summary>Runs a shader over a rectangle; the shader's coordinates go from 0 to 1 across it.</summary>
    public void DrawShader(SKShader shader, SKRect area)
    {
        Canvas.Translate(area.Left, area.Top);
        Canvas.Scale(area.Width, area.Height);
        Canvas.DrawRect(0, 0, 1, 1, ImagePaint(Color, shader));
        _imagePaint.Shader = null;
    }

    public void DrawTriangles(SKPoint[] points, SKPoint[] uvs, ushort[] triangles, SKShader shader)
    {
        Canvas.DrawVertices(SKVertexMode.Triangles, points, uvs, null, triangles, ImagePaint(Color, shader));
        _imagePaint.Shader = null;
    }

    public SKPaint ShapePaint(float strokeWidth = 0)
    {
        _shapePaint.Color = Color.ToSkia();
        _shapePaint.StrokeWidth = strokeWidth;
        return _shapePaint;
    }

    public SKPaint ImagePaint(Color color, SKShader? shader = null)
    {
        var value = color.ToSkia();
        _imagePaint.Color = SKColors.White.WithAlpha(value.Alpha);
        if (value.WithAlpha(255) is var tint && tint != _appliedTint)
        {
            _appliedTint = tint;
            _imagePaint.ColorFilter = tint == SKColors.White ? null : Tint(tint);
        }

        if (shader is not null)
        {
            _imagePaint.Shader = shader;
        }

        return _imagePaint;
    }

    public void Dispose()
    {
        _imagePaint.Dispose();
        _shapePaint.Dispose();
        ForgetTints();
    }

    private SKColorFilter Tint(SKColor color)
    {
        if (!_tints.TryGetValue((uint)color, out var filter))
        {
            if (_tints.Count == MostTints)
            {
                ForgetTints();
            }

            _tints[(uint)color] = filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        }

        return filter;
    }

    private void ForgetTints()
    {
        foreach (var filter in _tints.Values)
        {
            filter.Dispose();
        }

        _tints.Clear();
    }
}
