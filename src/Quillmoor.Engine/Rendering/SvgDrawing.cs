/*
 * Reads an SVG into a recorded picture and its viewBox, then replays that picture into a new image
 * at whatever width is asked for. Read holds a lock while parsing; Rasterise takes none and draws
 * on a surface of its own.
 */
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Quillmoor.Engine.Rendering;

/// <summary>A parsed SVG file. Safe on a worker.</summary>
internal sealed record SvgDrawing(SKPicture Picture, SKRect ViewBox)
{
    // The parser keeps static state of its own.
    private static readonly Lock Parsing = new();

    /// <summary>
    /// Each row mixes one output channel from red, green, blue, alpha and a constant: white becomes
    /// about (1, 0.86, 0.65), black (0.12, 0.06, 0.02).
    /// </summary>
    private static readonly SKPaint Sepia = new()
    {
        ColorFilter = SKColorFilter.CreateColorMatrix(
        [
            0.27f, 0.52f, 0.10f, 0, 0.12f,
            0.24f, 0.47f, 0.09f, 0, 0.06f,
            0.19f, 0.37f, 0.07f, 0, 0.02f,
            0, 0, 0, 1, 0,
        ]),
    };

    public static SvgDrawing Read(string fileName) => AssetFiles.Read(fileName, path =>
    {
        using var reader = XmlReader.Create(path);
        reader.MoveToContent();
        var box = Array.ConvertAll(
            (reader.GetAttribute("viewBox") ?? throw new InvalidDataException("it has no viewBox")).Split(' '),
            number => float.Parse(number, CultureInfo.InvariantCulture));
        lock (Parsing)
        {
            var picture = new SKSvg().Load(path) ?? throw new InvalidDataException("it draws nothing");
            return new SvgDrawing(picture, SKRect.Create(box[0], box[1], box[2], box[3]));
        }
    });

    public SKImage Rasterise(int width, bool isSepia)
    {
        // The viewBox sets the proportions: 200 by 100 at width 300 gives a height of 150. A very
        // flat drawing still gets one row.
        var height = Math.Max(1, (int)MathF.Round(width * ViewBox.Height / ViewBox.Width));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear();
        surface.Canvas.Scale(width / Picture.CullRect.Width, height / Picture.CullRect.Height);
        surface.Canvas.DrawPicture(Picture, isSepia ? Sepia : null);
        return surface.Snapshot();
    }
}
