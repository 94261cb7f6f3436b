namespace Quillmoor.Game.Meta;

/// <summary>Writes a countdown that may be given every frame, making a new text only when the second changes.</summary>
public sealed class CountdownLabel(Label label)
{
    private long? _shownSeconds;

    public void Show(TimeSpan left)
    {
        var seconds = left.Ticks / TimeSpan.TicksPerSecond;
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            label.Text = left.ToTimer();
        }
    }
}
