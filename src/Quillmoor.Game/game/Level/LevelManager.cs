namespace Quillmoor.Game.Gameplay;

/// <summary>The player's place in the worlds, the level chosen for play, and the moments of play. Indices start at 0.</summary>
public sealed class LevelManager(IReadOnlyList<GameWorld> worlds, bool isOpenedAll = false) : Component, IEndingPlay
{
    private static readonly string[] WinCountingPopups = ["SharePopup", "RateUsPopup"];

    private AchievementAwarder _awarder = null!;
    private LevelData _selectedLevelData = null!;

    public Signal OnWorldChanged { get; } = new();
    public Signal OnAreaChanged { get; } = new();
    public Signal OnRoundChanged { get; } = new();
    public Signal OnLastRoundChanged { get; } = new();
    public Signal OnLastAreaChanged { get; } = new();
    public Signal OnWin { get; } = new();
    public Signal OnLose { get; } = new();
    public Signal OnMenu { get; } = new();
    public Signal OnGame { get; } = new();

    /// <summary>Every level and area counts as unlocked and bought.</summary>
    public bool IsOpenedAll { get; } = isOpenedAll;

    /// <summary>The map scene opens on the location selector, or on the event's window, instead of the map.</summary>
    public bool SelectLocationFlag { get; set; } = true;

    /// <summary>The running level has been won or lost, and cannot end again.</summary>
    public bool HasEnded { get; private set; }

    public int World
    {
        get => GameStorage.World;
        set
        {
            GameStorage.Batch(() =>
            {
                GameStorage.World = value;
                GameStorage.WhenSaved(OnWorldChanged.Raise);
            });
        }
    }

    public int Area
    {
        get => GameStorage.Area;
        set
        {
            GameStorage.Batch(() =>
            {
                GameStorage.Area = value;
                GameStorage.WhenSaved(OnAreaChanged.Raise);
            });
        }
    }

    public int Round
    {
        get => GameStorage.Round;
        set
        {
            GameStorage.Batch(() =>
            {
                GameStorage.Round = value;
                GameStorage.WhenSaved(OnRoundChanged.Raise);
            });
        }
    }

    /// <summary>The highest unlocked area of the current world.</summary>
    public int LastArea
    {
        get => GameStorage.LastArea;
        set
        {
            GameStorage.Batch(() =>
            {
                GameStorage.LastArea = value;
                GameStorage.WhenSaved(OnLastAreaChanged.Raise);
            });
        }
    }

    /// <summary>The number of rounds won in the current area, which is also the next one to play.</summary>
    public int LastRound
    {
        get => GameStorage.LastRound;
        set
        {
            GameStorage.Batch(() =>
            {
                GameStorage.LastRound = value;
                GameStorage.WhenSaved(OnLastRoundChanged.Raise);
            });
        }
    }

    /// <summary>The level chosen for play; null until something chooses one.</summary>
    public LevelData SelectLevelData
    {
        get => _selectedLevelData;
        set
        {
            // In this order, since each is stored under the ones before it; the choice holds once it is stored.
            GameStorage.Batch(() =>
            {
                World = value.World;
                Area = value.Area;
                Round = value.Round;
                GameStorage.WhenSaved(() => _selectedLevelData = value);
            });
        }
    }

    public int MaxWorld => worlds.Count;

    /// <summary>The selected level is the last round of its area.</summary>
    public bool IsLast => MaxRound(SelectLevelData.World, SelectLevelData.Area) == SelectLevelData.Round + 1;

    public int Level => GetLevel(SelectLevelData);
    public int NumberOfObject => SelectLevelData.Points;
    public int Price => SelectLevelData.Price;
    public float GravityScale => SelectLevelData.GravityScale;
    public float Frequency => SelectLevelData.Frequency;

    // A mini-game can be the first thing played in a launch, with no level selected.
    public float Pitch => _selectedLevelData?.Pitch ?? 1;

    public void Construct(AchievementAwarder awarder) => _awarder = awarder;

    public int MaxArea(int world) => worlds[world].MaxRounds.Count;

    public int MaxRound(int world, int area) => worlds[world].MaxRounds[area];

    public int GetLastRound(int world, int area) => GameStorage.GetLastRound(world, area);

    /// <summary>A level's number within its world, from 0.</summary>
    public int GetLevel(LevelData levelData) => worlds[levelData.World].MaxRounds.Take(levelData.Area).Sum() + levelData.Round;

    /// <summary>The place after the given one; after a world's last level, the very first.</summary>
    public (int World, int Area, int Round) NextLevel(int world, int area, int round) =>
        round + 1 < MaxRound(world, area) ? (world, area, round + 1)
        : area + 1 < MaxArea(world) ? (world, area + 1, 0)
        : (0, 0, 0);

    /// <summary>Moves a stored world, area or round that does not exist to the nearest that does. Raises nothing.</summary>
    public void FallBackToExistingPlace()
    {
        GameStorage.Batch(() =>
        {
            Keep(World, MaxWorld, world => GameStorage.World = world);
            Keep(Area, MaxArea(World), area => GameStorage.Area = area);
            Keep(Round, MaxRound(World, Area), round => GameStorage.Round = round);
        });

        static void Keep(int index, int count, Action<int> store)
        {
            if (index < 0 || index >= count)
            {
                store(Math.Clamp(index, 0, count - 1));
            }
        }
    }

    /// <summary>Counts a win of the selected level, and unlocks what it leads to, within the batch that stores the win.</summary>
    public void OpenNextLevel()
    {
        SelectLevelData.AvailableNext = true;
        foreach (var popup in WinCountingPopups)
        {
            GameStorage.SetPopupWinCount(popup, GameStorage.GetPopupWinCount(popup) + 1);
        }

        GameStorage.WinCount++;
        GameStorage.SessionWinCount++;
        if (SelectLevelData.AchievementItem is { } achievement)
        {
            _awarder.Unlock(achievement);
        }

        if (IsLast && LastArea < Area + 1)
        {
            LastArea = Area + 1;
        }

        if (LastRound < Round + 1)
        {
            LastRound = Round + 1;
        }
    }

    /// <summary>Starts a new attempt, which can be won or lost once.</summary>
    public void BeginLevel() => HasEnded = false;

    public void CallWin() => End(OnWin);

    public void CallLose() => End(OnLose);

    public void CallMenu() => OnMenu.Raise();

    public void CallGame() => OnGame.Raise();

    private void End(Signal outcome)
    {
        if (!HasEnded)
        {
            HasEnded = true;
            outcome.Raise();
        }
    }
}
