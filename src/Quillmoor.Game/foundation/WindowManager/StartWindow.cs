/*
 * Once started, waits a frame and then asks the controller for its window, so Construct must have
 * run by the end of that frame.
 */
namespace Quillmoor.Game.Foundation;

/// <summary>Opens a scene's first full-screen window.</summary>
public sealed class StartWindow(WindowData windowData) : Component
{
    private WindowController _windowController = null!;

    public void Construct(WindowController windowController) => _windowController = windowController;

    protected override void OnStarted() => Open().Forget();

    private async Task Open()
    {
        await Frames.Next(WhileEnabled);
        await _windowController.OpenWindow(windowData);
    }
}
