using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quillmoor.Platform.Preferences;

/// <summary>A preference store in one JSON file of the data folder, with the last good copy beside it.</summary>
public sealed class FilePreferenceStore : IPreferenceStore
{
    private static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly DataFolder _folder;
    private readonly string _fileName;
    private readonly Dictionary<string, string> _entries;
    private readonly ArrayBufferWriter<byte> _buffer = new();
    private bool _isFileDamaged;

    public FilePreferenceStore(DataFolder folder, string fileName = "preferences.json")
    {
        (_folder, _fileName) = (folder, fileName);
        var entries = ReadFile(fileName);
        _isFileDamaged = entries is null;
        _entries = entries ?? ReadFile(BackupName) ?? [];
    }

    private string BackupName => _fileName + ".bak";

    public T? Read<T>(string key, Func<string, T?> parse)
        where T : class
    {
        if (TryParse(_entries, key, parse, out var value))
        {
            return value;
        }

        Log.Warning($"The entry {key} of {_fileName} is damaged.");
        if (!_isFileDamaged)
        {
            _isFileDamaged = true;
            SetAside(_fileName);
        }

        return TryParse(ReadFile(BackupName) ?? [], key, parse, out value) ? value : null;
    }

    public void Write(string key, string value) => _entries[key] = value;

    public void Flush()
    {
        _buffer.ResetWrittenCount();
        using (var json = new Utf8JsonWriter(_buffer, Compact))
        {
            json.WriteStartObject();
            foreach (var (key, value) in _entries)
            {
                json.WriteString(key, value);
            }

            json.WriteEndObject();
        }

        try
        {
            _folder.WriteAtomically(_fileName, _buffer.WrittenSpan, _isFileDamaged ? null : BackupName);
            _isFileDamaged = false;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"{_fileName} could not be saved: {exception.Message}");
        }
    }

    private static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static bool IsDamage(Exception exception) => exception is JsonException or FormatException or InvalidOperationException;

    private static bool TryParse<T>(Dictionary<string, string> entries, string key, Func<string, T?> parse, out T? value)
        where T : class
    {
        try
        {
            value = entries.GetValueOrDefault(key) is { Length: > 0 } text ? parse(text) : null;
            return true;
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            value = null;
            return false;
        }
    }

    private Dictionary<string, string>? ReadFile(string name)
    {
        try
        {
            return File.Exists(_folder.PathOf(name)) ? FlatJson.Parse(File.ReadAllText(_folder.PathOf(name))) : null;
        }
        catch (Exception exception) when (IsDamage(exception) || IsFileFailure(exception))
        {
            Log.Warning($"{name} cannot be read: {exception.Message}");
            SetAside(name);
            return null;
        }
    }

    // Renamed rather than copied, which also works for a file that may not be read, and on a full disk.
    private void SetAside(string name)
    {
        var stem = _folder.PathOf($"{name}.corrupt-{Clock.UtcNow:yyyyMMdd-HHmmss}");
        try
        {
            File.Move(_folder.PathOf(name), Enumerable.Range(1, int.MaxValue).Select(n => $"{stem}-{n}").First(path => !File.Exists(path)));
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Warning($"{name} could not be set aside: {exception.Message}");
        }
    }
}
