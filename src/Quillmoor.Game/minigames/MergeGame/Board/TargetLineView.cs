namespace Quillmoor.Game.Minigames.MergeGame;

/// <summary>Draws a line from the held piece down to where it would land.</summary>
/// <param name="renderer">On a node of its own.</param>
/// <param name="shift">Where the line starts, in the piece's own units: just clear of its bones.</param>
public sealed class TargetLineView(LineRenderer renderer, Vector2 shift) : Component
{
    private const float Reach = 100;

    public bool IsActive { get; set; }

    protected override void LateUpdate()
    {
        var from = Node.ToWorld(shift);
        var hit = IsActive ? Physics2D.Raycast(from, from - new Vector2(0, Reach)) : null;
        renderer.Node.SetActive(hit is not null);
        if (hit is { } to)
        {
            (renderer.From, renderer.To) = (from, to);

            // The line is equally thick under a piece of any size.
            renderer.Node.LocalScale = Vector2.One / Node.LocalScale;
        }
    }
}
