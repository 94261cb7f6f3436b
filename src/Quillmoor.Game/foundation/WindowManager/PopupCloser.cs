namespace Quillmoor.Game.Foundation;

/// <summary>Closes a popup for a designer's call, where no button is clicked.</summary>
public sealed class PopupCloser(WindowData windowData) : Component
{
    private WindowController _windowController = null!;

    public void Construct(WindowController windowController) => _windowController = windowController;

    public void Close() => _windowController.ClosePopup(windowData).Forget();
}
