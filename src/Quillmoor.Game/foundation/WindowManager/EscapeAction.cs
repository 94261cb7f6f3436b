namespace Quillmoor.Game.Foundation;

/// <summary>Makes a designer's call on Escape.</summary>
public sealed class EscapeAction(Action? onEscape) : Component, IEscape
{
    public void Escape() => onEscape?.Invoke();
}
