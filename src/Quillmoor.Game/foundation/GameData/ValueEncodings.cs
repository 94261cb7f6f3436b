using System.Globalization;
using System.Text.Json;

namespace Quillmoor.Game.Foundation;

/// <summary>The stored form of each kind of value. Existing saves depend on these staying as they are.</summary>
internal static class ValueEncodings
{
    public static void WriteInt(Utf8JsonWriter json, int value) => json.WriteNumberValue(value);

    public static void WriteBool(Utf8JsonWriter json, bool value) => json.WriteBooleanValue(value);

    public static void WriteString(Utf8JsonWriter json, string? value) => json.WriteStringValue(value);

    // ISO 8601, with trailing zeros of the fraction dropped and a suffix by kind. A local moment whose offset would put it
    // off the calendar in UTC is written without one, which is the only way it can be read back.
    public static void WriteDateTime(Utf8JsonWriter json, DateTime value) =>
        json.WriteStringValue(value.Kind == DateTimeKind.Local && !IsOnCalendarInUtc(value)
            ? DateTime.SpecifyKind(value, DateTimeKind.Unspecified)
            : value);

    public static void WriteFloat(Utf8JsonWriter json, float value)
    {
        var invariant = CultureInfo.InvariantCulture;
        if (!float.IsFinite(value))
        {
            json.WriteStringValue(value.ToString(invariant));
            return;
        }

        Span<byte> text = stackalloc byte[24];
        value.TryFormat(text, out var length, "G7", invariant);
        if (float.Parse(text[..length], invariant) != value)
        {
            value.TryFormat(text, out length, "G9", invariant);
        }

        if (!text[..length].ContainsAny(".E"u8))
        {
            ".0"u8.CopyTo(text[length..]);
            length += 2;
        }

        json.WriteRawValue(text[..length], skipInputValidation: true);
    }

    public static float ReadFloat(JsonElement json) =>
        json.ValueKind == JsonValueKind.String ? float.Parse(json.GetString()!, CultureInfo.InvariantCulture) : json.GetSingle();

    private static bool IsOnCalendarInUtc(DateTime local)
    {
        var utcTicks = local.Ticks - TimeZoneInfo.Local.GetUtcOffset(local).Ticks;
        return utcTicks >= DateTime.MinValue.Ticks && utcTicks <= DateTime.MaxValue.Ticks;
    }
}
