/*
 * Runs a looping colour tween on its own node while the buff lasts, then cancels it and hides the
 * filter.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>Tints the world along a curve over the buff's time.</summary>
public sealed class VolumeEffect(GameItemType gameItemType, ScreenFilter volume, Curve curve)
    : ItemEffectSwitcherBase(gameItemType)
{
    public Color MinColor { get; init; } = Color.White.WithAlpha(0);
    public Color MaxColor { get; init; } = Color.White;

    protected override void SetNewValue(float time)
    {
        volume.Node.SetActive(true);
        volume.ColorFilter = MinColor;
        // A hold that was cancelled and restarted has not restored anything, so its tween may
        // still run; a second would write the same colour.
        if (!Node.IsTweening())
        {
            Node.TweenValue(0, 1, time, value => volume.ColorFilter = Color.Lerp(MinColor, MaxColor, curve.Evaluate(value)))
                .Looping();
        }
    }

    protected override void SetDefaultValue()
    {
        // Cancelled first, as a loop left running would overwrite the colour reset below.
        Node.CancelTweens();
        volume.Node.SetActive(false);
        volume.ColorFilter = MinColor;
    }
}
