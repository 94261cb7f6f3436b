namespace Quillmoor.Game.Gameplay;

/// <summary>A visual on the cat. It wears at most one of each key.</summary>
public sealed record BuffEffectData(string Key, EffectPlace Place, Template Prefab)
{
    public float Duration { get; init; }

    /// <summary>What is left behind when the visual is removed.</summary>
    public Template? EndPrefab { get; init; }
}
