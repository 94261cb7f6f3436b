/*
 * Sits at zero scale and alpha from each enabling until Show tweens both to one together.
 */
namespace Quillmoor.Game.Meta;

/// <summary>The prize of a spin, which grows and fades in.</summary>
public sealed class FortuneWheelWinView(Label currencyValue, Image currencyIcon, CanvasGroup canvasGroup, float time = 1) : Component
{
    public void Init()
    {
        // A reveal still running would otherwise go on overwriting the zero set next.
        Node.CancelTweens();
        Reveal(0);
    }

    public void Show(Sprite icon, string value)
    {
        (currencyIcon.Sprite, currencyValue.Text) = (icon, value);
        Node.TweenValue(0, 1, time, Reveal).Eased(Ease.OutQuint).InRealTime();
    }

    protected override void OnEnabled() => Init();

    private void Reveal(float share) => (Node.LocalScale, canvasGroup.Alpha) = (new Vector2(share), share);
}
