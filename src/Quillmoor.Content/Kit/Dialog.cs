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
    public bool IsCovered
    {
        get
        {
            // Asked every frame, so a plain walk that makes no garbage.
            var windows = Node.Parent?.Children ?? [];
            var isAbove = false;
            for (var i = 0; i < windows.Count; i++)
            {
                if (isAbove && windows[i].IsActiveInHierarchy && windows[i].Find<Dialog>() is { IsLeaving: false })
                {
                    return true;
                }

                isAbove |= windows[i] == Node;
            }

            return false;
        }
    }

    public void Show(IParameters? parameters) => (IsLeaving, whole.Alpha) = (false, 1);

    public void Hide() => IsLeaving = true;

    protected override void LateUpdate()
    {
        var (goal, step) = (IsCovered ? 0 : 1, Time.RealDelta / FadeTime);
        whole.Alpha = Math.Clamp(goal, whole.Alpha - step, whole.Alpha + step);
    }
}
