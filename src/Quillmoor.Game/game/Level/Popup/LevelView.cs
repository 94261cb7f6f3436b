namespace Quillmoor.Game.Gameplay;

/// <summary>Shows either the way to buy the selected level or the way to play it.</summary>
public sealed class LevelView(Node[] buyObjects, Node[] playObjects) : Component
{
    private LevelManager _levelManager = null!;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    public void UpdateView()
    {
        var isPlayable = _levelManager.SelectLevelData is { Bought: true } or { Price: 0 } || _levelManager.IsOpenedAll;
        Array.ForEach(playObjects, node => node.SetActive(isPlayable));
        Array.ForEach(buyObjects, node => node.SetActive(!isPlayable));
    }

    protected override void OnEnabled()
    {
        Listen(_levelManager.SelectLevelData.OnBought, UpdateView);
        UpdateView();
    }
}
