/*
 * Passes each change of the clock to the base class, which decides on visibility and colour.
 */
using R3;

namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Shows the seconds left.</summary>
public sealed class TimerView(Label text) : LimitView(text, MemoryLevelData.Mode.Timer)
{
    protected override void OnEnabled() => Listen(LevelManager.CurrentTime.Subscribe(UpdateView));

    private void UpdateView((int Left, int Total) time) => Show($"{time.Left}");
}
