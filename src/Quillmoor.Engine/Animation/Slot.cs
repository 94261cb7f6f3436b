namespace Quillmoor.Engine.Animation;

/// <summary>Shows one part of a skeleton. The parts are cut from one drawing, and each is placed by where it lay there.</summary>
/// <param name="image">On the slot's node.</param>
/// <param name="rest">Shown unless a clip says otherwise.</param>
/// <param name="pivot">Of the slot's bone, in the drawing, where y points down.</param>
public sealed class Slot(Image image, Sprite rest, Vector2 pivot) : Component
{
    /// <summary>What a clip wants shown in this frame.</summary>
    internal Sprite? Wanted { get; set; }

    internal void Settle(Color tint)
    {
        var sprite = Wanted ?? rest;
        (image.Color, Wanted) = (tint, null);
        if (sprite != image.Sprite)
        {
            image.Sprite = sprite;
            Node.OwnSize = sprite.Size;
            Node.LocalPosition = (sprite.Origin + (sprite.Size / 2) - pivot) * new Vector2(1, -1);
        }
    }
}
