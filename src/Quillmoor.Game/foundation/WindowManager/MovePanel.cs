/*
 * Show places the content at the hide position, switches the window on and tweens it to the show
 * position. Hide leaves the position alone, tweens the scale and switches the window off when that
 * tween completes. Both first cancel whatever tween the scaler still runs.
 */
namespace Quillmoor.Game.Foundation;

/// <summary>Slides its window's content in and shrinks it out, in real time.</summary>
public sealed class MovePanel(Node scaler) : Component, IShow, IHide
{
    public float ShowingTime { get; init; } = 0.5f;

    public Ease ShowEasingType { get; init; } = Ease.OutCubic;

    public Vector2 ShowScale { get; init; } = Vector2.One;

    public Vector2 ShowPosition { get; init; }

    public float HidingTime { get; init; } = 0.25f;

    public Ease HideEasingType { get; init; } = Ease.OutCubic;

    public Vector2 HideScale { get; init; }

    public Vector2 HidePosition { get; init; } = new(0, -1500);

    public void Show(IParameters? parameters)
    {
        // Otherwise a shrink left over from Hide would go on scaling the content and switch the
        // reopened window off at its end.
        scaler.CancelTweens();
        (scaler.LocalPosition, scaler.LocalScale) = (HidePosition, ShowScale);
        ActivateObject();
        scaler.MoveLocalTo(ShowPosition, ShowingTime).Eased(ShowEasingType).InRealTime();
    }

    public void Hide()
    {
        scaler.CancelTweens();
        // A window that is not visible skips the shrink and is switched off at once, which also
        // clears its own flag when only a parent was off.
        if (Node.IsActiveInHierarchy)
        {
            scaler.ScaleTo(HideScale, HidingTime).Eased(HideEasingType).InRealTime().OnComplete(InactiveObject);
        }
        else
        {
            InactiveObject();
        }
    }

    public void ObjectStatus(bool isActive) => Node.SetActive(isActive);

    public void ActivateObject() => ObjectStatus(true);

    public void InactiveObject() => ObjectStatus(false);

    protected override void OnDisabled() => scaler.CancelTweens();
}
