namespace Quillmoor.Game.Gameplay;

/// <summary>A button that gives the level up.</summary>
public sealed class LoseBtn : AbstractButton
{
    private LevelManager _levelManager = null!;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    protected override void OnClick() => _levelManager.CallLose();
}
