namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>The parts of a piece's object, whose origin is the bottom left corner of the piece's square.</summary>
public sealed class TileContainer(Image spriteRenderer, TileMovement tileMovement) : Component
{
    public Image SpriteRenderer { get; } = spriteRenderer;

    public TileMovement TileMovement { get; } = tileMovement;
}
