namespace Quillmoor.Content.Windows;

/// <summary>Over the map: the wallet, the ways out, and a pin for each area of the main world.</summary>
internal static class MapScreen
{
    public static readonly WindowData Data = new("MapWindow", Build);

    // From the bar's top edge to the middle of its row of pins.
    private const float PinsTop = 96;

    /// <summary>From the screen's foot to the middle of the row of pins on the bar.</summary>
    public const float PinsHeight = Kit.BannerHeight + 100;

    private static Node Build()
    {
        var home = Kit.IconButton("home", Tone.Blue, 132).At(Anchor.TopRight, -104, -92)
            .With(new UpdatePositionBtn(isMove: false), new InterstitialBtn(SceneNames.Menu, AdLoadingWindow.Data));
        var album = ToSelector(Kit.IconButton("album", Tone.Amber, 132));
        var shop = ToSelector(Kit.Button("Shop", Tone.Amber, 132, 132, Kit.Picture("items/Gift", 92)));
        var locate = Kit.IconButton("locate", Tone.Green, 132).At(Anchor.TopRight, -104, -396).With(new UpdatePositionBtn(isMove: true));
        var eventWallet = Wallet.OfEvent().At(Anchor.TopLeft, 190, -200);
        var row = Kit.Row(26, [.. Locations.All.Select(Pin)]);
        var tray = Kit.Tile(820, 164, row).Named("Areas").With(new PointerArea());
        var footer = Footer().Named("Footer").With(new PointerArea());
        var pins = new Node("Pins", footer, tray).Filling().With(new PinsPlacement(footer, tray, row.Get<StackLayout>()));
        var round = new Node("CurrentRound").With(new OverCurrentRound());
        var tutorial = Tutorials.Once("Map", Tutorials.Step("MapTutorialPath", round), Tutorials.Step("MapTutorialAlbum", album));
        return Kit.Screen(round, Wallet.Corner(), eventWallet, home, album, shop, locate, pins)
            .With(
                new EventView([eventWallet, shop], [album, pins]),
                Tutorials.Shower(tutorial.When(new EndWinCountCondition(3), new CurrentLevelNumberCondition(round: 1, area: 0, world: 0))))
            .EnterClicks(locate)
            .EscapeClicks(home);
    }

    // The bar across the foot of the screen, which the pins and the banner stand on, so that the map ends above them and
    // no round hides beneath. Its sides and foot reach past the screen, which shows only its top edge.
    private static Node Footer()
    {
        const float Overhang = 30;
        var height = PinsHeight + PinsTop + Overhang;
        var bar = Kit.Card(2 * Overhang, height);
        bar.Anchor = new Anchor(Anchor.Bottom.Point, Vector2.UnitX);
        return bar.At(0, (height / 2) - Overhang);
    }

    // The cat stops first, or its level popup would open over the other window.
    private static Node ToSelector(Node button) =>
        button.At(Anchor.TopRight, -104, -244).With(new UpdatePositionBtn(isMove: false), new EventWindowButton(AlbumWindow.Data));

    private static Node Pin(LocationData location)
    {
        var picture = new Node("Pin").Sized(124).With(new Image(location.PinIcon));
        var pin = Kit.Pressable($"Area{location.CurrentArea}", new Node("Face", picture).Sized(124));
        picture.With(new LockedLook(pin.Get<Button>()));
        return pin.With(
            new AreaBtn(location.CurrentArea),
            new UpdatePositionBtn(isMove: true),
            new AreaBtnView(location.CurrentArea, pin.Get<Button>(), picture) { ScaleCoef = 1.12f });
    }
}
