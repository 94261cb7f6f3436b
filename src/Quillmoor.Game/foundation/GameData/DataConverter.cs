namespace Quillmoor.Game.Foundation;

/// <summary>The five typed tables behind <see cref="GameStorage"/>. A read of a missing key inserts its default.</summary>
public static class DataConverter
{
    private static Dictionary<string, int>? _intData = [];
    private static Dictionary<string, bool>? _boolData = [];
    private static Dictionary<string, float>? _floatData = [];
    private static Dictionary<string, string?>? _stringData = [];
    private static Dictionary<string, DateTime>? _dateTimeData = [];

    /// <summary>Raised once at the end of a <see cref="SaveBatch"/> that changed a value asking to be saved, or by such a write outside one.</summary>
    public static Signal OnSaved { get; } = new();

    // A table is null until it is first used, when there was no save to load it from.
    public static ref Dictionary<string, int>? IntData => ref _intData;

    public static ref Dictionary<string, bool>? BoolData => ref _boolData;

    public static ref Dictionary<string, float>? FloatData => ref _floatData;

    public static ref Dictionary<string, string?>? StringData => ref _stringData;

    public static ref Dictionary<string, DateTime>? DateTimeData => ref _dateTimeData;

    public static TableEntry<int> IntPrefs { get; } = new(nameof(IntPrefs), ValueEncodings.WriteInt, json => json.GetInt32());

    public static TableEntry<bool> BoolPrefs { get; } = new(nameof(BoolPrefs), ValueEncodings.WriteBool, json => json.GetBoolean());

    public static TableEntry<float> FloatPrefs { get; } = new(nameof(FloatPrefs), ValueEncodings.WriteFloat, ValueEncodings.ReadFloat);

    public static TableEntry<string?> StringPrefs { get; } = new(nameof(StringPrefs), ValueEncodings.WriteString, json => json.GetString());

    public static TableEntry<DateTime> DateTimePrefs { get; } =
        new(nameof(DateTimePrefs), ValueEncodings.WriteDateTime, json => json.GetDateTime());

    public static int GetInt(string key, int defaultValue) => Get(_intData ??= [], key, defaultValue);

    public static void SetInt(string key, int value, bool saved) => Set(_intData ??= [], key, value, saved);

    public static bool GetBool(string key, bool defaultValue) => Get(_boolData ??= [], key, defaultValue);

    public static void SetBool(string key, bool value, bool saved) => Set(_boolData ??= [], key, value, saved);

    public static float GetFloat(string key, float defaultValue) => Get(_floatData ??= [], key, defaultValue);

    public static void SetFloat(string key, float value, bool saved) => Set(_floatData ??= [], key, value, saved);

    public static string? GetString(string key, string? defaultValue) => Get(_stringData ??= [], key, defaultValue);

    public static void SetString(string key, string? value, bool saved) => Set(_stringData ??= [], key, value, saved);

    public static DateTime GetDateTime(string key, DateTime defaultValue) => Get(_dateTimeData ??= [], key, defaultValue);

    public static void SetDateTime(string key, DateTime value, bool saved) => Set(_dateTimeData ??= [], key, value, saved);

    // Two moments are the same only in the same kind, which their stored text tells apart.
    private static bool IsSame<T>(T old, T value) => old is DateTime a && value is DateTime b
        ? a.Ticks == b.Ticks && a.Kind == b.Kind
        : EqualityComparer<T>.Default.Equals(old, value);

    private static T Get<T>(Dictionary<string, T> table, string key, T defaultValue) =>
        table.TryGetValue(key, out var value) ? value : table[key] = defaultValue;

    // A value that does not change is not written, and asks for no save.
    private static void Set<T>(Dictionary<string, T> table, string key, T value, bool saved)
    {
        if (table.TryGetValue(key, out var old) && IsSame(old, value))
        {
            return;
        }

        table[key] = value;
        if (saved && !SaveBatch.Postpones(key))
        {
            OnSaved.Raise();
        }
    }
}
