namespace Quillmoor.Game.Minigames.Puzzle;

/// <summary>Aims the camera at the board, plus a shift.</summary>
public sealed class CameraMovement(Camera camera, float horizontalCameraShift, float verticalCameraShift) : BackgroundMovementBase
{
    public override void Reposition(int numTiles, int tileSize, int padding) => camera.Node.Position = new Vector2(
        horizontalCameraShift + (((numTiles * tileSize) + (2 * padding)) / 2),
        verticalCameraShift + (((numTiles * tileSize) + padding) / 2));
}
