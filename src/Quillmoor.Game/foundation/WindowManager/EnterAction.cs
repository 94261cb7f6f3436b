namespace Quillmoor.Game.Foundation;

/// <summary>Makes a designer's call on Enter.</summary>
public sealed class EnterAction(Action? onEnter) : Component, IEnter
{
    public void Enter() => onEnter?.Invoke();
}
