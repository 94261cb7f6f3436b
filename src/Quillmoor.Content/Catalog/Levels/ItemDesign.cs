namespace Quillmoor.Content.Catalog;

/// <summary>Everything that sets one kind of item apart.</summary>
/// <param name="Data">What catching it does.</param>
/// <param name="HintKey">The text that tells the player so.</param>
/// <param name="Visual">What is seen where it was caught.</param>
internal sealed record ItemDesign(ItemEffectData Data, string HintKey, Template Visual)
{
    public GameItemType Kind => Data.ItemType;

    /// <summary>The art of its aura: spiky for harm, round for a bonus, and none for food and money.</summary>
    public string? Aura =>
        !Data.PositiveEffect ? "effects/aura-harmful" : Kind.Counter() is null or Currency.Life ? "effects/aura-bonus" : null;
}
