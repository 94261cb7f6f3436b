/*
 * Opens the windows one after the other in a task that OnStarted does not wait for; Construct must
 * have supplied both services by then.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>Opens the level's window, and then the hint window when the level has hints.</summary>
public sealed class Education(WindowData gameWindow, WindowData hintPopup, float startDelay = 0.2f) : Component
{
    private WindowController _windowController = null!;
    private LevelManager _levelManager = null!;

    public void Construct(WindowController windowController, LevelManager levelManager) =>
        (_windowController, _levelManager) = (windowController, levelManager);

    protected override void OnStarted() => Open().Forget();

    private async Task Open()
    {
        await _windowController.OpenWindow(gameWindow);
        if (_levelManager.SelectLevelData.Hint.Count > 0)
        {
            // Counted in unscaled time, so the delay still runs out while the game's time scale is
            // 0.
            await DelayAsync(startDelay, unscaled: true, WhileEnabled);
            await _windowController.OpenWindow(hintPopup);
        }
    }
}
