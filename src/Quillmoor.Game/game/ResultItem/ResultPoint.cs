namespace Quillmoor.Game.Gameplay;

/// <summary>Pays what the level brought as its result window opens, and shows it in rows.</summary>
public sealed class ResultPoint(Template foodRow, Node foodContainer, Template currencyRow, Node currencyContainer, bool isWin)
    : Component
{
    private readonly List<ResultItemView> _resultItemViews = [];
    private AchievementAwarder _awarder = null!;
    private SocialManager _socialManager = null!;
    private LevelManager _levelManager = null!;

    public required IReadOnlyList<ResultItem> ResultItems { get; init; }

    /// <summary>The currencies that are paid. It includes the timer, whose icon marks the time.</summary>
    public required IReadOnlyList<CurrencyItem> CurrencyItems { get; init; }

    public required IReadOnlyList<FoodAchievement> FoodAchievements { get; init; }

    private LevelData Level => _levelManager.SelectLevelData;

    public void Construct(AchievementAwarder awarder, SocialManager socialManager, LevelManager levelManager) =>
        (_awarder, _socialManager, _levelManager) = (awarder, socialManager, levelManager);

    public void Result()
    {
        using var save = SaveScope.Begin();
        foreach (var (kind, achievement) in FoodAchievements)
        {
            _socialManager.LoadAchievementProgress(
                achievement.ID, progress => GameStorage.SetGameItem(kind, (int)(achievement.MaxValue * progress)));
        }

        foreach (var (kind, picture) in ResultItems.Where(item => StatisticGame.GetStat(item.GameItem) > 0))
        {
            AddRow(foodRow, foodContainer, picture, StatisticGame.GetStat(kind).ToScore());
        }

        CountFood();
        foreach (var item in CurrencyItems)
        {
            AddCurrency(item);
        }

        var clock = CurrencyItems.First(item => item.Currency == Currency.Timer);
        AddRow(currencyRow, currencyContainer, clock.Picture, TimeSpan.FromSeconds(Level.GameTime).ToSeconds());
        _socialManager.ReportScore();
    }

    protected override void OnEnabled() => Result();

    protected override void OnDisabled()
    {
        _resultItemViews.ForEach(row => row.Node.Destroy());
        _resultItemViews.Clear();
    }

    private void CountFood()
    {
        foreach (var kind in FoodAchievements.GroupBy(entry => entry.GameItem))
        {
            GameStorage.AddGameItem(kind.Key, StatisticGame.GetStat(kind.Key));
            foreach (var entry in kind)
            {
                _awarder.ReportCount(entry.AchievementItem, GameStorage.GetGameItem(kind.Key, 0));
            }
        }
    }

    private void AddCurrency(CurrencyItem item)
    {
        var caught = GameStorage.GetCurrencyProgress(item.Currency, 0);
        var stars = item.Currency == Level.QuestItem.CurrencyItem.Currency ? Level.StarCount : 0;
        var bonus = isWin ? stars + StatisticGame.BonusPair.GetValueOrDefault(item.Currency) : 0;
        if (caught > 0 || bonus > 0)
        {
            GameStorage.AddCurrency(item.Currency, caught + bonus);
            AddRow(currencyRow, currencyContainer, item.Picture, ResultItemView.WithBonus(caught, bonus));
        }
    }

    private void AddRow(Template template, Node parent, Sprite picture, string text)
    {
        _resultItemViews.Add(parent.Add(template()).Get<ResultItemView>());
        _resultItemViews[^1].UpdateView(picture, text);
    }
}
