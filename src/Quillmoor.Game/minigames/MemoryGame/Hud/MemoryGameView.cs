/*
 * Switches four nodes to suit the level's rules, on enabling and again at each start.
 */
namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Shows the counter of the level's mode, and whether pairs or larger groups are wanted.</summary>
public sealed class MemoryGameView(Node timer, Node flips, Node pairs, Node triples) : Component
{
    private MemoryLevelManager _memoryLevelManager = null!;

    public void Construct(MemoryLevelManager memoryLevelManager) => _memoryLevelManager = memoryLevelManager;

    protected override void OnEnabled()
    {
        Listen(_memoryLevelManager.OnStart, UpdateView);
        // The level may have started before this view was enabled, and that signal won't come
        // again.
        UpdateView();
    }

    private void UpdateView()
    {
        // Before any level exists, the nodes keep the state they had.
        if (_memoryLevelManager.CurrentLevelData is { } level)
        {
            timer.SetActive(level.GameMode == MemoryLevelData.Mode.Timer);
            flips.SetActive(level.GameMode == MemoryLevelData.Mode.Flip);
            pairs.SetActive(level.CardForWin == 2);
            // A group size other than 2 or 3 shows neither node.
            triples.SetActive(level.CardForWin == 3);
        }
    }
}
