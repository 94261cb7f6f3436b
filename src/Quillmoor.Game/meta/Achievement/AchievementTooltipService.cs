namespace Quillmoor.Game.Meta;

/// <summary>Plays the toasts of achievements one after another.</summary>
public sealed class AchievementTooltipService(AchievementTooltip achievementTooltip)
{
    private readonly Queue<AchievementItem> _tooltipQeueu = new();
    private bool _isHeld;
    private bool _isPlaying;

    /// <summary>Call it before unlocking: an achievement that is already completed gets no toast.</summary>
    public async Task Show(AchievementItem achievement)
    {
        if (achievement.IsCompleted)
        {
            return;
        }

        _tooltipQeueu.Enqueue(achievement);
        await Play();
    }

    /// <summary>Plays the toast of an achievement found not yet completed before it was unlocked.</summary>
    public void Queue(AchievementItem achievement)
    {
        _tooltipQeueu.Enqueue(achievement);
        Play().Forget();
    }

    /// <summary>Keeps the toasts queued from now on until <see cref="Release"/>, for a result that is stored before it is shown.</summary>
    public void Hold() => _isHeld = true;

    public void Release()
    {
        _isHeld = false;
        Play().Forget();
    }

    private async Task Play()
    {
        if (_isHeld || _isPlaying)
        {
            return;
        }

        _isPlaying = true;
        try
        {
            while (_tooltipQeueu.TryPeek(out var head))
            {
                await achievementTooltip.Show(head);
                _tooltipQeueu.Dequeue();
            }
        }
        finally
        {
            _isPlaying = false;
        }
    }
}
