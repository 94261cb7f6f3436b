/*
 * Pays the due day of the cycle on a click, and redraws the tiles whenever the stored streak
 * differs from the one last drawn. A click that comes before the claim time changes nothing.
 * Otherwise it pays, stores the new times and streak in one batch, redraws and asks for a
 * notification. Construct must run before the first paying click, which uses the notification
 * manager.
 */
namespace Quillmoor.Game.Meta;

/// <summary>Keeps the day tiles up to date, and pays the day that is due.</summary>
public sealed class DailyRewardPresenter(IReadOnlyList<IDailyReward> dailyRewards, IReadOnlyList<DailyRewardView> rewardsView)
    : TranslatedView
{
    private PushNotificationManager _pushNotificationManager = null!;
    private int _shownStreak;

    public int MaxStreakCount { get; init; } = DailyRewardData.DaysInCycle;

    /// <summary>Hours from a claim to the next.</summary>
    public float ClaimCooldown { get; init; } = DailyRewardData.CooldownHours;

    /// <summary>Hours from a claim to the loss of the streak.</summary>
    public float ClaimDeadline { get; init; } = DailyRewardData.DeadlineHours;

    public Action? OnEnd { get; init; }

    /// <summary>
    /// Built on first use, because the init properties it reads are set only after the constructor
    /// has run.
    /// </summary>
    private DailyRewardData Data => field ??= new(ClaimCooldown, ClaimDeadline);

    public void Construct(PushNotificationManager pushNotificationManager) => _pushNotificationManager = pushNotificationManager;

    public void OnClick()
    {
        if (!Data.IsDue)
        {
            return;
        }

        GameStorage.Batch(() =>
        {
            var streak = Data.DailyRewardCurrentStreak;
            dailyRewards[streak].Claim();
            OnEnd?.Invoke();
            Data.DailyRewardClaimTime = Clock.UtcNow.PlusHours(ClaimCooldown);
            Data.DailyRewardDeadTime = Clock.UtcNow.PlusHours(ClaimDeadline);
            // Wraps after the last day: with 7 days, streak 6 pays the seventh reward and stores
            // 0.
            Data.DailyRewardCurrentStreak = (streak + 1) % MaxStreakCount;
        });

        UpdateRewardsUI();
        _pushNotificationManager.Show(
            "DailyReward", "DailyRewardPushTitle", "DailyRewardPushBody", "small", "large2",
            showInForeground: true, ClaimCooldown).Forget();
    }

    public void UpdateRewardsUI() => Retranslate();

    protected override void Update()
    {
        if (_shownStreak != Data.DailyRewardCurrentStreak)
        {
            UpdateRewardsUI();
        }
    }

    protected override Task ShowTexts()
    {
        // Noted before the tiles are drawn, so that the next Update finds no difference and asks
        // for no further redraw.
        _shownStreak = Data.DailyRewardCurrentStreak;
        return Task.WhenAll(
            rewardsView.Take(MaxStreakCount).Select((view, day) => view.SetRewardData(day, _shownStreak, dailyRewards[day])));
    }
}
