namespace Quillmoor.Game.Gameplay;

/// <summary>A button that makes an area the current one.</summary>
public sealed class AreaBtn(int areaNumber) : AbstractButton
{
    private LevelManager _levelManager = null!;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    protected override void OnClick() => _levelManager.Area = areaNumber;
}
