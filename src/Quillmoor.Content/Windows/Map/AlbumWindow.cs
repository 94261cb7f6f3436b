/*
 * Shows one large photo with its title and text above a grid of small ones, a thumbnail for each
 * location. LocationView joins the parts: it receives the large PhotoView, the travel and warning
 * buttons, the locations and their PhotoElements. The event corner stands apart from it, with its
 * own view and its own condition for being shown.
 */
namespace Quillmoor.Content.Windows;

/// <summary>The location selector: an album with a photo of each area, stamped once the area is won.</summary>
internal static class AlbumWindow
{
    public static readonly WindowData Data = new("AlbumWindow", Build);

    private static readonly Shader Photo = new("photo");

    private static Node Build()
    {
        // One set of two materials, without sepia and in full sepia, goes to the large photo and
        // to each thumbnail, so a change to either shows in both places.
        var materials = new PhotoMaterials(Print(sepia: 0), Print(sepia: 1), Sprite.Named("album/photo-mask"));
        // Follows the order of Locations.All. LocationView gets that array and one made from these
        // nodes, so keep the two in step.
        var thumbnails = Array.ConvertAll(Locations.All, location => Thumbnail(location.CurrentArea, materials));
        // The load button and the warning button below are both handed to LocationView, and both
        // nodes to EnterClicks.
        var go = Kit.MainButton("Go").With(new LocationLoadBtn(MapScreen.Data, LoadingWindow.Data, RetryWindow.Data), out var load);
        var locked = Kit.TextButton("Locked", Tone.Amber)
            .With(new LocationWarningBtn(WarningWindow.Data, new WarningData("LocationLocked")), out var warning);
        var home = Kit.IconButton("home", Tone.Blue).With(new OpenScene(SceneNames.Menu));
        var panel = Kit.Panel("Album",
                Detail(materials, out var detail),
                Kit.Grid(3, new Vector2(232, 184), 16, thumbnails))
            .WithActions(home, go, locked).Holding(Enumerable.Range(-3, 7).Select(Ring)).At(0, 10);
        return Kit.Screen(Kit.Backdrop("menu/background"), Kit.Veil(), panel, Wallet.Corner(), EventCorner())
            .With(new LocationView(detail, load, warning, Locations.All, Array.ConvertAll(thumbnails, node => node.Get<PhotoElement>())))
            .EnterClicks(go, locked)
            .EscapeClicks(home);
    }

    /// <summary>
    /// Places run from -3 to 3, which puts the seven rings at heights from -470 to 430, 150 apart.
    /// </summary>
    private static Node Ring(int place) => Kit.Picture("album/ring", 100, 46).At(Anchor.Left, 20, (place * 150) - 20);

    /// <summary>
    /// Makes a new material on each call, so setting the sepia of one leaves the other alone.
    /// </summary>
    private static Material Print(float sepia)
    {
        var material = new Material(Photo);
        material.SetFloat("_Sepia", sepia);
        return material;
    }

    /// <summary>
    /// Builds the large photo and its captions without content; the PhotoView attached to the
    /// column gets the pieces to fill.
    /// </summary>
    private static Node Detail(PhotoMaterials materials, out PhotoView view)
    {
        // The print is turned by 2 as a whole, and the tape and pin by their own angles on top of
        // that. The stamp shrinks from 2.2 times its size in 0.2 seconds, whatever the time scale.
        var photo = Kit.Sliced("album/print", 650, 504,
            Kit.Picture(0, out var picture).Sized(592, 444).At(-1, 2).With(new Mask(), new RedrawingMask()),
            Kit.Picture("album/tape", 190, 66).At(Anchor.TopRight, -30, -16).Rotated(-32),
            Kit.Icon("lock", 190).Keep(out var padlock),
            Kit.Picture(150, out var pin).At(Anchor.TopLeft, 16, -20).Rotated(10),
            Kit.Picture("album/stamp", 250).At(Anchor.BottomRight, -70, 80).Expose(out Image stamp)
                .With(new TweenScale(new Vector2(2.2f), Vector2.One, 0.2f) { IgnoreTimescale = true })).Rotated(2);
        var (title, body) = (Kit.Value(TextStyles.Heading, Kit.InnerWidth, 70, out var name), Kit.Value(TextStyles.Caption, Kit.InnerWidth, 100, out var line));
        view = new PhotoView(picture, name, line, padlock, pin, stamp, materials);
        return Kit.Column(16, Kit.Gap(6), photo, title, body).With(view);
    }

    private static Node Thumbnail(int area, PhotoMaterials materials)
    {
        // Larger than the 226 by 180 print and placed before it in the face, so that it shows as a
        // coloured rim around the photo.
        var frame = new Node("Selected").Sized(250, 202).At(-2, 2)
            .With(new Solid(cornerRadius: 22) { Color = Color.Hex(0xffb52e) });
        var badge = Kit.Alert().With(new TweenLoopRotate(-12, 12, 0.35f));
        var face = new Node("Face",
            frame,
            Kit.Sliced("album/print", 226, 180, Kit.Picture(0, out var picture).Sized(196, 147).At(-1, 2)),
            Kit.Icon("lock", 84).Keep(out var padlock),
            badge).Sized(232, 184);
        // Made before the components below, because PhotoElement needs the Button found on it.
        var thumbnail = Kit.Pressable($"Photo{area}", face);
        return thumbnail.With(
            new PhotoElement(frame, [picture], [thumbnail.Get<Button>()], padlock, materials),
            new PanelEnabler(new ButtonData<Node>(badge, new NearestAreaCondition(area))));
    }

    // The running event's world is a place to travel to as well.
    private static Node EventCorner()
    {
        var face = EventEntry.Banner(330, out var picture).Holding(
            Kit.Picture(104, out var emblem).At(Anchor.Left, 0, 0),
            Kit.Value(TextStyles.Outlined(36), 300, 50, out var name).At(Anchor.Bottom, 0, 22));
        var entry = Kit.Pressable("EventWorld", face).With(new WorldBtn(), out var world).With(new BackToEventButton(SceneNames.Map));
        // Has no height of its own here; EventItemLayout is given the node and 154.
        var list = new Node("Events", entry).Sized(330, 0);
        var gated = new Node("Gated", list).With(new EventItemView(entry, name, picture, emblem, world), new EventItemLayout(list, 154));
        // The PanelEnabler sits on the outer node and switches the inner one, so it is not itself
        // switched off with what it hides.
        return new Node("EventCorner", gated).At(Anchor.TopRight, -200, -100)
            .With(new PanelEnabler(new ButtonData<Node>(gated, new StartWinCountCondition(Events.WinsToEnter))));
    }
}
