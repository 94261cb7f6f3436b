using R3;

namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Cheers on attempts made in quick succession.</summary>
public sealed class MemoryGreatPhraseGenerate(GamePhraseGenerator gamePhraseGenerator, PraiseSettings settings)
    : PraiseStreak(gamePhraseGenerator, settings)
{
    private MemoryLevelManager _memoryLevelManager = null!;
    private int _flip;

    public void Construct(MemoryLevelManager memoryLevelManager) => _memoryLevelManager = memoryLevelManager;

    protected override void OnEnabled()
    {
        // The count may still be that of the last level.
        _flip = _memoryLevelManager.CurrentFlip.CurrentValue.Used;
        Listen(_memoryLevelManager.CurrentFlip.Subscribe(UpdateView));
    }

    private void UpdateView((int Used, int Limit) flips)
    {
        if (flips.Used > _flip)
        {
            Advance();
        }

        _flip = flips.Used;
    }
}
