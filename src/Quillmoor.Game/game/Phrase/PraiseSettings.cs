namespace Quillmoor.Game.Gameplay;

/// <summary>How a streak is praised.</summary>
/// <param name="View">The template of a phrase.</param>
/// <param name="Keys">Of the texts, mildest first.</param>
/// <param name="Colors">One is drawn for each phrase.</param>
public sealed record PraiseSettings(Template View, IReadOnlyList<string> Keys, IReadOnlyList<Color> Colors)
{
    /// <summary>The quiet seconds that end a streak.</summary>
    public float Time { get; init; } = 3;

    /// <summary>A deed this soon after the last one counts, but shows nothing.</summary>
    public float MinDelay { get; init; } = 0.1f;

    /// <summary>The seconds that a phrase stays.</summary>
    public float Duration { get; init; } = 5;
}
