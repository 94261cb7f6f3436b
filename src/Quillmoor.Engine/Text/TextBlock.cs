/*
 * Breaks a text into lines, shrinks the type until they fit the box, and keeps a picture of the
 * result. The constructor parses the tokens once and breaks them anew at each trial size, so the
 * layout is settled before Draw is called. Draw makes the picture when needed and registers the
 * block with TextCache, whose sweep calls DropRasterIfIdle. Layout is in shaping units, which
 * _scale turns into the node's units.
 */
using SkiaSharp;

namespace Quillmoor.Engine.Text;

/// <summary>A text laid out in its box, and its picture.</summary>
internal sealed class TextBlock
{
    // In shaping units, of which the size of the type has a hundred.
    private const float LineHeight = 125;
    private const float Baseline = 99;
    private const float SpaceWidth = 30;
    /// <summary>
    /// Clear room on every side of the picture for strokes and letters that reach past their line;
    /// PaddedSize and Paint must both count it.
    /// </summary>
    private const float Margin = 22;

    /// <summary>
    /// A share of the style's size, not a height: at 0.94 a step, the ninth step gives 0.573 and
    /// still passes, while the tenth gives 0.539 and overflows.
    /// </summary>
    private const float SmallestReadable = 0.55f;
    private const int LargestSide = 8192;

    private readonly List<TextToken> _tokens;
    /// <summary>
    /// End is exclusive, and the width counts neither the outline nor a gap before the first token.
    /// </summary>
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private readonly float _scale;
    private SKImage? _raster;
    private float _rasterDensity;
    private bool _wasDrawn;

    public TextBlock(TextRequest request)
    {
        Request = request;
        _tokens = TextToken.Parse(request.Text);
        var shrink = 1f;
        while (true)
        {
            _scale = request.Style.Size * shrink / Fonts.ShapingSize;
            var outlines = 2 * request.Style.OutlineWidth * Fonts.ShapingSize;
            // The outline reaches past both ends of a line, so its room is taken off before
            // breaking and added back to the size. An infinite width leaves only new lines to
            // break the text.
            var widest = BreakLines((request.Box.X / _scale) - outlines);
            Size = new Vector2(widest + outlines, _lines.Count * LineHeight) * _scale;

            // A single line may use the room that its line spacing would have left empty.
            var height = _lines.Count == 1 ? Fonts.ShapingSize * _scale : Size.Y;
            // Below 0.3, after twenty steps, the loop gives up, so even a box of no size gets a
            // layout.
            if ((Size.X <= request.Box.X && height <= request.Box.Y) || shrink < 0.3f)
            {
                break;
            }

            shrink *= 0.94f;
        }

        Overflows = shrink < SmallestReadable;
    }

    public TextRequest Request { get; }

    public Vector2 Size { get; }

    public bool Overflows { get; }

    public float DrawnSize => _scale * Fonts.ShapingSize;

    public bool LacksGlyphs => _tokens.Exists(token => token.Word.LacksGlyphs);

    public IReadOnlyList<TextLine> Lines => [.. _lines.Select((line, index) => new TextLine(
        TextOf(line.Start, line.End),
        Wrapped: index + 1 < _lines.Count && _tokens[_lines[index + 1].Start].Before != TextToken.Join.NewLine))];

    private Vector2 PaddedSize => Size + new Vector2(2 * Margin * _scale);

