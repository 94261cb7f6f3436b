namespace Quillmoor.Game.Meta;

/// <summary>A timed buff, which starts when it is claimed.</summary>
public sealed record BuffDailyReward(BuffReward BuffReward, string Key, Sprite Icon) : IDailyRewardElement
{
    public Action? OnClaim { get; init; }

    public Task<string> Value() => Key.Translate();

    public void Claim()
    {
        BuffReward.Activate();
        OnClaim?.Invoke();
    }
}
