namespace Quillmoor.Game.Meta;

/// <summary>The player has at least this many wins.</summary>
public sealed class StartWinCountCondition(int winCount) : ICondition
{
    public bool IsCompleted(DiContainer container) => GameStorage.WinCount >= winCount;
}
