namespace Quillmoor.Game.Gameplay;

/// <summary>Turns the items around the cat into clouds when the level ends.</summary>
public sealed class EndEffect(AroundCat aroundCat) : Component
{
    private LevelManager _levelManager = null!;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    protected override void OnEnabled()
    {
        Listen(_levelManager.OnWin, OnEnd);
        Listen(_levelManager.OnLose, OnEnd);
    }

    private void OnEnd() => aroundCat.TurnIntoClouds();
}
