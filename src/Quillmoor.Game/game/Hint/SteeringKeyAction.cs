namespace Quillmoor.Game.Gameplay;

/// <summary>Makes a call when a key that steers the cat goes down, so that starting to play is enough to close a hint.</summary>
public sealed class SteeringKeyAction(Action action) : Component
{
    protected override void Update()
    {
        if (Keyboard.WentDown(Key.Left) || Keyboard.WentDown(Key.Right) || Keyboard.WentDown(Key.A) || Keyboard.WentDown(Key.D))
        {
            action();
        }
    }
}
