namespace Quillmoor.Content.Windows;

/// <summary>
/// Stands the area pins in a row on the bar across the screen's foot or, in a screen wider than it is tall, in a column
/// down its left side, beside the map's drawing. The bar then goes, and the map reaches down to the screen's foot.
/// </summary>
/// <param name="footer">The bar.</param>
/// <param name="tray">The tile that the pins stand on.</param>
/// <param name="pins">Lays the pins out.</param>
internal sealed class PinsPlacement(Node footer, Node tray, StackLayout pins) : AspectFitter
{
    // Around the pins, along the tray and across it.
    private static readonly Vector2 Margins = new(96, 40);

    private static readonly Curve RowLength = Curve.Linear((9 / 16f, 820), (1, 900));

    public override void UpdateView()
    {
        var isWide = AspectRatio > 1;
        footer.SetActive(!isWide);
        pins.Axis = isWide ? Axis.Vertical : Axis.Horizontal;
        pins.Arrange();
        var size = pins.Node.Size;
        if (isWide)
        {
            tray.OwnSize = new Vector2(size.X + Margins.Y, size.Y + Margins.X);
            tray.At(Anchor.Left, 150, -40);
        }
        else
        {
            tray.OwnSize = new Vector2(MathF.Max(RowLength.Evaluate(AspectRatio), size.X + Margins.X), size.Y + Margins.Y);
            tray.At(Anchor.Bottom, 0, MapScreen.PinsHeight);
        }
    }
}
