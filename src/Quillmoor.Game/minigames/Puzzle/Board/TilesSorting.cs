namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>The drawing order of the loose pieces.</summary>
public static class TilesSorting
{
    private static readonly List<Image> SortIndices = [];

    public static void Add(Image renderer)
    {
        SortIndices.Add(renderer);
        SetRenderOrder(renderer, SortIndices.Count);
    }

    public static void Remove(Image renderer)
    {
        SortIndices.Remove(renderer);
        for (var i = 0; i < SortIndices.Count; i++)
        {
            SetRenderOrder(SortIndices[i], i + 1);
        }
    }

    public static void BringToTop(Image renderer)
    {
        Remove(renderer);
        Add(renderer);
    }

    public static void Clear() => SortIndices.Clear();

    // Set on what holds the picture, so that its shadow and rim go with it.
    public static void SetRenderOrder(Image renderer, int order) => renderer.Node.Parent!.SortingOrder = order;
}
