namespace Quillmoor.Game.Gameplay;

/// <summary>
/// A row of stars on a result window, showing the stars of the record that the window opened with, and only those: the
/// board or the level may go on changing after play ended. On a lose window, where <paramref name="win"/> is false, none is lit.
/// </summary>
public abstract class StarPointBase(IReadOnlyList<StarPointElementBase> stars, bool win) : Component, IShow
{
    /// <summary>The stars shown: those of the record, none before it.</summary>
    public int Stars { get; private set; }

    public void Show(int count)
    {
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].Activate(win && i < count);
        }
    }

    public void Show(IParameters? parameters)
    {
        Stars = parameters is IPlayResult result ? result.Stars : 0;
        Show(Stars);
    }
}
