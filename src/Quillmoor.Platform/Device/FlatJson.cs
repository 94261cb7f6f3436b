using System.Text.Json;

namespace Quillmoor.Platform.Device;

/// <summary>Reads the one JSON shape that settings, texts, flags and preferences share: an object of strings.</summary>
public static class FlatJson
{
    /// <exception cref="JsonException">The text has any other shape.</exception>
    public static Dictionary<string, string> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("it is not a JSON object");
        }

        var members = new Dictionary<string, string>();
        foreach (var member in document.RootElement.EnumerateObject())
        {
            members[member.Name] = member.Value.ValueKind == JsonValueKind.String
                ? member.Value.GetString()!
                : throw new JsonException($"\"{member.Name}\" is not a string");
        }

        return members;
    }

    /// <summary>Reads a file of the assets folder.</summary>
    public static Dictionary<string, string> ReadAsset(string fileName) =>
        AssetFiles.Read(fileName, path => Parse(File.ReadAllText(path)));
}
