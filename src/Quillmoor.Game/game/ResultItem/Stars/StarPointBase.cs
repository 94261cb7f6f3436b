namespace Quillmoor.Game.Gameplay;

/// <summary>A row of stars. On a lose window, where <paramref name="win"/> is false, none is lit.</summary>
public abstract class StarPointBase(IReadOnlyList<StarPointElementBase> stars, bool win) : Component
{
    public abstract int Stars { get; }

    public void Show(int count)
    {
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].Activate(win && i < count);
        }
    }

    protected override void OnEnabled() => Show(Stars);
}
