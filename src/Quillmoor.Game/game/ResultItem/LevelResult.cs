namespace Quillmoor.Game.Gameplay;

/// <summary>What the end of a level stored, as its result window shows it.</summary>
/// <param name="Food">The good food caught, by kind.</param>
/// <param name="Paid">Each currency paid: what was caught, and the stars and quest bonus on top.</param>
/// <param name="Time">The level's time in seconds.</param>
/// <param name="Stars">The stars of that time.</param>
/// <param name="Level">The level's number within its world, from 0.</param>
public sealed record LevelResult(
    IReadOnlyDictionary<GameItemType, int> Food,
    IReadOnlyList<(CurrencyItem Item, int Caught, int Bonus)> Paid,
    float Time,
    int Stars,
    int Level)
    : IPlayResult;
