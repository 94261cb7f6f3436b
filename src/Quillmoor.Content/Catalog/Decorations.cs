using System.Text.Json;

namespace Quillmoor.Content.Catalog;

/// <summary>The Christmas decorations in the order of the shop, read from <c>assets/decorations.json</c>.</summary>
internal static class Decorations
{
    private const string ArtFolder = "christmas/decorations/";

    /// <summary>Each with the centre and the side of its place in the drawing of the room.</summary>
    public static IReadOnlyList<(DecorationItem Item, Vector2 Centre, float Side)> Placed =>
        field ??= AssetFiles.Read("decorations.json", path => Parse(File.ReadAllText(path)));

    public static DecorationItem[] All => [.. Placed.Select(entry => entry.Item)];

    private static List<(DecorationItem, Vector2, float)> Parse(string json) =>
        [.. (JsonSerializer.Deserialize(json, CatalogFormat.Default.DecorationRowArray) ?? []).Select(Place)];

    private static (DecorationItem, Vector2, float) Place(DecorationRow row) => row switch
    {
        { Price: < 0 } => throw new InvalidDataException($"{row.Art}: price must not be negative"),
        { Side: <= 0 } => throw new InvalidDataException($"{row.Art}: side must be above 0"),
        _ => (new(row.Id, Currencies.Bell, row.Price, Sprite.Named(ArtFolder + row.Art)), new(row.X, row.Y), row.Side),
    };
}
