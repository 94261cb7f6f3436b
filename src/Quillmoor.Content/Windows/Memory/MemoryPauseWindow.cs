using Quillmoor.Game.Minigames.MemoryGame;

namespace Quillmoor.Content.Windows;

/// <summary>The memory game's pause, with a way out and a fresh deal.</summary>
internal static class MemoryPauseWindow
{
    public static readonly WindowData Data = new("MemoryPausePopup", Build);

    private static Node Build() =>
        PausePanel.Build(Data, new TimeScaleManager(),
            MiniGameWindows.BackButton().With(new BlockFieldBtn(true)),
            PausePanel.ReplayButton().With(new BlockFieldBtn(true)));
}
