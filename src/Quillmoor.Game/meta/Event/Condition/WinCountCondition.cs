namespace Quillmoor.Game.Meta;

/// <summary>The player has exactly this many wins.</summary>
public sealed class WinCountCondition(int winCount) : ICondition
{
    public bool IsCompleted(DiContainer container) => GameStorage.WinCount == winCount;
}
