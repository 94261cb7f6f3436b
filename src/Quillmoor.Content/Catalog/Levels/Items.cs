namespace Quillmoor.Content.Catalog;

/// <summary>Every kind of falling item.</summary>
internal static class Items
{
    private static readonly GameItem[] Kinds = Array.ConvertAll(
        Enum.GetValues<GameItemType>(), kind => new GameItem(kind, () => Kit.Picture("items/" + kind, Playfield.ItemSize)));

    public static GameItem Of(GameItemType kind) => Kinds[(int)kind];

    public static Sprite Picture(GameItemType kind) => Sprite.Named("items/" + kind);
}
