namespace Quillmoor.Game.Gameplay;

/// <summary>What the running level has yielded so far.</summary>
public static class StatisticGame
{
    /// <summary>The quest bonus that a win will pay.</summary>
    public static Dictionary<Currency, int> BonusPair { get; } = [];

    /// <summary>The good food caught, by kind.</summary>
    public static Dictionary<GameItemType, int> Stats { get; } = [];

    public static Signal OnAddStats { get; } = new();

    public static int GetStat(GameItemType kind) => Stats.GetValueOrDefault(kind);

    public static void AddStat(GameItemType kind)
    {
        Stats[kind] = GetStat(kind) + 1;
        OnAddStats.Raise();
    }

    public static void Clear()
    {
        BonusPair.Clear();
        Stats.Clear();
    }
}
