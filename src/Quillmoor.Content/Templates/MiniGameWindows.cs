namespace Quillmoor.Content.Templates;

/// <summary>The result windows of the mini-games that keep stars.</summary>
internal static class MiniGameWindows
{
    /// <param name="isWin">Which of the two windows it is.</param>
    /// <param name="area">The folder of the area whose scenery stands behind it.</param>
    /// <param name="titleKey">Of the ribbon.</param>
    /// <param name="body">The stars, the rows and whatever else the game has to say.</param>
    public static Node Result(bool isWin, string area, string titleKey, params ReadOnlySpan<Node> body)
    {
        var back = (isWin ? Kit.MainButton("Continue") : Kit.IconButton("back", Tone.Blue)).With(WayOut());
        var replay = isWin ? PausePanel.ReplayButton() : Kit.MainButton("TryAgain").Named("Replay").With(new Next());
        var (other, main) = isWin ? (replay, back) : (back, replay);
        var backdrop = Kit.Backdrop($"areas/{area}/{(isWin ? "win" : "lose")}");
        return ResultPanel.Screen(isWin, backdrop, Kit.Panel(titleKey, body).WithActions(other, main))
            .Holding(Wallet.Corner())
            .EnterClicks(main)
            .EscapeClicks(back);
    }

    public static Node BackButton() => Kit.IconButton("back", Tone.Blue).With(WayOut());

    private static BackToEventButton WayOut() => new(SceneNames.Map);
}
