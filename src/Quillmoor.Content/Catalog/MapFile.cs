using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmoor.Content.Catalog;

/// <summary>Reads and checks where an area's rounds lie on its map.</summary>
internal static partial class MapFile
{
    /// <summary>Of every map's drawing.</summary>
    public static readonly Vector2 Size = new(2560, 3840);

    /// <summary>The stops from the middle of the map, y up. The file has them from the drawing's top left corner.</summary>
    public static Vector2[] Read(string area, int rounds) => AssetFiles.Read($"maps/{area}.json", path =>
    {
        var stops = JsonSerializer.Deserialize(File.ReadAllText(path), MapFormat.Default.Route)?.Stops;
        return stops?.Length == rounds
            ? Array.ConvertAll(stops, ToPoint)
            : throw new InvalidDataException($"stops must hold one point for each of the {rounds} rounds");
    });

    private static Vector2 ToPoint(float[] stop) =>
        stop is [>= 0 and var x, >= 0 and var y] && x <= Size.X && y <= Size.Y
            ? new Vector2(x - (Size.X / 2), (Size.Y / 2) - y)
            : throw new InvalidDataException("stops must be pairs of x and y within the drawing");

    private sealed record Route(float[][]? Stops);

    [JsonSerializable(typeof(Route))]
    [JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
    private sealed partial class MapFormat : JsonSerializerContext;
}
