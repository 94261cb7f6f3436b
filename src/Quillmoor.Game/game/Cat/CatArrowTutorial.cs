namespace Quillmoor.Game.Gameplay;

/// <summary>Shows how to steer whenever the player has touched nothing for a while.</summary>
public sealed class CatArrowTutorial(Node arrows, float maxTimeForNotKey = 5) : Component
{
    private LevelManager _levelManager = null!;
    private float _currentTime;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    protected override void Update()
    {
        _currentTime = Keyboard.IsAnyHeld || Pointer.IsHeld || _levelManager.HasEnded ? 0 : _currentTime + Time.Delta;
        arrows.SetActive(_currentTime >= maxTimeForNotKey);
    }
}
