using Quillmoor.Platform.Localization;

namespace Quillmoor.Game.Meta;

/// <summary>Writes a countdown that may be given every frame, making a new text only when the second or the language changes.</summary>
public sealed class CountdownLabel(Label label)
{
    private long? _shownSeconds;
    private string? _shownLanguage;

    public void Show(TimeSpan left)
    {
        var seconds = left.Ticks / TimeSpan.TicksPerSecond;
        if (seconds != _shownSeconds || Locales.Selected != _shownLanguage)
        {
            (_shownSeconds, _shownLanguage) = (seconds, Locales.Selected);
            label.Text = left.ToTimer();
        }
    }
}
