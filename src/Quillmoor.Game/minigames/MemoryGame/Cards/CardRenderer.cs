namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Gives a card four places of its own in the drawing order, so that crossing cards never interleave.</summary>
public sealed class CardRenderer(Node[] zeroLayer, Node[] firstLayer, Node[] secondLayer, Node[] thirdLayer) : Component
{
    public void InitLayer(int layer)
    {
        Node[][] layers = [zeroLayer, firstLayer, secondLayer, thirdLayer];
        foreach (var (offset, nodes) in layers.Index())
        {
            Array.ForEach(nodes, node => node.SortingOrder = (layer * layers.Length) + offset);
        }
    }
}
