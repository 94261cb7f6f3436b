namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>One memory level: its grid, its limit, its faces and its bonuses.</summary>
/// <param name="Level">The number that the player sees.</param>
/// <param name="Container">The faces to choose from.</param>
public sealed record MemoryLevelData(int Level, SpriteContainer Container)
{
    public enum Mode
    {
        None,
        Timer,
        Flip,
    }

    public (int Columns, int Rows) Size { get; init; } = (4, 4);

    /// <summary>The cards in a group: 2 for pairs.</summary>
    public int CardForWin { get; init; } = 2;

    public Mode GameMode { get; init; }

    /// <summary>The seconds on the clock, or the flips allowed.</summary>
    public int ModeValue { get; init; }

    public IReadOnlyList<BonusElement> BonusElements { get; init; } = [];

    public int CardCount => Size.Columns * Size.Rows;

    /// <summary>Why the level cannot be played, or null when it can.</summary>
    public string? Fault => this switch
    {
        { Size.Columns: < 1 } or { Size.Rows: < 1 } => "columns and rows must be at least 1",
        { CardForWin: < 2 } => "cardForWin must be at least 2",
        _ when CardCount % CardForWin != 0 => "columns times rows must be a multiple of cardForWin",
        _ when Container.CardsVariant.Count < CardCount / CardForWin => "faces must hold a picture for every group",
        { GameMode: not Mode.None, ModeValue: < 1 } => "modeValue must be at least 1",
        _ when BonusElements.Any(bonus => bonus.Count < 0 || bonus.CardBonus.BonusValue < 0) => "bonuses must not be negative",
        _ when BonusElements.Where((bonus, i) => BonusPosition(i, bonus.Count - 1) >= CardCount).Any() =>
            "bonuses must fit in the deck",
        _ => null,
    };

    /// <summary>Where in the deck a bonus element puts one of its copies. The elements take turns.</summary>
    public int BonusPosition(int element, int copy) => element + (copy * BonusElements.Count);
}
