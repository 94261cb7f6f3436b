using SkiaSharp;

namespace Quillmoor.Engine.Rendering;

/// <summary>A picture. Making one costs nothing: a drawing is read when first needed and rasterised at the size it is shown.</summary>
public abstract class Sprite
{
    private static readonly Dictionary<(string Name, bool IsSepia), VectorSprite> Drawings = [];

    public abstract string Name { get; }

    /// <summary>In the picture's own units: a drawing's view box, a texture's pixels.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The top left corner of a drawing's view box, y down: where a part belongs in the drawing it was cut from.</summary>
    public virtual Vector2 Origin => Vector2.Zero;

    /// <summary>The drawing <c>assets/art/{name}.svg</c>.</summary>
    public static Sprite Named(string name) => Vector(name);

    /// <summary>The same drawing in the browns of an old photograph.</summary>
    public static Sprite InSepia(string name) => Vector(name, isSepia: true);

    /// <summary>The picture's pixels at a width, or null when it cannot be read.</summary>
    public abstract Texture? ReadPixels(int width);

    internal static VectorSprite Vector(string name, bool isSepia = false) =>
        Drawings.TryGetValue((name, isSepia), out var sprite) ? sprite : Drawings[(name, isSepia)] = new VectorSprite(name, isSepia);

    /// <summary>Once a new scene has shown what it uses, drops the pictures that only earlier scenes did.</summary>
    internal static void Sweep(int framesInScene)
    {
        const int SettledFrames = 45;
        if (framesInScene == SettledFrames)
        {
            foreach (var sprite in Drawings.Values)
            {
                sprite.DropUnusedSince(Time.Frame - (SettledFrames / 2));
            }

            CHeap.Trim();
        }
    }

    /// <summary>
    /// Between one scene and the next, drops the rasters as large as a backdrop: scenes seldom share one, and the next
    /// scene would otherwise make its own while the last one's are still held.
    /// </summary>
    internal static void DropLargeRasters()
    {
        foreach (var sprite in Drawings.Values)
        {
            sprite.DropLarge();
        }
    }

    /// <summary>The picture at about a width in pixels, or null when it cannot be read.</summary>
    internal abstract SKImage? Raster(float pixelsWide);
}
