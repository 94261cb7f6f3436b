namespace Quillmoor.Content;

/// <summary>Fades a window in once it has been open a moment, so that one which closes at once is never seen.</summary>
internal sealed class LateFadeIn(CanvasGroup group) : Component, IShow
{
    private const float Delay = 0.3f;
    private const float FadeTime = 0.2f;

    private double _shownAt;

    public void Show(IParameters? parameters) => (_shownAt, group.Alpha) = (Time.RealNow, 0);

    protected override void Update() => group.Alpha = Math.Clamp(((float)(Time.RealNow - _shownAt) - Delay) / FadeTime, 0, 1);
}
