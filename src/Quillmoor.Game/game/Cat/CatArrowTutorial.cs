namespace Quillmoor.Game.Gameplay;

/// <summary>Shows how to steer whenever the player has touched nothing for a while.</summary>
public sealed class CatArrowTutorial(Node arrows, float maxTimeForNotKey = 5) : Component
{
    private LevelManager _levelManager = null!;
    private float _currentTime;

    /// <summary>The wait for a player who has yet to win a level.</summary>
    public float NewcomerTime { get; init; } = 0.7f;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    protected override void Update()
    {
        _currentTime = Keyboard.IsAnyHeld || Pointer.IsHeld || _levelManager.HasEnded ? 0 : _currentTime + Time.Delta;
        arrows.SetActive(_currentTime >= (GameStorage.WinCount == 0 ? NewcomerTime : maxTimeForNotKey));
    }
}
