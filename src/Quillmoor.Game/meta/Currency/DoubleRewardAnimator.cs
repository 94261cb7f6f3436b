namespace Quillmoor.Game.Meta;

/// <summary>Bursts reward icons in place, each drawn at random.</summary>
public sealed class DoubleRewardAnimator(params Template[] prefabs) : BurstAnimator(radius: 1.5f)
{
    protected override Node CreateCopy() => prefabs.RandomObject()!();
}
