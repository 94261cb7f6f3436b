namespace Quillmoor.Game.Meta;

/// <summary>The stored age is exactly this one; 0 until the player has been asked.</summary>
public sealed class AgeCondition(int age) : ICondition
{
    public bool IsCompleted(DiContainer container) => GameStorage.Age == age;
}
