namespace Quillmoor.Game.Meta;

/// <summary>The player stands on this round of this area and world.</summary>
public sealed class CurrentLevelNumberCondition(int round, int area, int world) : ICondition
{
    public bool IsCompleted(DiContainer container) =>
        container.Resolve<LevelManager>() is var levels && levels.Round == round && levels.Area == area && levels.World == world;
}
