/*
 * Builds both memory results from one method, with isWin choosing the title and the stars.
 * MiniGameWindows.Result supplies the frame, and the rows stay empty here.
 */
using Quillmoor.Game.Minigames;
using Quillmoor.Game.Minigames.MemoryGame;
using LevelView = Quillmoor.Game.Minigames.MemoryGame.LevelView;

namespace Quillmoor.Content.Windows;

/// <summary>How a memory level ended, and what it paid.</summary>
internal static class MemoryResultWindows
{
    public static readonly WindowData Win = new("MemoryWinWindow", () => Build(isWin: true));
    public static readonly WindowData Lose = new("MemoryLoseWindow", () => Build(isWin: false));

    /// <summary>
    /// ResultPanel.Row is passed as a method along with the container, so MemoryResultPoint can
    /// make a row for a currency when it needs one.
    /// </summary>
    private static Node Build(bool isWin) =>
        MiniGameWindows.Result(isWin, "grand-tour", isWin ? "MemoryWin" : "MemoryLose",
                Kit.Value(TextStyles.Heading, Kit.InnerWidth, 70, out var level).With(new LevelView(level)),
                ResultPanel.Stars(isWin, stars => new MemoryStarPoint(stars, isWin)),
                ResultPanel.Rows().Keep(out var rows))
            .With(new MemoryResultPoint(ResultPanel.Row, [Currencies.Bellyful, Currencies.Money], rows));
}
