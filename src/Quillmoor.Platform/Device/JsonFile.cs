using System.Text.Json;

namespace Quillmoor.Platform.Device;

/// <summary>A local service's record in the data folder, kept as safely as the preferences.</summary>
internal sealed class JsonFile<T>(DataFolder folder, string fileName)
    where T : class, new()
{
    private static readonly JsonSerializerOptions Strict =
        new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    private readonly SaveFile _file = new(folder, fileName);

    public T Value => field ??= _file.Read(Parse) ?? new T();

    public void Save() => _file.Write(JsonSerializer.SerializeToUtf8Bytes(Value, Strict));

    // A record of nothing but null is damage too.
    private static T Parse(string json) => JsonSerializer.Deserialize<T>(json, Strict) ?? throw new JsonException("it is null");
}
