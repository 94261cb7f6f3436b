using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quillmoor.Game.Foundation;

/// <summary>How one table is kept as the JSON text of one stored entry.</summary>
public sealed class TableEntry<T>(string key, Action<Utf8JsonWriter, T> writeValue, Func<JsonElement, T> readValue)
{
    private readonly JsonWriterOptions _options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    private readonly ArrayBufferWriter<byte> _buffer = new();
    private string _lastText = "";
    private byte[] _lastBytes = [];

    public string Key { get; } = key;

    public string Serialize(Dictionary<string, T>? table)
    {
        if (table is null)
        {
            return "null";
        }

        _buffer.ResetWrittenCount();
        using (var json = new Utf8JsonWriter(_buffer, _options))
        {
            json.WriteStartObject();
            foreach (var (name, value) in table)
            {
                json.WritePropertyName(name);
                writeValue(json, value);
            }

            json.WriteEndObject();
        }

        // A save usually changes one table; the other four keep their texts.
        if (!_buffer.WrittenSpan.SequenceEqual(_lastBytes))
        {
            (_lastBytes, _lastText) = (_buffer.WrittenSpan.ToArray(), Encoding.UTF8.GetString(_buffer.WrittenSpan));
        }

        return _lastText;
    }

    /// <summary>
    /// The table, or null for one never created. A value that cannot be read is left out, so that it alone reads as its
    /// default. Throws on any other text than an object.
    /// </summary>
    public Dictionary<string, T>? Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind == JsonValueKind.Null)
        {
            return null;
        }

        var table = new Dictionary<string, T>();
        foreach (var member in document.RootElement.EnumerateObject())
        {
            try
            {
                table[member.Name] = readValue(member.Value);
            }
            catch (Exception exception) when (exception is FormatException or InvalidOperationException)
            {
                Log.Warning($"The value {member.Name} of {Key} cannot be read ({member.Value.GetRawText()}), and starts again from its default.");
            }
        }

        return table;
    }
}
