/*
 * Polls the time each frame, and rewrites the label when it differs.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>Shows the level's clock.</summary>
public sealed class TimerView(Label timerView) : Component
{
    /// <summary>
    /// Null at first, so a time of 0 is written too.
    /// </summary>
    private int? _shown;

    protected override void Update()
    {
        if (ResultGame.GetCurrentTime() != _shown)
        {
            timerView.Text = string.Format("LevelClock".TranslateNow(), _shown = ResultGame.GetCurrentTime());
        }
    }
}
