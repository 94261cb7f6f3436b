/*
 * Loads the entries once, at construction, and serves reads from memory. Write changes only that
 * memory, so nothing reaches the disk until Flush serializes all entries and hands them to the
 * save file.
 */
using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quillmoor.Platform.Preferences;

/// <summary>A preference store in one JSON file of the data folder, with the last good copy beside it.</summary>
public sealed class FilePreferenceStore : IPreferenceStore
{
    private static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly SaveFile _file;
    private readonly Dictionary<string, string> _entries;
    private readonly ArrayBufferWriter<byte> _buffer = new();

    public FilePreferenceStore(DataFolder folder, string fileName = "preferences.json")
    {
        _file = new SaveFile(folder, fileName);
        _entries = _file.ReadSave(FlatJson.Parse) ?? [];
    }

    public T? Read<T>(string key, Func<string, T?> parse)
        where T : class
    {
        if (TryParse(_entries, key, parse, out var value))
        {
            return value;
        }

        // The file parsed as a whole, but the caller's parser rejected this entry. Setting the
        // file aside marks it damaged, so the next flush leaves the backup alone, and the same key
        // is then tried there.
        Log.Warning($"The entry {key} of {_file.Name} is damaged.");
        _file.SetAside();
        return TryParse(_file.ReadBackup(FlatJson.Parse) ?? [], key, parse, out value) ? value : null;
    }

    public void Write(string key, string value) => _entries[key] = value;

    public void Flush()
    {
        _buffer.ResetWrittenCount();
        // The writer must be disposed before the buffer is read, since disposing it flushes its
        // last bytes.
        using (var json = new Utf8JsonWriter(_buffer, Compact))
        {
            json.WriteStartObject();
            foreach (var (key, value) in _entries)
            {
                json.WriteString(key, value);
            }

            json.WriteEndObject();
        }

        _file.Write(_buffer.WrittenSpan);
    }

    private static bool TryParse<T>(Dictionary<string, string> entries, string key, Func<string, T?> parse, out T? value)
        where T : class
    {
        try
        {
            // A missing or empty entry counts as success with null, so it neither sets the file
            // aside nor consults the backup.
            value = entries.GetValueOrDefault(key) is { Length: > 0 } text ? parse(text) : null;
            return true;
        }
        catch (Exception exception) when (exception is JsonException or FormatException or InvalidOperationException)
        {
            value = null;
            return false;
        }
    }
}
