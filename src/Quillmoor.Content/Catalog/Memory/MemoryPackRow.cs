namespace Quillmoor.Content.Catalog;

/// <summary>A memory pack as its file writes it.</summary>
internal sealed record MemoryPackRow(
    string Id, string Title, string Difficulty, string Color, int Price, MemoryLevelRow[] Levels);
