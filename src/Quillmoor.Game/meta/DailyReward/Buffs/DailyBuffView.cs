namespace Quillmoor.Game.Meta;

/// <summary>Shows a buff and its remaining time for as long as it runs.</summary>
public sealed class DailyBuffView(BuffReward buffReward, Label timer, CanvasGroup canvasGroup) : Component
{
    private readonly CountdownLabel _timer = new(timer);

    protected override void OnEnabled() => Update();

    protected override void Update()
    {
        canvasGroup.Alpha = buffReward.IsActive ? 1 : 0;
        if (buffReward.IsActive)
        {
            _timer.Show(buffReward.CompleteTime - Clock.UtcNow);
        }
    }
}
