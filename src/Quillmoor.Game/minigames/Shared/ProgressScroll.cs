namespace Quillmoor.Game.Minigames;

/// <summary>Scrolls a list, whenever it is shown, to the entry after the last one completed.</summary>
public abstract class ProgressScroll<T>(ScrollView scrollRect, T[] entries, Predicate<T> isComplete) : Component
{
    /// <summary>The list's position while nothing is complete; 1 is its top.</summary>
    public float Value { get; init; } = 1;

    protected override void OnEnabled()
    {
        var passed = Array.FindLastIndex(entries, isComplete) + 1;
        scrollRect.NormalizedPosition = Value - MathF.Min(1, (float)passed / Math.Max(1, entries.Length - 1));
    }
}
