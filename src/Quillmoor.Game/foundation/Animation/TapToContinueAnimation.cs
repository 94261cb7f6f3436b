/*
 * Each enabling starts a new endless tween from the start value, and disabling must cancel it
 * because tweens run on while their node is off.
 */
namespace Quillmoor.Game.Foundation;

/// <summary>Pulses a group's alpha in real time while enabled.</summary>
public sealed class TapToContinueAnimation(CanvasGroup canvasGroup, float duration, float startValue = 0, float endValue = 1) : Component
{
    private Tween? _pulse;

    protected override void OnEnabled() =>
        _pulse = Node.TweenValue(startValue, endValue, duration, alpha => canvasGroup.Alpha = alpha).PingPong().InRealTime();

    protected override void OnDisabled() => _pulse?.Cancel();
}
