namespace Quillmoor.Game.Minigames;

/// <summary>A tester's aid that plays any level of a mini-game without going through its list.</summary>
public abstract class LevelCreator<TLevel>(IReadOnlyList<TLevel> levelData) : Component
{
    private int _currentLevel;

    public void NextGame() => PlayGame((_currentLevel + 1) % levelData.Count);

    public void PlayGame() => Play(levelData[_currentLevel]);

    /// <summary>Plays the level at an index, or the nearest that there is.</summary>
    public void PlayGame(int level)
    {
        _currentLevel = Math.Clamp(level, 0, levelData.Count - 1);
        PlayGame();
    }

    protected abstract void Play(TLevel level);
}
