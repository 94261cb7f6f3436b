namespace Quillmoor.Game.Gameplay;

/// <summary>Pays what a level brought into the balances, with the stars and the quest bonus of a win, and counts its food.</summary>
public sealed class LevelPayout
{
    /// <summary>The currencies that are paid.</summary>
    public required IReadOnlyList<CurrencyItem> CurrencyItems { get; init; }

    public required IReadOnlyList<FoodAchievement> FoodAchievements { get; init; }

    /// <summary>Stores the payout of the level that has just ended; the caller makes it one save with the rest of the end.</summary>
    /// <param name="number">The level's number within its world, from 0.</param>
    public LevelResult Pay(LevelData level, int number, bool isWin, AchievementAwarder awarder, SocialManager socialManager)
    {
        CountFood(awarder);
        var paid = CurrencyItems.Select(item => Pay(item, level, isWin)).Where(row => row.Caught > 0 || row.Bonus > 0).ToList();
        socialManager.ReportScore();
        return new LevelResult(new Dictionary<GameItemType, int>(StatisticGame.Stats), paid, level.GameTime, level.StarCount, number);
    }

    private static (CurrencyItem Item, int Caught, int Bonus) Pay(CurrencyItem item, LevelData level, bool isWin)
    {
        var caught = GameStorage.GetCurrencyProgress(item.Currency, 0);
        var stars = item.Currency == level.QuestItem.CurrencyItem.Currency ? level.StarCount : 0;
        var bonus = isWin ? stars + StatisticGame.BonusPair.GetValueOrDefault(item.Currency) : 0;
        if (caught > 0 || bonus > 0)
        {
            GameStorage.AddCurrency(item.Currency, caught + bonus);
        }

        return (item, caught, bonus);
    }

    private void CountFood(AchievementAwarder awarder)
    {
        foreach (var kind in FoodAchievements.GroupBy(entry => entry.GameItem))
        {
            GameStorage.AddGameItem(kind.Key, StatisticGame.GetStat(kind.Key));
            foreach (var entry in kind)
            {
                awarder.ReportCount(entry.AchievementItem, GameStorage.GetGameItem(kind.Key, 0));
            }
        }
    }
}
