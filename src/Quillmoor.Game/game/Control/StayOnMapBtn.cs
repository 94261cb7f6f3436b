namespace Quillmoor.Game.Gameplay;

/// <summary>For a button that leaves a level unfinished: the map then opens on the map itself, whatever the last win chose.</summary>
public sealed class StayOnMapBtn : AbstractButton
{
    private LevelManager _levelManager = null!;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    protected override void OnClick() => _levelManager.SelectLocationFlag = false;
}
