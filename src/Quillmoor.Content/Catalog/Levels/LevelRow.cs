namespace Quillmoor.Content.Catalog;

/// <summary>A level as its file gives it.</summary>
/// <param name="Id">Keys everything that is stored about the level, so it must never change.</param>
/// <param name="Lives">At the start.</param>
/// <param name="Food">Needed to win.</param>
/// <param name="WavePause">Between the first waves, in seconds.</param>
/// <param name="Gravity">The gravity scale of the first items.</param>
/// <param name="StarTime">The time that earns three stars, in seconds.</param>
/// <param name="Pitch">Of the music.</param>
/// <param name="Quest">What to catch for the bonus.</param>
/// <param name="Hints">The items that are new, and get a card.</param>
/// <param name="Percents">Items that make up a fixed share of what falls.</param>
/// <param name="Weights">Items that share the rest.</param>
/// <param name="Price">In the world's currency.</param>
internal sealed record LevelRow(
    string Id,
    int Lives,
    int Food,
    float WavePause,
    float Gravity,
    int StarTime,
    float Pitch,
    LevelRow.QuestRow Quest,
    GameItemType[] Hints,
    Dictionary<GameItemType, double> Percents,
    Dictionary<GameItemType, double> Weights,
    int Price = 0)
{
    internal sealed record QuestRow(GameItemType Item, int Count, int Bonus);
}
