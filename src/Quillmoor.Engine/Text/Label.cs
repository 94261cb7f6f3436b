namespace Quillmoor.Engine.Text;

/// <summary>Text that wraps, and then shrinks, to fit its node's rectangle. It understands &lt;color=yellow&gt; tags.</summary>
public sealed class Label(TextStyle style, string text = "") : Graphic
{
    private TextBlock? _block;

    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style;

    /// <summary>The node grows as tall as the text needs, instead of the text shrinking.</summary>
    public bool FitsHeight { get; init; }

    /// <summary>The node grows as wide as the longest line needs, instead of the text wrapping.</summary>
    public bool FitsWidth { get; init; }

    /// <summary>The text does not fit even at the smallest size that is still easy to read.</summary>
    public bool Overflows => Block.Overflows;

    /// <summary>No installed font has one of the text's characters.</summary>
    public bool LacksGlyphs => Block.LacksGlyphs;

    /// <summary>The lines as they are laid out in the node's rectangle.</summary>
    public IReadOnlyList<TextLine> Lines => Block.Lines;

    /// <summary>The size of type that the text is drawn in: its style's, unless it had to shrink to fit.</summary>
    public float DrawnSize => Text.Length == 0 ? Style.Size : Block.DrawnSize;

    /// <summary>Where the lines of the text are drawn: a rectangle in the node's units, by its centre from the node's middle, y up.</summary>
    public (Vector2 Center, Vector2 Size) TextArea => Text.Length == 0 ? (Vector2.Zero, Vector2.Zero) : Block.Area(Node.Size);

    private TextBlock Block
    {
        get
        {
            var box = new Vector2(FitsWidth ? float.PositiveInfinity : Node.Size.X, FitsHeight ? float.PositiveInfinity : Node.Size.Y);
            var request = new TextRequest(Text, Style, box);
            return _block?.Request == request ? _block : _block = TextCache.Block(request);
        }
    }

    internal override void Draw(Painter painter)
    {
        if (Text.Length > 0)
        {
            Block.Draw(painter, Node.Size);
        }
    }

    protected override void Update()
    {
        if (FitsHeight || FitsWidth)
        {
            var own = Node.OwnSize;
            Node.OwnSize = new Vector2(FitsWidth ? Block.Size.X : own.X, FitsHeight ? Block.Size.Y : own.Y);
        }
    }
}
