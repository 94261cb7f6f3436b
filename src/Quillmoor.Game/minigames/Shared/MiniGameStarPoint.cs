namespace Quillmoor.Game.Minigames;

/// <summary>
/// A mini-game's star row. Pieces may still settle and merge after play ends, so once its window opens the row shows the
/// stars that the end stored, not those of the board as it is now.
/// </summary>
public abstract class MiniGameStarPoint(IReadOnlyList<StarPointElementBase> stars, bool win) : StarPointBase(stars, win), IShow
{
    public void Show(IParameters? parameters)
    {
        if (parameters is MiniGameResult result)
        {
            Show(result.Stars);
        }
    }
}
