namespace Quillmoor.Game.Gameplay;

/// <summary>What catching one kind of item does, and how the cat takes it.</summary>
public sealed record ItemEffectData(GameItemType ItemType)
{
    /// <summary>How the cat's animation plays.</summary>
    public enum AnimationInteraction
    {
        /// <summary>It stays on for the buff's time.</summary>
        Bool,

        /// <summary>It plays once.</summary>
        Trigger,
    }

    /// <summary>Whether an animation of the animator cat takes its whole body, or its head alone.</summary>
    public enum AnimationSplitType
    {
        FullBody,
        TwoPart,
    }

    public string AudioClipPath { get; init; } = "";
    public bool IsFood { get; init; }

    /// <summary>A good item, which a helmet lets through.</summary>
    public bool PositiveEffect { get; init; }

    /// <summary>What the item adds to its counter; negative when it takes away.</summary>
    public int Count { get; init; }

    /// <summary>How long the buff and the catch visual last, in seconds.</summary>
    public float BuffTime { get; init; }

    public string AnimationKey { get; init; } = "";
    public AnimationInteraction Interaction { get; init; }

    /// <summary>While the cat reacts to this item, it reacts to no other.</summary>
    public bool IsBlockOther { get; init; }

    /// <summary>What the cat wears during the buff.</summary>
    public IReadOnlyList<BuffEffectData> BuffEffects { get; init; } = [];
}
