namespace Quillmoor.Content;

// The frames of screens and popups.
internal static partial class Kit
{
    public const float PanelWidth = 900;

    /// <summary>The room inside a panel of the usual width.</summary>
    public const float InnerWidth = 740;

    private const float PanelPadding = 70;
    private const float RibbonHeight = 184;

    /// <summary>The root of a full-screen window.</summary>
    public static Node Screen(params ReadOnlySpan<Node> children) => new Node("Screen", children).Filling().With(new Panel());

    /// <summary>
    /// The root of a popup: it dims and shields what is behind, slides its content in and shrinks it out, and reads alone.
    /// </summary>
    public static Node Popup(params ReadOnlySpan<Node> content)
    {
        var scaler = new Node("Content", content).Filling().With(new CanvasGroup(), out var controls);
        return new Node("Popup", Veil().Expose(out Solid veil), scaler).Filling()
            .With(new MovePanel(scaler) { HidePosition = new Vector2(0, -1900) }, new PopupVeil(veil, controls))
            .ReadingAlone();
    }

    /// <summary>Makes a window's root one that is out of sight while another such window is open above it.</summary>
    public static Node ReadingAlone(this Node window) => window.With(new CanvasGroup(), out var whole).With(new Dialog(whole));

    /// <summary>Dims and shields whatever is behind it.</summary>
    public static Node Veil() =>
        new Node("Veil").Filling().With(new Solid { Color = Palette.Night.WithAlpha(PopupVeil.Opacity) }, new PointerArea());

    public static Node Ribbon(string titleKey, float width = 960)
    {
        var ribbon = Ribbon(out var title, width);
        title.Node.Add(new LocalizedText(titleKey));
        return ribbon;
    }

    /// <summary>A ribbon whose title a component will write.</summary>
    public static Node Ribbon(out Label title, float width = 960) =>
        Sliced("kit/ribbon", width, RibbonHeight, Value(TextStyles.Title, width - 290, 116, out title).At(0, 14));

    public static Node Panel(string titleKey, params ReadOnlySpan<Node> body) => Panel(Ribbon(titleKey), body);

    /// <summary>A framed cream panel under a ribbon, grown to hold its body in a column.</summary>
    public static Node Panel(Node ribbon, params ReadOnlySpan<Node> body) =>
        Sliced("kit/panel", 0, 0, [new Node("Gap").Sized(PanelWidth - (2 * PanelPadding), 44), .. body, ribbon.At(Anchor.Top, 0, -24)])
            .With(new StackLayout(Axis.Vertical, 28) { Padding = PanelPadding });

    /// <summary>Sets a row of buttons across the bottom edge of a panel.</summary>
    public static Node WithActions(this Node panel, params ReadOnlySpan<Node> buttons) =>
        panel.Holding(Gap(44), Row(32, buttons).At(Anchor.Bottom, 0, 30));

    /// <summary>Sits a pose of the cat on top of a panel, peeking over the ribbon.</summary>
    public static Node WithCat(this Node panel, string pose, float height = 440)
    {
        var cat = Picture("cats/poses/" + pose, height).At(Anchor.Top, 0, (height * 0.36f) + 30);
        var ribbon = panel.Children.First(child => child.Anchor == Anchor.Top);
        return panel.Holding(cat, ribbon).At(0, -height * 0.3f);
    }
}
