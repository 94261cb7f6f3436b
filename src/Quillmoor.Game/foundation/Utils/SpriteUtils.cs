namespace Quillmoor.Game.Foundation;

/// <summary>Pixels of the game's own pictures.</summary>
public static class SpriteUtils
{
    /// <summary>A drawing at one pixel a unit, or null when it cannot be read.</summary>
    public static Texture? LoadTexture(string resourcePath)
    {
        var sprite = Sprite.Named(resourcePath);
        return sprite.ReadPixels((int)sprite.Size.X);
    }
}
