namespace Quillmoor.Content.Catalog;

/// <summary>The form of a designer record's id, under which its progress is stored.</summary>
internal static class RecordId
{
    public const string Fault = "id must be in the 8-4-4-4-12 form";

    public static bool IsValid(string id) => Guid.TryParseExact(id, "D", out _);
}
