namespace Quillmoor.Game.Gameplay;

/// <summary>An entry of a spawn table.</summary>
public sealed class ItemWeight(GameItem item, double percent, bool isFixed = false)
{
    public const double MAX = 100;

    public GameItem Item { get; } = item;

    /// <summary>The entry keeps its weight when the table is turned into percentages.</summary>
    public bool IsFixed { get; } = isFixed;

    public double Percent { get; set; } = percent;
}
