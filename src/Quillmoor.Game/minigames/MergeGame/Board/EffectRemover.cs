namespace Quillmoor.Game.Minigames.MergeGame;

/// <summary>Destroys its node some seconds after it starts.</summary>
public sealed class EffectRemover(float time) : Component
{
    protected override void OnStarted() => Node.After(time, Node.Destroy);
}
