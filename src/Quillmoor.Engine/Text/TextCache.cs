/*
 * Shares one layout among equal requests, and every 600th call of Sweep drops the pictures that
 * were not drawn since the sweep before.
 */
namespace Quillmoor.Engine.Text;

/// <summary>Keeps laid-out texts for as long as they keep being drawn.</summary>
internal static class TextCache
{
    private const int MostBlocks = 400;

    private static readonly Dictionary<TextRequest, TextBlock> Blocks = [];
    private static readonly HashSet<TextBlock> Rasterised = [];
    private static int _framesDrawn;

    public static TextBlock Block(TextRequest request)
    {
        if (!Blocks.TryGetValue(request, out var block))
        {
            if (Blocks.Count == MostBlocks)
            {
                // A label keeps a reference to its own block, so emptying the table costs it no
                // new layout.
                Blocks.Clear();
            }

            Blocks[request] = block = new TextBlock(request);
        }

        return block;
    }

    public static void Track(TextBlock block) => Rasterised.Add(block);

    public static void Sweep()
    {
        if (++_framesDrawn % 600 == 0)
        {
            Rasterised.RemoveWhere(static block => block.DropRasterIfIdle());
        }
    }
}
