namespace Quillmoor.Game.Meta;

/// <summary>Plays the toasts of achievements one after another.</summary>
public sealed class AchievementTooltipService(AchievementTooltip achievementTooltip)
{
    private readonly Queue<AchievementItem> _tooltipQeueu = new();

    /// <summary>Call it before unlocking: an achievement that is already completed gets no toast.</summary>
    public async Task Show(AchievementItem achievement)
    {
        if (achievement.IsCompleted)
        {
            return;
        }

        _tooltipQeueu.Enqueue(achievement);
        if (_tooltipQeueu.Count > 1)
        {
            return;
        }

        while (_tooltipQeueu.TryPeek(out var head))
        {
            await achievementTooltip.Show(head);
            _tooltipQeueu.Dequeue();
        }
    }
}
