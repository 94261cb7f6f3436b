namespace Quillmoor.Game.Gameplay;

/// <summary>Makes a designer's call, when it starts, if its area is the nearest one.</summary>
public sealed class NextLocationShower(int area, Action onShow) : Component
{
    private LevelManager _levelManager = null!;

    public Action OnShow { get; } = onShow;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    protected override void OnStarted()
    {
        if (area == _levelManager.NearestArea())
        {
            OnShow();
        }
    }
}
