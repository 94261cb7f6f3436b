namespace Quillmoor.Game.Meta;

/// <summary>Keeps the day tiles up to date, and pays the day that is due.</summary>
public sealed class DailyRewardPresenter(IReadOnlyList<IDailyReward> dailyRewards, IReadOnlyList<DailyRewardView> rewardsView)
    : TranslatedView
{
    private readonly DailyRewardData _data = new();
    private PushNotificationManager _pushNotificationManager = null!;
    private int _shownStreak;

    public int MaxStreakCount { get; init; } = DailyRewardData.DaysInCycle;

    /// <summary>Hours from a claim to the next.</summary>
    public float ClaimCooldown { get; init; } = 24;

    /// <summary>Hours from a claim to the loss of the streak.</summary>
    public float ClaimDeadline { get; init; } = 48;

    public Action? OnEnd { get; init; }

    public void Construct(PushNotificationManager pushNotificationManager) => _pushNotificationManager = pushNotificationManager;

    public void OnClick()
    {
        if (!_data.IsDue)
        {
            return;
        }

        var streak = _data.DailyRewardCurrentStreak;
        dailyRewards[streak].Claim();
        OnEnd?.Invoke();

        _data.DailyRewardClaimTime = Clock.UtcNow.AddHours(ClaimCooldown);
        _data.DailyRewardDeadTime = Clock.UtcNow.AddHours(ClaimDeadline);
        _data.DailyRewardCurrentStreak = (streak + 1) % MaxStreakCount;
        UpdateRewardsUI();
        _pushNotificationManager.Show(
            "DailyReward", "DailyRewardPushTitle", "DailyRewardPushBody", "small", "large2",
            showInForeground: true, ClaimCooldown).Forget();
    }

    public void UpdateRewardsUI() => Retranslate();

    protected override void Update()
    {
        if (_shownStreak != _data.DailyRewardCurrentStreak)
        {
            UpdateRewardsUI();
        }
    }

    protected override Task ShowTexts()
    {
        _shownStreak = _data.DailyRewardCurrentStreak;
        return Task.WhenAll(
            rewardsView.Take(MaxStreakCount).Select((view, day) => view.SetRewardData(day, _shownStreak, dailyRewards[day])));
    }
}
