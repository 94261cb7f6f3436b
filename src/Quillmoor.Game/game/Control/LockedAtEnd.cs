namespace Quillmoor.Game.Gameplay;

/// <summary>Deadens the button on its node once the level has ended, so that nothing leaves before the result is paid.</summary>
/// <param name="otherWay">Does what the button does without a click, and is switched off with it.</param>
public sealed class LockedAtEnd(Component otherWay) : Component
{
    private LevelManager _levelManager = null!;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    protected override void OnEnabled()
    {
        Listen(_levelManager.OnWin, Refresh);
        Listen(_levelManager.OnLose, Refresh);
        Refresh();
    }

    private void Refresh() => Node.Get<Button>().Interactable = otherWay.IsEnabled = !_levelManager.HasEnded;
}
