namespace Quillmoor.Engine.Input;

/// <summary>While enabled, takes all input: <see cref="Keyboard"/> and <see cref="Pointer"/> fall silent for the game.</summary>
public sealed class ModalInput : PointerTarget
{
    /// <summary>Raised on the newest modal only.</summary>
    public Signal<Key> KeyPressed { get; } = new();

    protected override void OnEnabled() => Runtime.Current.Input.Modals.Add(this);

    protected override void OnDisabled() => Runtime.Current.Input.Modals.Remove(this);
}
