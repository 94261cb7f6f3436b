namespace Quillmoor.Content.Templates;

/// <summary>For testers only: buttons in the level that jump to the next level, or back to the very first.</summary>
internal static class LevelShortcuts
{
    private const float Side = 100;

    public static Node Build()
    {
        var start = new InterstitialBtn(SceneNames.Game, AdLoadingWindow.Data) { IsGame = true, IsButton = false };
        var buttons = Kit.Column(16,
            Kit.IconButton("next", Tone.Amber, Side).Named("SkipLevel").With(new BaseLevels(Campaign.All, start.OnClick)),
            Kit.IconButton("previous", Tone.Amber, Side).Named("FirstLevel").With(new SelectLevel(Campaign.First))
                .OnClick(start.OnClick));
        return new Node("Shortcuts", buttons).At(Anchor.TopRight, -80, -560)
            .With(start, new PanelEnabler(new ButtonData<Node>(buttons, new TestBuildCondition())));
    }
}
