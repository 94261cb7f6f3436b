namespace Quillmoor.Game.Meta;

/// <summary>One achievement: its texts, badge, target and prize, with its stored state.</summary>
public sealed class AchievementItem(string id, string title, string body, Sprite picture, CurrencyItem currencyItem, int prize)
{
    private readonly string _prizeKey = "AchievementPrize " + id;

    public string ID { get; } = id;

    public string Title { get; } = title;

    public string Body { get; } = body;

    public Sprite Picture { get; } = picture;

    /// <summary>The target of a counted achievement; 0 for one without progress.</summary>
    public int MaxValue { get; init; }

    public CurrencyItem CurrencyItem { get; } = currencyItem;

    public int Prize { get; } = prize;

    public Signal<bool> OnGetPrize { get; } = new();

    /// <summary>The fraction of the target reached.</summary>
    public float Progress => GameStorage.GetAchievementProgress(ID);

    public bool IsCompleted => GameStorage.IsUnlockedAchievement(ID);

    public bool IsPrizeWaiting => IsCompleted && !GetPrize;

    /// <summary>The prize has been claimed.</summary>
    public bool GetPrize
    {
        get => DataConverter.GetBool(_prizeKey, false);
        private set
        {
            DataConverter.SetBool(_prizeKey, value, saved: true);
            GameStorage.WhenSaved(() => OnGetPrize.Raise(value));
        }
    }

    /// <summary>Pays the prize, if it is waiting.</summary>
    public void ClaimPrize()
    {
        if (IsPrizeWaiting)
        {
            GameStorage.Batch(() =>
            {
                GetPrize = true;
                GameStorage.AddCurrency(CurrencyItem.Currency, Prize);
            });
        }
    }
}
