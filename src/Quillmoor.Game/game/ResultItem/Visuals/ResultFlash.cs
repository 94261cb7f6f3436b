namespace Quillmoor.Game.Gameplay;

/// <summary>Swells and shrinks away once, in real time, soon after a result is shown.</summary>
public abstract class ResultFlash : Component
{
    private const float Delay = 0.9f;
    private const float Leg = 0.5f;

    protected override void OnEnabled()
    {
        Node.LocalScale = Vector2.Zero;
        Node.ScaleTo(1, Leg).Eased(Ease.OutQuint).Delayed(Delay).InRealTime()
            .OnComplete(() => Node.ScaleTo(0, Leg).Eased(Ease.InQuint).InRealTime());
    }

    protected override void OnDisabled() => Node.CancelTweens();
}
