namespace Quillmoor.Game.Meta;

/// <summary>This area is the one nearest to the highest that the player has unlocked.</summary>
public sealed class NearestAreaCondition(int area) : ICondition
{
    public bool IsCompleted(DiContainer container) => container.Resolve<LevelManager>().NearestArea() == area;
}
