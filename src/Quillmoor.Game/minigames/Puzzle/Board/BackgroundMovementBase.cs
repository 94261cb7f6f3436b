namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>Something that takes its place once the board's size is known.</summary>
public abstract class BackgroundMovementBase : Component
{
    public abstract void Reposition(int numTiles, int tileSize, int padding);
}
