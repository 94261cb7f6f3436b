namespace Quillmoor.Content;

/// <summary>
/// A window that reads alone: while another such window is open above it, it fades out of sight, veil and all, and it
/// comes back as that one leaves. It stays open meanwhile, so its place among the popups and its keys are as they were.
/// </summary>
internal sealed class Dialog(CanvasGroup whole) : Component, IShow, IHide
{
    private const float FadeTime = 0.15f;

    /// <summary>It is shrinking away, and no longer hides the windows below it.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>Another window that reads alone is open above it.</summary>
    public bool IsCovered => Node.Parent is { } windows && windows.Children.SkipWhile(window => window != Node).Skip(1)
        .Any(window => window.IsActiveInHierarchy && window.Find<Dialog>() is { IsLeaving: false });

    public void Show(IParameters? parameters) => (IsLeaving, whole.Alpha) = (false, 1);

    public void Hide() => IsLeaving = true;

    protected override void LateUpdate()
    {
        var (goal, step) = (IsCovered ? 0 : 1, Time.RealDelta / FadeTime);
        whole.Alpha = Math.Clamp(goal, whole.Alpha - step, whole.Alpha + step);
    }
}
