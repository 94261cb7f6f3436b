/*
 * TimerActive shows or hides the countdown, and each Timer value plays a pop. Construct must run
 * before the component is enabled.
 */
using R3;

namespace Quillmoor.Game.Minigames.MergeGame;

/// <summary>The countdown, which pops once a step and takes its next number while it is shrunk.</summary>
public sealed class MergeTimerView(Node timerObject, Label timerText, float duration = 1) : Component
{
    private MergeLevelManager _levelManager = null!;

    public void Construct(MergeLevelManager levelManager) => _levelManager = levelManager;

    protected override void OnEnabled()
    {
        Listen(_levelManager.Timer.Subscribe(Pop));
        Listen(_levelManager.TimerActive.Subscribe(SetVisible));
    }

    private void SetVisible(bool isActive)
    {
        timerObject.SetActive(isActive);
        // Written at once, since Pop sets its number only when its tweens finish.
        timerText.Text = $"{_levelManager.Timer.CurrentValue}";
    }

    private void Pop(int seconds)
    {
        var number = timerText.Node;
        // A value that arrives during a pop restarts it from zero. Growing and shrinking take half
        // of the duration each.
        number.CancelTweens();
        number.LocalScale = Vector2.Zero;
        number.ScaleTo(1, duration / 2).Eased(Ease.OutBack)
            .OnComplete(() => number.ScaleTo(0, duration / 2).OnComplete(() => timerText.Text = $"{seconds}"));
    }
}
