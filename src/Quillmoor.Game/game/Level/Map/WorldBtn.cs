/*
 * Writes the held world number to the level manager on a click, so Construct must come first, and
 * a SetWorld call before the click replaces the constructor's number.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>A button that makes a world the current one.</summary>
public sealed class WorldBtn(int worldNumber = 0) : AbstractButton
{
    private int _worldNumber = worldNumber;
    private LevelManager _levelManager = null!;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    public void SetWorld(int worldNumber) => _worldNumber = worldNumber;

    protected override void OnClick() => _levelManager.World = _worldNumber;
}
