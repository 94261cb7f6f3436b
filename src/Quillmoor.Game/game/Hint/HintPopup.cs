/*
 * Rebuilds the cards under the given parent at each enabling, so a level must be selected by then.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>Fills the hint window with the selected level's cards.</summary>
public sealed class HintPopup(Node parent) : Component
{
    private readonly List<Node> _hints = [];
    private LevelManager _levelManager = null!;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    protected override void OnEnabled()
    {
        // The last showing's cards go first, or reopening would add a second set.
        _hints.ForEach(hint => hint.Destroy());
        _hints.Clear();
        _hints.AddRange(_levelManager.SelectLevelData.Hint.Select(template => SceneManager.Instantiate(template, parent)));
    }
}
