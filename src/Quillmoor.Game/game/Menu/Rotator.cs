namespace Quillmoor.Game.Gameplay;

/// <summary>Turns its node by so many degrees a second, also while the game is paused.</summary>
public sealed class Rotator(float speed = 10) : Component
{
    protected override void Update() => Node.Rotation = (Node.Rotation + (speed * Time.RealDelta)) % 360;
}
