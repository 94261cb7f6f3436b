/*
 * Adds up real time each frame, shows it as a bar and a number, and calls onEnd at the limit. The
 * callback has to stop the component; the rewarded ad passes Sheet.Accept, which deactivates the
 * sheet around it.
 */
namespace Quillmoor.Content.Sheets;

/// <summary>Fills a bar and counts the seconds down, in real time.</summary>
internal sealed class Countdown(int seconds, Image fill, Label number, Action onEnd) : Component
{
    private float _elapsed;
    private int _shown;

    protected override void OnEnabled() => Show();

    protected override void Update()
    {
        _elapsed += Time.RealDelta;
        if (_elapsed >= seconds)
        {
            onEnd();
        }
        else
        {
            Show();
        }
    }

    private void Show()
    {
        fill.FillAmount = _elapsed / seconds;
        // The cast drops the fraction: 1.9 seconds into 5 still leaves 4, so the label changes and
        // pops once a second.
        if (seconds - (int)_elapsed is var left && left != _shown)
        {
            (_shown, number.Text) = (left, $"{left}");
            number.Node.Scaled(1.4f).ScaleTo(Vector2.One, 0.3f).Eased(Ease.OutCubic).InRealTime();
        }
    }
}
