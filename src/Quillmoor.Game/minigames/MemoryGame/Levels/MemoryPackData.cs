namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Memory levels that are bought together and played in order.</summary>
public sealed class MemoryPackData(string id) : StoredEntry(id), IPurchasable
{
    public required int Pack { get; init; }

    /// <summary>A text key.</summary>
    public required string PackTitle { get; init; }

    /// <summary>A text key.</summary>
    public required string Difficulty { get; init; }

    public required Color DifficultyColor { get; init; }

    public required IReadOnlyList<MemoryLevelViewData> LevelViewData { get; init; }

    public required CurrencyItem CurrencyItem { get; init; }

    public required int Price { get; init; }

    public bool Completed => LevelViewData.All(level => level.Complete);
}
