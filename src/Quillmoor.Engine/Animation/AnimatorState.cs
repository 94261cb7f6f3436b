namespace Quillmoor.Engine.Animation;

/// <summary>The frames that an <see cref="Animator"/> shows for one parameter.</summary>
public sealed record AnimatorState(string Parameter, float FrameSeconds, params Sprite[] Frames)
{
    /// <summary>Once triggered, the state is never left: it goes on looping from this frame.</summary>
    public int? StaysFrom { get; init; }
}
