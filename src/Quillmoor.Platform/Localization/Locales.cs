namespace Quillmoor.Platform.Localization;

/// <summary>The string tables in <c>assets/text</c> and the selected language. A missing entry falls back to English.</summary>
public static class Locales
{
    public const string Fallback = "en";

    private static readonly Dictionary<string, Dictionary<string, Task<string>>> Tables = [];

    public static string Selected { get; private set; } = Fallback;

    public static Signal Changed { get; } = new();

    /// <summary>Raised with each key looked up that the selected language lacks.</summary>
    public static Signal<string> Missed { get; } = new();

    /// <summary>Completes once texts can be looked up.</summary>
    public static Task Initialize()
    {
        TableOf(Fallback);
        return Task.CompletedTask;
    }

    /// <summary>Whether a language has a string table of its own.</summary>
    public static bool Has(string code) => code.All(char.IsAsciiLetter) && File.Exists(AssetFiles.PathOf($"text/{code}.json"));

    public static void Select(string code)
    {
        if (code != Selected)
        {
            Selected = code;
            Changed.Raise();
        }
    }

    /// <summary>The text of a key; the key itself when no table has it.</summary>
    public static Task<string> Lookup(string key)
    {
        if (TableOf(Selected).TryGetValue(key, out var text))
        {
            return text;
        }

        Missed.Raise(key);
        return TableOf(Fallback).GetValueOrDefault(key) ?? Task.FromResult(key);
    }

    /// <summary>The text of a key at once, for helpers that cannot wait: the tables are read whole, so no lookup ever waits.</summary>
    public static string Text(string key) => Lookup(key).Result;

    private static Dictionary<string, Task<string>> TableOf(string code)
    {
        if (!Tables.TryGetValue(code, out var table))
        {
            Tables[code] = table = Read(code).ToDictionary(entry => entry.Key, entry => Task.FromResult(entry.Value));
        }

        return table;
    }

    private static Dictionary<string, string> Read(string code)
    {
        try
        {
            // The code comes from the save file, so it must not be able to name a path.
            return code.All(char.IsAsciiLetter) ? FlatJson.ReadAsset($"text/{code}.json") : [];
        }
        catch (AssetException exception)
        {
            Log.Warning(exception.Message);
            return [];
        }
    }
}
