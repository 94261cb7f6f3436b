/*
 * Turns game events into music changes. OnStarted ties the signals of four managers to the
 * handlers below, so all four Construct overloads must have run by then. Each handler takes a
 * track from the current world's settings and hands it to the shared Play, which restarts the
 * music through MusicManager.
 */
using Quillmoor.Game.Minigames.MemoryGame;
using Quillmoor.Game.Minigames.MergeGame;
using Quillmoor.Game.Minigames.Puzzle;

namespace Quillmoor.Game.Foundation;

/// <summary>Switches the music for the menu, a level, a mini-game, a win and a loss, by world.</summary>
public sealed class MusicSelector(IReadOnlyList<MusicSettings> musicSettings) : Component
{
    private LevelManager _levelManager = null!;
    private PuzzleManager _puzzleManager = null!;
    private MemoryLevelManager _memoryManager = null!;
    private MergeLevelManager _mergeManager = null!;

    /// <summary>
    /// Looked up afresh at each use, so a change of world counts from the next track. Worlds beyond
    /// the list wrap round: with 3 settings, world 4 takes index 4 % 3 = 1. The list must not be
    /// empty, or the remainder divides by zero.
    /// </summary>
    private MusicSettings Settings => InTurn(musicSettings, _levelManager.World);

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    public void Construct(PuzzleManager puzzleManager) => _puzzleManager = puzzleManager;

    public void Construct(MemoryLevelManager memoryManager) => _memoryManager = memoryManager;

    public void Construct(MergeLevelManager mergeManager) => _mergeManager = mergeManager;

    protected override void OnStarted()
    {
        ListenUntilDestroyed(_levelManager.OnLose, PlayLose);
        ListenUntilDestroyed(_levelManager.OnWin, PlayWin);
        ListenUntilDestroyed(_levelManager.OnMenu, PlayMenu);
        ListenUntilDestroyed(_levelManager.OnGame, PlayGame);
        ListenUntilDestroyed(_puzzleManager.OnLevelStarted, PlayEventGame);
        ListenUntilDestroyed(_puzzleManager.OnLevelComplete, PlayWin);
        ListenUntilDestroyed(_memoryManager.OnStart, PlayEventGame);
        ListenUntilDestroyed(_memoryManager.OnWin, PlayWin);
        ListenUntilDestroyed(_memoryManager.OnLose, PlayLose);
        ListenUntilDestroyed(_mergeManager.OnStart, PlayEventGame);
        ListenUntilDestroyed(_mergeManager.OnWin, PlayWin);
        ListenUntilDestroyed(_mergeManager.OnLose, PlayLose);
    }

    // The index comes from the save file, so it may be anything.
    private static T InTurn<T>(IReadOnlyList<T> list, int index) => list[Math.Max(index, 0) % list.Count];

    private static void Play(string track, bool loops, float pitch = 1)
    {
        var music = MusicManager.Instance;
        // Stops every player, since the new track starts only on the first and one on the plugin
        // would play on under it.
        music.Stop();
        music.SetLoop(loops);
        // Set on every change, so that a win or menu track goes back to 1 after a level's own
        // pitch.
        music.SetPitch(pitch);
        music.Play(track, isPlugin: false);
    }

    private void PlayMenu() => Play(InTurn(Settings.MenuMusic, _levelManager.Area), loops: true);

    private void PlayGame() => Play(InTurn(Settings.GamePlayMusic, _levelManager.Area), loops: true, _levelManager.Pitch);

    /// <summary>
    /// Mini-games ignore the area and take the second track; with only one listed, 1 % 1 = 0 picks
    /// that.
    /// </summary>
    private void PlayEventGame() => Play(InTurn(Settings.GamePlayMusic, 1), loops: true, _levelManager.Pitch);

    private void PlayWin() => Play(Settings.WinMusic, loops: false);

    private void PlayLose() => Play(Settings.LoseMusic, loops: false);
}
