using Quillmoor.Platform.Localization;

namespace Quillmoor.Game.Foundation;

/// <summary>The one way from a key to a text.</summary>
public static class Translation
{
    public static Task<string> Translate(this string key) => Locales.Lookup(key);

    /// <summary>The same text at once, for helpers that cannot await.</summary>
    public static string TranslateNow(this string key) => Locales.Text(key);
}
