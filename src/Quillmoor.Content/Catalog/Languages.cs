namespace Quillmoor.Content.Catalog;

/// <summary>The languages, in the order of the picker.</summary>
internal static class Languages
{
    public static readonly string[] Codes = ["en", "ru", "fr", "de", "id", "it", "ja", "pt", "es", "tr", "vi", "hi"];

    public static CustomDictElement<string, Sprite>[] WithFlags => [.. Codes.Select(code => new CustomDictElement<string, Sprite>(code, Sprite.Named("flags/" + code)))];
}
