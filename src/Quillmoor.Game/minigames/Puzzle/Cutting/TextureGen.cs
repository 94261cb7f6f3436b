namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>Makes the framed picture that pieces are cut from, and the objects that show it whole.</summary>
public static class TextureGen
{
    /// <summary>The picture inside a margin of one colour, or null when there is no picture to read.</summary>
    public static Texture? TextureGeneration(Texture? picture, Color32 borderColor, int padding)
    {
        if (picture is null)
        {
            Log.Error("Error: Texture is not readable");
            return null;
        }

        var framed = new Texture(picture.Width + (2 * padding), picture.Height + (2 * padding));
        for (var y = 0; y < framed.Height; y++)
        {
            framed.Row(y).Fill(borderColor);
            if (y >= padding && y < padding + picture.Height)
            {
                picture.Row(y - padding).CopyTo(framed.Row(y)[padding..]);
            }
        }

        return framed;
    }

    /// <summary>An object that shows a sprite at one unit a pixel, with its bottom left corner at the position.</summary>
    public static Node CreateObject(Sprite texture, SortingLayer layer, Sprite sprite, Vector2 position, float alpha) =>
        new Node($"{texture.Name}_{layer.Name}") { OwnSize = sprite.Size, LocalPosition = position + (sprite.Size / 2) }
            .Sorted(layer)
            .With(new Image(sprite) { Color = Color.White.WithAlpha(alpha) });
}
