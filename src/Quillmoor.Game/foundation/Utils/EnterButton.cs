namespace Quillmoor.Game.Foundation;

/// <summary>Makes a designer's call when Return, Space or the keypad's Enter goes down, whichever window is on top.</summary>
public sealed class EnterButton(Action? onClick) : Component
{
    protected override void Update()
    {
        if (Keyboard.EnterWentDown)
        {
            onClick?.Invoke();
        }
    }
}
