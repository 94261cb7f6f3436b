namespace Quillmoor.Content;

/// <summary>The pieces that every screen is made of. Sizes are in canvas units, of which the screen has at least 1080 by 1920.</summary>
internal static partial class Kit
{
    /// <summary>The strip along the bottom of the screen that the banner may cover.</summary>
    public const float BannerHeight = 110;

    public static Node Canvas(string name, int order, params ReadOnlySpan<Node> children) =>
        new Node(name, children).With(new Canvas(order));

    public static Node Picture(string art, float width, float height) =>
        new Node(Path.GetFileName(art)).Sized(width, height).With(new Image(Sprite.Named(art)));

    public static Node Picture(string art, float side) => Picture(art, side, side);

    /// <summary>A place for a picture that a component will choose.</summary>
    public static Node Picture(float side, out Image image) => new Node("Picture").Sized(side).With(new Image(), out image);

    public static Node Icon(string name, float side) => Picture("icons/" + name, side);

    /// <summary>Scenery that covers its parent at any shape.</summary>
    public static Node Backdrop(string? art = null) =>
        new Node("Backdrop").Filling().With(new Image(art is null ? null : Sprite.Named(art), ImageFit.Cover));

    /// <summary>A drawing whose middle stretches to any size.</summary>
    public static Node Sliced(string art, float width, float height, params ReadOnlySpan<Node> children) =>
        new Node(Path.GetFileName(art), children).Sized(width, height).With(new Image(Sprite.Named(art), ImageFit.Sliced));

    /// <summary>A soft patch that groups things on a cream panel.</summary>
    public static Node Tile(float width, float height, params ReadOnlySpan<Node> children) => Sliced("kit/tile", width, height, children);

    /// <summary>An outlined cream card that can stand on scenery.</summary>
    public static Node Card(float width, float height, params ReadOnlySpan<Node> children) => Sliced("kit/card", width, height, children);

    public static Node Pill(float width, params ReadOnlySpan<Node> children) => Sliced("kit/pill", width, 92, children);

    /// <summary>A pill with an icon on its left end and a number in it. The number is white, so that it can be tinted.</summary>
    public static Node Counter(float width, out Image icon, out Label number) =>
        Pill(width,
            Picture(104, out icon).At(Anchor.Left, 40, 0),
            Value(TextStyles.Outlined(50), width - 124, 70, out number).At(34, 0));

    /// <summary>The translated text of a key, with any arguments in place of {0}, {1} and so on.</summary>
    public static Node Text(string key, TextStyle style, float width, float height, params object[] arguments) =>
        Value(style, width, height, out _).Named(key + "Text").With(new LocalizedText(key, arguments));

    /// <summary>A place for a text that a component will write.</summary>
    public static Node Value(TextStyle style, float width, float height, out Label label) =>
        new Node("Value").Sized(width, height).With(new Label(style), out label);

    public static Node Row(float spacing, params ReadOnlySpan<Node> children) =>
        new Node("Row", children).With(new StackLayout(Axis.Horizontal, spacing));

    public static Node Column(float spacing, params ReadOnlySpan<Node> children) =>
        new Node("Column", children).With(new StackLayout(Axis.Vertical, spacing));

    public static Node Grid(int columns, Vector2 cell, float spacing, params IEnumerable<Node> children) =>
        new Node("Grid").Holding(children).With(new GridLayout(columns, cell, spacing));

    public static Node Gap(float size) => new Node("Gap").Sized(size);

    /// <summary>A window onto content that scrolls by drag and wheel.</summary>
    public static Node Scroll(Axis axis, float width, float height, Node content)
    {
        var view = new ScrollView(content, axis);
        return new Node("Scroll", content, Thumb(view, axis)).Sized(width, height).With(new Mask(), view);
    }

    /// <summary>A window onto content that scrolls both ways, with both its bars always shown.</summary>
    public static Node Page(float width, float height, Node content)
    {
        var view = new ScrollView(content, Axis.Vertical) { IsTwoWay = true };
        return new Node("Page", content, Thumb(view, Axis.Vertical), Thumb(view, Axis.Horizontal)).Sized(width, height).With(new Mask(), view);
    }

    /// <summary>A track with a fill inside it, which keeps to the track however long that is made.</summary>
    public static Node Bar(float width, out Image fill) =>
        Sliced("kit/bar", width, 72, Sliced("kit/bar-fill", width - 20, 52).FullWidth(52, margin: 10).Expose(out fill));

    /// <param name="width">Of the track.</param>
    /// <param name="isReversed">The slider's value grows towards the left.</param>
    public static Node Slider(float width, bool isReversed = false)
    {
        var knob = Picture("kit/knob", 104);
        var slider = new Slider(knob) { IsReversed = isReversed };
        var track = Bar(width - 40, out var fill);
        fill.Node.With(new UISlider(slider));
        return new Node("Slider", track, knob).Sized(width, 120).With(slider);
    }

    private static Node Thumb(ScrollView view, Axis axis)
    {
        var bar = new Image(Sprite.Named("kit/thumb"), ImageFit.Sliced);
        return new Node("Thumb").With(bar, new ScrollThumb(view, bar, axis));
    }

    /// <summary>The red dot on a control with something waiting behind it.</summary>
    public static Node Alert() => Icon("alert", 64).At(Anchor.TopRight, -14, -14);
}
