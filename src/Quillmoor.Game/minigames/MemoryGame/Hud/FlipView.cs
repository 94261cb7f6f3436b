using R3;

namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Shows the flips used, out of those allowed.</summary>
public sealed class FlipView(Label text) : LimitView(text, MemoryLevelData.Mode.Flip)
{
    protected override void OnEnabled() => Listen(LevelManager.CurrentFlip.Subscribe(UpdateView));

    private void UpdateView((int Used, int Limit) flips) => Show($"{flips.Used}/{flips.Limit}");
}
