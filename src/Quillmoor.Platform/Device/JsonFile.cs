using System.Text.Json;

namespace Quillmoor.Platform.Device;

/// <summary>A local service's record in the data folder. A damaged file starts afresh; a failed save is logged.</summary>
internal sealed class JsonFile<T>(DataFolder folder, string fileName)
    where T : class, new()
{
    private static readonly JsonSerializerOptions Strict =
        new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    public T Value => field ??= Read() ?? new T();

    public void Save()
    {
        try
        {
            folder.WriteAtomically(fileName, JsonSerializer.SerializeToUtf8Bytes(Value, Strict));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{fileName} could not be saved: {exception.Message}");
        }
    }

    private T? Read()
    {
        try
        {
            var path = folder.PathOf(fileName);
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), Strict) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"{fileName} cannot be read: {exception.Message}");
            return null;
        }
    }
}
