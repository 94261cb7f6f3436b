namespace Quillmoor.Game.Meta;

/// <summary>A day that gives each of its elements, in order.</summary>
public sealed class DailyReward(params IDailyRewardElement[] dailyRewardElement) : IDailyReward
{
    public string TitleKey { get; init; } = "";

    public IReadOnlyList<IDailyRewardElement> DailyRewardElement => dailyRewardElement;

    public void Claim() => Array.ForEach(dailyRewardElement, element => element.Claim());
}
