namespace Quillmoor.Content.Templates;

/// <summary>The ways into the running event, and the pieces that they share.</summary>
internal static class EventEntry
{
    private const float BannerShape = 420 / 900f;

    /// <summary>The menu's entry, there while an event runs, and locked until the player has won a few levels.</summary>
    public static Node InMenu()
    {
        var open = Entry("EventEntry", out var icon, out var timeLeft, out var name)
            .With(new WorldBtn(), out var world).With(new BackToEventButton(SceneNames.Map));
        var locked = Entry("LockedEventEntry", out var dimIcon, out var wins, out var lockedName);
        dimIcon.Color = Color.Hex(0x9a9a9a);
        dimIcon.Node.Holding(Kit.Icon("lock", 96).At(50, -14));
        icon.Node.With(new TweenLoopRotate(-6, 6, 0.8f));
        var entry = new Node("Event", open, locked).Sized(220, 250).With(
            new EventButton([name, lockedName], timeLeft, [icon, dimIcon], world),
            new WinsCountView(Events.WinsToEnter, "EventWins", open, locked, wins, locked.Get<Button>(), WarningWindow.Data),
            new PanelGenerator(open, new ButtonData<Template>(NewBadge, new WinCountCondition(Events.WinsToEnter))));
        return new Node("EventPlace", entry).With(new StackLayout(Axis.Horizontal, 0)).With(new EventItemEnable(entry));
    }

    /// <summary>The event's wide picture in a frame.</summary>
    public static Node Banner(float width, out Image picture) =>
        new Node("Banner",
            new Node("Picture").Filling(8, 8, 8, 8).With(new Mask(36)).Holding(Kit.Backdrop().Expose(out picture)))
        .Sized(width, width * BannerShape).With(new Solid(44) { Color = Palette.Brown });

    public static Node Countdown(out Label timeLeft) =>
        Kit.Pill(320,
            Kit.Icon("stopwatch", 104).At(Anchor.Left, 36, 4),
            Kit.Value(TextStyles.Plain(44), 210, 64, out timeLeft).At(36, 0))
        .Named("Countdown");

    // The name stands on one line between the icon and the countdown. A long one may reach past the entry, over the foot of
    // the neighbour's picture, but not past the edge of a portrait screen, where the entry stands last in its row.
    private const float TitleWidth = 300;

    private static Node Entry(string name, out Image icon, out Label caption, out Label title) =>
        Kit.Pressable(name, new Node("Face",
            Kit.Picture("effects/glow", 240).At(0, 50),
            Kit.Picture(142, out icon).At(0, 62),
            Kit.Value(TextStyles.Outlined(34), TitleWidth, 62, out title).At(0, -25),
            Kit.Pill(RewardEntries.CaptionPill, Kit.Value(TextStyles.Plain(44), RewardEntries.CaptionWidth, 64, out caption)).Zoomed(0.8f).At(0, -86))
        .Sized(220, 250));

    // The badge takes the width of its word, so that no language's word is drawn smaller than another's.
    private static Node NewBadge() =>
        Kit.Sliced("kit/button-red", 0, 0,
                new Node("EventNewText").Sized(0, 44).At(0, 4).With(new Label(TextStyles.Outlined(32)) { FitsWidth = true }, new LocalizedText("EventNew")))
            .With(new StackLayout(Axis.Horizontal, 0) { Padding = 10 })
            .At(Anchor.TopRight, -50, -16).With(new TweenLoopRotate(-16, -4, 0.4f));
}
