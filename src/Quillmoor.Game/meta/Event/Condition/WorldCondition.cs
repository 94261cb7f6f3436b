namespace Quillmoor.Game.Meta;

/// <summary>The player is in this world.</summary>
public sealed class WorldCondition(int world) : ICondition
{
    public bool IsCompleted(DiContainer container) => container.Resolve<LevelManager>().World == world;
}
