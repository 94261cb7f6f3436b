/*
 * Adds the map and replay buttons to the shared pause panel, plus a row of level jumps that a
 * PanelEnabler ties to TestBuildCondition.
 */
namespace Quillmoor.Content.Windows;

/// <summary>Stops a level.</summary>
internal static class PauseWindow
{
    public static readonly WindowData Data = new("PausePopup", Build);

    private static Node Build()
    {
        var replay = PausePanel.ReplayButton();
        var map = Kit.IconButton("map", Tone.Blue)
            .With(new InterstitialBtn(SceneNames.Map, AdLoadingWindow.Data)).With(new StayOnMapBtn());
        // Measured from the foot of the screen, so the row stands 90 above the banner's height.
        var tools = LevelJumps().At(Anchor.Bottom, 0, Kit.BannerHeight + 90);
        return PausePanel.Build(Data, new TimeScaleManager(), map, replay)
            .Holding(tools)
            .With(new PanelEnabler(new ButtonData<Node>(tools, new TestBuildCondition())));
    }

    // For testers: back to the very first level, or on to the next without winning this one.
    private static Node LevelJumps()
    {
        // One scene loader serves both jumps. It hangs on the row with IsButton off, and the
        // buttons call its OnClick: FirstLevel as a click handler beside SelectLevel, SkipLevel
        // through the callback given to BaseLevels.
        var start = new InterstitialBtn(SceneNames.Game, AdLoadingWindow.Data) { IsGame = true, IsButton = false };
        return Kit.Row(32,
            Kit.Value(TextStyles.Outlined(48), 260, 70, out _).Named("TesterLevel").With(new LevelEvent()),
            Kit.IconButton("previous", Tone.Amber, 120).Named("FirstLevel")
                .With(new SelectLevel(Campaign.First)).OnClick(start.OnClick),
            Kit.IconButton("next", Tone.Amber, 120).Named("SkipLevel").With(new BaseLevels(Campaign.All, start.OnClick)))
        .With(start);
    }
}
