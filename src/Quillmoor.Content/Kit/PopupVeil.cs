namespace Quillmoor.Content;

/// <summary>Fades the dimming behind a popup with it, and deadens the popup's controls while it shrinks away.</summary>
internal sealed class PopupVeil(Solid veil, CanvasGroup controls) : Component, IShow, IHide
{
    public const float Opacity = 0.62f;

    private const float FadeTime = 0.22f;

    public void Show(IParameters? parameters) => Fade(0, Opacity, isInteractable: true);

    public void Hide() => Fade(veil.Color.A, 0, isInteractable: false);

    private void Fade(float from, float to, bool isInteractable)
    {
        controls.Interactable = isInteractable;
        veil.Color = veil.Color.WithAlpha(from);
        veil.Node.CancelTweens();
        veil.Node.TweenValue(from, to, FadeTime, alpha => veil.Color = veil.Color.WithAlpha(alpha)).InRealTime();
    }
}
