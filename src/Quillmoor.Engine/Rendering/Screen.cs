using SkiaSharp;

namespace Quillmoor.Engine.Rendering;

/// <summary>The drawing surface, and the way between its pixels and the spaces drawn on it.</summary>
public static class Screen
{
    private static readonly Vector2 ReferenceSize = new(1080, 1920);

    /// <summary>In pixels.</summary>
    public static Vector2 Size => Runtime.Current.ScreenSize;

    /// <summary>Width divided by height.</summary>
    public static float Aspect => Size.X / Size.Y;

    /// <summary>Pixels per canvas unit.</summary>
    public static float CanvasScale => MathF.Min(Size.X / ReferenceSize.X, Size.Y / ReferenceSize.Y);

    public static Vector2 CanvasSize => Size / CanvasScale;

    public static Signal Resized => Runtime.Current.Resized;

    internal static Matrix3x2 CanvasToPixels => Matrix3x2.CreateScale(CanvasScale) * Matrix3x2.CreateTranslation(Size / 2);

    /// <summary>The pixel at which a point in a node's own coordinates is drawn.</summary>
    public static Vector2 PixelOf(Node node, Vector2 local = default) => Vector2.Transform(node.ToWorld(local), SpaceOf(node));

    /// <summary>The <see cref="Node.Position"/> that puts a node at a pixel, whether it lies in the world or on a canvas.</summary>
    public static Vector2 PixelToSpaceOf(Node node, Vector2 pixel) =>
        Matrix3x2.Invert(SpaceOf(node), out var inverse) ? Vector2.Transform(pixel, inverse) : pixel;

    /// <summary>The screen as it stands, encoded as PNG.</summary>
    public static byte[] Capture()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Size.X, (int)Size.Y));
        Runtime.Current.Draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }

    private static Matrix3x2 SpaceOf(Node node) =>
        Canvas.IsOnScreen(node) ? CanvasToPixels : Camera.Main?.WorldToPixels ?? CanvasToPixels;
}
