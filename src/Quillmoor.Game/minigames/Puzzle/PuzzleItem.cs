namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>A jigsaw: its picture, how finely it is cut, and its price.</summary>
public sealed class PuzzleItem(string id) : StoredEntry(id), IPurchasable
{
    public required int Level { get; init; }

    public required CurrencyItem CurrencyItem { get; init; }

    public required int Price { get; init; }

    public required Sprite PuzzleTex { get; init; }

    public required Sprite SepiaTex { get; init; }

    /// <summary>The pieces along each side.</summary>
    public required int NumberTiles { get; init; }

    /// <summary>The localisation key of the title.</summary>
    public required string PuzzleText { get; init; }
}
