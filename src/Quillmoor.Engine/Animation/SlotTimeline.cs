namespace Quillmoor.Engine.Animation;

/// <summary>The sprites that one slot shows, each from a point of a clip's progress. Null leaves the slot alone.</summary>
public sealed record SlotTimeline(string Slot, params (float At, Sprite? Sprite)[] Keys)
{
    internal Sprite? SpriteAt(float progress)
    {
        Sprite? sprite = null;
        for (var i = 0; i < Keys.Length && Keys[i].At <= progress; i++)
        {
            sprite = Keys[i].Sprite;
        }

        return sprite;
    }
}
