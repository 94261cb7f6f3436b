namespace Quillmoor.Engine.UI;

/// <summary>Rows of equal cells, in reading order, with a short last row centred.</summary>
/// <param name="columns">The most cells in a row; a grid that stretches across its parent has only as many as fit.</param>
public sealed class GridLayout(int columns, Vector2 cell, float spacing) : LayoutGroup
{
    private protected override Vector2 Place()
    {
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            count += TakesPart(Node.Children[i]) ? 1 : 0;
        }

        var pitch = cell + new Vector2(spacing);
        var across = Node.Anchor.Stretch.X > 0 ? Math.Clamp((int)((Node.Size.X + spacing) / pitch.X), 1, columns) : columns;
        var rows = (count + across - 1) / across;
        for (int i = 0, placed = 0; i < Node.Children.Count; i++)
        {
            if (TakesPart(Node.Children[i]))
            {
                var (row, column) = Math.DivRem(placed++, across);
                var inRow = Math.Min(across, count - (row * across));
                Node.Children[i].Slot = pitch * new Vector2(column - ((inRow - 1) / 2f), ((rows - 1) / 2f) - row);
            }
        }

        return Vector2.Max(Vector2.Zero, (pitch * new Vector2(Math.Min(count, across), rows)) - new Vector2(spacing));
    }
}