    // 0 for lines on the left, 1 for lines on the right.
    private float Alignment => Request.Style.Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };

    public void Draw(Painter painter, Vector2 box)
    {
        var density = MathF.Min(painter.Density, LargestSide / MathF.Max(PaddedSize.X, PaddedSize.Y));
        // A picture made at density 2 serves from about 0.67 to 2.04; outside that range it is
        // made again.
        if (_raster is null || _rasterDensity < density * 0.98f || _rasterDensity > density * 3)
        {
            _raster?.Dispose();
            (_raster, _rasterDensity) = (Rasterise(density), density);
            TextCache.Track(this);
        }

        _wasDrawn = true;
        var corner = Centre(box) - (PaddedSize / 2);
        painter.DrawImage(_raster, SKRect.Create(corner.X, corner.Y, _raster.Width / _rasterDensity, _raster.Height / _rasterDensity));
    }

    /// <summary>The rectangle the lines fill in a box, by its centre from the box's middle, y up.</summary>
    public (Vector2 Center, Vector2 Size) Area(Vector2 box) => (Centre(box) * new Vector2(1, -1), Size);

    /// <summary>Drops the picture unless it was drawn since the last call, and tells whether it did.</summary>
    public bool DropRasterIfIdle()
    {
        if (!_wasDrawn)
        {
            _raster?.Dispose();
            _raster = null;
        }

        _wasDrawn = false;
        // True lets the sweep forget the block; the next Draw finds no picture, makes one and
        // tracks it again.
        return _raster is null;
    }

    // From the box's middle, y down as the painter has it.
    private Vector2 Centre(Vector2 box) =>
        new((box.X - Size.X) * (Alignment - 0.5f), Request.Style.FromTop ? (Size.Y - box.Y) / 2 : 0);

    private static float GapBefore(TextToken token) => token.Before is TextToken.Join.Space or TextToken.Join.KeptSpace ? SpaceWidth : 0;

    private float BreakLines(float room)
    {
        _lines.Clear();
        var (start, width, widest) = (0, 0f, 0f);
        for (int i = 0, next; i < _tokens.Count; i = next)
        {
            (next, var unbroken) = Unbroken(i, loosely: false);
            // A phrase wider than a whole line may part at its loose joins too; one that fits a
            // line moves down whole.
            if (unbroken > room)
            {
                (next, unbroken) = Unbroken(i, loosely: true);
            }

            // The first piece of a line is placed even when too wide, and the excess width makes
            // the constructor shrink the type. With room for 500, a line of 300, a gap of 30 and a
            // piece of 180 break, since they need 510.
            if (i > start && (_tokens[i].Before == TextToken.Join.NewLine || width + GapBefore(_tokens[i]) + unbroken > room))
            {
                _lines.Add((start, i, width));
                (start, width) = (i, 0);
            }

            width += (i > start ? GapBefore(_tokens[i]) : 0) + unbroken;
            widest = MathF.Max(widest, width);
        }

        _lines.Add((start, _tokens.Count, width));
        return widest;
    }

    // The tokens from the first on that no line may part, and their width; loosely, only those glued together.
    private (int End, float Width) Unbroken(int first, bool loosely)
    {
        var parting = loosely ? TextToken.Join.Loose : TextToken.Join.Breakable;
        var (end, width) = (first + 1, _tokens[first].Word.Width);
        for (; end < _tokens.Count && _tokens[end].Before < parting; end++)
        {
            width += GapBefore(_tokens[end]) + _tokens[end].Word.Width;
        }

        return (end, width);
    }

    private string TextOf(int start, int end) => string.Concat(
        Enumerable.Range(start, end - start).Select(i => (i > start && GapBefore(_tokens[i]) > 0 ? " " : "") + _tokens[i].Word.Text));

    private SKImage Rasterise(float density)
    {
        var pixels = (PaddedSize * density) + Vector2.One;
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        surface.Canvas.Clear();
        surface.Canvas.Scale(density * _scale);
        if (Request.Style.OutlineWidth > 0)
        {
            // The outlines of all words go down first, so that none covers a neighbour's letters.
            Paint(surface.Canvas, paint, isOutline: true);
        }

        Paint(surface.Canvas, paint, isOutline: false);
        return surface.Snapshot();
    }

    private void Paint(SKCanvas canvas, SKPaint paint, bool isOutline)
    {
        var style = Request.Style;
        var outline = style.OutlineWidth * Fonts.ShapingSize;
        for (var line = 0; line < _lines.Count; line++)
        {
            var (start, end, width) = _lines[line];
            // The alignment shares out what a line leaves of the widest one: 300 in 400 starts 50
            // further in when centred, and 100 when on the right.
            var x = Margin + outline + (((Size.X / _scale) - (2 * outline) - width) * Alignment);
            for (var i = start; i < end; i++)
            {
                var (word, color, _) = _tokens[i];
                x += i > start ? GapBefore(_tokens[i]) : 0;
                paint.Color = (isOutline ? style.Outline : color ?? style.Face).ToSkia();
                // A stroke lies half outside its path, so the outline counts twice. The extra
                // weight is in both passes, or the thickened letters would eat into the outline.
                paint.StrokeWidth = (word.ExtraWeight * Fonts.ShapingSize) + (isOutline ? 2 * outline : 0);
                canvas.Save();
                canvas.Translate(x, Margin + Baseline + (line * LineHeight));
                paint.Style = SKPaintStyle.Fill;
                canvas.DrawPath(word.Outline, paint);
                if (paint.StrokeWidth > 0)
                {
                    paint.Style = SKPaintStyle.Stroke;
                    canvas.DrawPath(word.Outline, paint);
                }

                canvas.Restore();
                x += word.Width;
            }
        }
    }
}
