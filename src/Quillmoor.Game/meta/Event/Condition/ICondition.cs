namespace Quillmoor.Game.Meta;

/// <summary>A test of the game's state. It reads, and never writes.</summary>
public interface ICondition
{
    bool IsCompleted(DiContainer container);
}
