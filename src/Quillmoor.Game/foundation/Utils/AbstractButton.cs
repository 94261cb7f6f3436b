namespace Quillmoor.Game.Foundation;

/// <summary>Answers the button on its own node for as long as it is enabled.</summary>
public abstract class AbstractButton : Component
{
    protected Button Button => field ??= Node.Get<Button>();

    protected override void OnEnabled() => Listen(Button.Clicked, OnClick);

    protected abstract void OnClick();
}
