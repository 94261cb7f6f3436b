namespace Quillmoor.Content.Windows;

/// <summary>The merge game's pause, with a way out and a fresh start.</summary>
internal static class MergePauseWindow
{
    public static readonly WindowData Data = new("MergePausePopup", Build);

    private static Node Build() =>
        PausePanel.Build(Data, new TimeScaleManager(), MiniGameWindows.BackButton(), PausePanel.ReplayButton());
}
