namespace Quillmoor.Content.Templates;

/// <summary>The frame of the four event windows: title, countdown, wallet, the ways out and the tutorial.</summary>
internal static class EventShop
{
    public const float HeaderHeight = 350;
    public const float FooterHeight = Kit.BannerHeight + 210;

    /// <param name="name">The event.</param>
    /// <param name="body">The shop. It stands in the room between the header and the footer, which it may fill.</param>
    /// <param name="tutorialKey">The text with which the tutorial explains the shop.</param>
    /// <param name="scenery">Drawn instead of the tinted background.</param>
    /// <param name="example">What the tutorial points at instead of the whole shop.</param>
    public static Node Build(EventName name, Node body, string tutorialKey, Node? scenery = null, Node? example = null) =>
        Kit.Screen(
            scenery ?? EventBackground.OnCanvas(),
            new Node("Shop", body).Filling(top: HeaderHeight, bottom: FooterHeight),
            Kit.Ribbon(Events.TitleOf(name), 900).At(Anchor.Top, 0, -250),
            EventEntry.Countdown(out var timeLeft).At(Anchor.TopRight, -190, -84).With(new EventTimeView(timeLeft)),
            Wallet.OfEvent().At(Anchor.TopLeft, 190, -84).Keep(out var wallet),
            Kit.Row(32,
                HomeButton().Keep(out var home),
                PlayButton(name).Keep(out var play))
            .At(Anchor.Bottom, 0, Kit.BannerHeight + 104))
        .With(Tutorials.Shower(Tutorials.Once(
            name.ToString(),
            Tutorials.Step(tutorialKey, example ?? body),
            Tutorials.Step(name + "TutorialWallet", wallet),
            Tutorials.Step("EventTutorialPlay", play))))
        .EnterClicks(play)
        .EscapeClicks(home);

    private static Node HomeButton()
    {
        var progress = new Image(Sprite.Named("kit/bar-fill"), ImageFit.Sliced) { FillAmount = 0 };
        return Kit.IconButton("home", Tone.Blue)
            .Holding(new Node("Progress").Sized(110, 16).At(Anchor.Bottom, 0, 18).With(progress))
            .With(new OpenGameLoading(SceneNames.Menu, progress));
    }

    private static Node PlayButton(EventName name) =>
        Kit.Button("EventLevels", Tone.Green, 560, Kit.ButtonHeight,
            Kit.Icon("map", 100).At(Anchor.Left, 100, 0),
            Kit.Text("EventLevels", TextStyles.Button, 350, 116).At(56, 0))
        .With(new WorldBtn(Events.WorldOf(name)), new StayOnMapBtn())
        .With(new WindowBtn(MapScreen.Data), new UpdatePositionBtn(isMove: true));
}
