namespace Quillmoor.Game.Gameplay;

/// <summary>For a button that loads the map scene: it then opens on the map itself, whatever was chosen before.</summary>
public sealed class StayOnMapBtn : AbstractButton
{
    private LevelManager _levelManager = null!;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    protected override void OnClick() => _levelManager.SelectLocationFlag = false;
}
