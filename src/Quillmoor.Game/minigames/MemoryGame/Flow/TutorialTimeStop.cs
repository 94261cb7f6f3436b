namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Stops the game while a tutorial is read, so that a lesson costs none of the level's time.</summary>
public sealed class TutorialTimeStop(WindowData tutorialWindow, TimeScaleManager timeStopper) : Component
{
    private WindowController _windowController = null!;

    public void Construct(WindowController windowController) => _windowController = windowController;

    protected override void Update() => timeStopper.IsEnabled = _windowController.IsActive(tutorialWindow);
}
