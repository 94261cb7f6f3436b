namespace Quillmoor.Content.Templates;

/// <summary>The pause popup of every game.</summary>
internal static class PausePanel
{
    /// <param name="window">The popup's own data, by which Continue closes it.</param>
    /// <param name="timeStopper">Stops the game while the popup is open.</param>
    /// <param name="otherButtons">Stand before Continue: at most a way out and a replay.</param>
    public static Node Build(WindowData window, Component timeStopper, params ReadOnlySpan<Node> otherButtons)
    {
        var resume = Kit.MainButton("Continue", 420).With(new ClosePopupBtn(window));
        return Kit.Popup(Kit.Panel("Pause", VolumeSliders.Build()).WithActions([.. otherButtons, resume]).WithCat("idle-4"))
            .With(timeStopper)
            .EnterClicks(resume)
            .EscapeClicks(resume);
    }

    /// <summary>A button that loads the open scene afresh.</summary>
    public static Node ReplayButton() => Kit.IconButton("replay", Tone.Blue).With(new Next());
}
