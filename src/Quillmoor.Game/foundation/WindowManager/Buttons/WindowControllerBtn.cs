namespace Quillmoor.Game.Foundation;

/// <summary>A button that asks something of the window manager.</summary>
public abstract class WindowControllerBtn : AbstractButton
{
    protected WindowController WindowController { get; private set; } = null!;

    public void Construct(WindowController windowController) => WindowController = windowController;
}
