namespace Quillmoor.Game.Meta;

/// <summary>What one day of the cycle gives.</summary>
public interface IDailyReward
{
    string TitleKey { get; }

    IReadOnlyList<IDailyRewardElement> DailyRewardElement { get; }

    void Claim();
}
