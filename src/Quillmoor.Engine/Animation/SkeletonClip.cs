namespace Quillmoor.Engine.Animation;

/// <summary>A named movement of a skeleton. Clips that play together add up; for a slot, the highest track wins.</summary>
public sealed record SkeletonClip(string Name, float Seconds)
{
    public BoneTimeline[] Bones { get; init; } = [];

    public SlotTimeline[] Slots { get; init; } = [];

    /// <summary>Plays at its own pace, whatever the skeleton's time scale.</summary>
    public bool KeepsPace { get; init; }
}
