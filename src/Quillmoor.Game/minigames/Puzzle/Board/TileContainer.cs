namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>The parts of a piece's object, whose origin is the bottom left corner of the piece's square.</summary>
public sealed class TileContainer(Image spriteRenderer, PointerArea boxCollider, TileMovement tileMovement) : Component
{
    public Image SpriteRenderer { get; } = spriteRenderer;

    /// <summary>The whole square of the piece, margin included; off until the piece is scattered.</summary>
    public PointerArea BoxCollider { get; } = boxCollider;

    public TileMovement TileMovement { get; } = tileMovement;

    // The cut is the piece's own, and its pixels go with the piece rather than whenever a collection comes.
    protected override void OnDestroyed() => (SpriteRenderer.Sprite as IDisposable)?.Dispose();
}
