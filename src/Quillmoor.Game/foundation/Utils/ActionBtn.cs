namespace Quillmoor.Game.Foundation;

/// <summary>Wires a button to a call of the designer's choosing.</summary>
public sealed class ActionBtn(Action action) : AbstractButton
{
    protected override void OnClick() => action();
}
