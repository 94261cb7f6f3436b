namespace Quillmoor.Game.Meta;

/// <summary>One of the things that a day gives.</summary>
public interface IDailyRewardElement
{
    Sprite Icon { get; }

    /// <summary>The translated label.</summary>
    Task<string> Value();

    Action? OnClaim { get; }

    void Claim();
}
