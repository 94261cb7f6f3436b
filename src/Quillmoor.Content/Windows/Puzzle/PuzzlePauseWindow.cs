namespace Quillmoor.Content.Windows;

/// <summary>The way out of a jigsaw, or to a fresh cut of it.</summary>
internal static class PuzzlePauseWindow
{
    public static readonly WindowData Data = new("PuzzlePausePopup", Build);

    private static Node Build() => PausePanel.Build(Data, new TimeScaleManager(), MiniGameWindows.BackButton(), PausePanel.ReplayButton());
}
