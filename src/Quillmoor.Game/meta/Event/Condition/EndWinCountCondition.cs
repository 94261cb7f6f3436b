namespace Quillmoor.Game.Meta;

/// <summary>The player has fewer wins than this.</summary>
public sealed class EndWinCountCondition(int winCount) : ICondition
{
    public bool IsCompleted(DiContainer container) => GameStorage.WinCount < winCount;
}
