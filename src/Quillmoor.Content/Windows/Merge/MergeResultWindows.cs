/*
 * Builds the win and the lose window of the merge game with one method, so a layout change reaches
 * both. The isWin flag picks the window's text keys and is passed on to the stars.
 */
using Quillmoor.Game.Minigames;
using Quillmoor.Game.Minigames.MergeGame;

namespace Quillmoor.Content.Windows;

/// <summary>How a merge level ended, and what it paid.</summary>
internal static class MergeResultWindows
{
    public static readonly WindowData Win = new("MergeWinWindow", () => Build(isWin: true));

    public static readonly WindowData Lose = new("MergeLoseWindow", () => Build(isWin: false));

    /// <summary>
    /// The rows' container is kept so that MergeResultPoint can receive it together with
    /// ResultPanel.Row, the method for a single row, and the two currencies.
    /// </summary>
    private static Node Build(bool isWin) =>
        MiniGameWindows.Result(isWin, "old-mansion", isWin ? "MergeWin" : "MergeLose",
                ResultPanel.Stars(isWin, stars => new MergeStarPoint(stars, isWin)),
                Kit.Text(isWin ? "MergeWinText" : "MergeLoseText", TextStyles.Body, Kit.InnerWidth, 130),
                ResultPanel.Rows().Keep(out var rows))
            .With(new MergeResultPoint(ResultPanel.Row, [Currencies.Bellyful, Currencies.Money], rows));
}
