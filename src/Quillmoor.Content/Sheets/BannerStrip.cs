namespace Quillmoor.Content.Sheets;

/// <summary>Fades the banner in and out. It lingers a moment, so that replacing one banner by the next shows no blink.</summary>
internal sealed class BannerStrip : AbstractButton
{
    private const float FadeTime = 0.25f;
    private const float LingerTime = 0.25f;

    private double _lastWanted;

    /// <summary>Null while there is no banner.</summary>
    public Action? OnClicked { get; set; }

    /// <summary>Run each frame while the banner is up, to keep what it shows fitting where the player is.</summary>
    public Action? Recheck { get; set; }

    private CanvasGroup Group => field ??= Node.Get<CanvasGroup>();

    protected override void OnClick() => OnClicked?.Invoke();

    protected override void Update()
    {
        if (OnClicked is not null)
        {
            Recheck?.Invoke();
        }

        _lastWanted = OnClicked is null ? _lastWanted : Time.RealNow;
        var isShown = Time.RealNow - _lastWanted < LingerTime;
        Group.Alpha = Math.Clamp(Group.Alpha + ((isShown ? 1 : -1) * Time.RealDelta / FadeTime), 0, 1);
        Group.BlocksPointer = isShown;
    }
}
