namespace Quillmoor.Game.Minigames.MergeGame;

/// <summary>The stars that the merge level's quest earned.</summary>
public sealed class MergeStarPoint(IReadOnlyList<StarPointElementBase> stars, bool win) : MiniGameStarPoint(stars, win)
{
    private MergeLevelManager _levelManager = null!;

    public override int Stars => _levelManager.Stars;

    public void Construct(MergeLevelManager levelManager) => _levelManager = levelManager;
}
