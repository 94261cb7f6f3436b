namespace Quillmoor.Engine.Rendering;

/// <summary>An orthographic view of the world from its node. The last one enabled is the one drawn through.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => Runtime.Current.Stage.MainCamera;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    internal float PixelsPerUnit => Screen.Size.Y / (2 * Size);

    // The world's origin falls on a corner of a pixel wherever the camera stands, so that a view turned about any point
    // draws each picture as the upright view does, mirrored, and not smeared between pixels.
    internal Matrix3x2 WorldToPixels
    {
        get
        {
            var matrix = Matrix3x2.CreateTranslation(-Node.Position)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(-Node.WorldRotation))
                * Matrix3x2.CreateScale(PixelsPerUnit)
                * Matrix3x2.CreateTranslation(Screen.Size / 2);
            matrix.Translation = Vector2.Round(matrix.Translation);
            return matrix;
        }
    }

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, WorldToPixels);

    public Vector2 ScreenToWorld(Vector2 pixel) =>
        Matrix3x2.Invert(WorldToPixels, out var inverse) ? Vector2.Transform(pixel, inverse) : default;

    protected override void OnEnabled() => Runtime.Current.Stage.MainCamera = this;

    protected override void OnDisabled()
    {
        if (Main == this)
        {
            Runtime.Current.Stage.MainCamera = null;
        }
    }
}
