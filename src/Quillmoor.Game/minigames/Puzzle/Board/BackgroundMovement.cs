namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>Centres an object on the board, plus a shift.</summary>
public sealed class BackgroundMovement(Node background, float horizontalCameraShift = 0, float verticalCameraShift = 0)
    : BackgroundMovementBase
{
    public override void Reposition(int numTiles, int tileSize, int padding) => background.Position =
        new Vector2(horizontalCameraShift, verticalCameraShift) + new Vector2(((numTiles * tileSize) + (2 * padding)) / 2);
}
