using R3;

namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Plays a memory level: the deal, the matching, the limits and the bonuses. It outlives scenes.</summary>
/// <param name="cardTemplate">A card, with a <see cref="CardView"/> on its root.</param>
/// <param name="size">Of a card, in world units.</param>
/// <param name="spacing">The gap between cards.</param>
public sealed partial class MemoryLevelManager(Template cardTemplate, Vector2 size, Vector2 spacing) : Component, IEndingPlay
{
    private readonly ReactiveProperty<(int Left, int Total)> _currentTime = new();
    private readonly ReactiveProperty<(int Used, int Limit)> _currentFlip = new();
    private readonly ReactiveProperty<int> _completedCard = new();
    private readonly List<CardView> _pairs = [];
    private readonly List<Routine> _routines = [];
    private bool _pauseTimer;

    public bool HasEnded { get; private set; }

    public Signal OnStart { get; } = new();

    public Signal OnWin { get; } = new();

    public Signal OnLose { get; } = new();

    /// <summary>The level in play, or last played; null before the first.</summary>
    public MemoryLevelData? CurrentLevelData { get; private set; }

    public int CurrentLevel => CurrentLevelData?.Level ?? 0;

    public MemoryLevelData.Mode GameMode => CurrentLevelData?.GameMode ?? MemoryLevelData.Mode.None;

    public ReadOnlyReactiveProperty<(int Left, int Total)> CurrentTime => _currentTime;

    public ReadOnlyReactiveProperty<(int Used, int Limit)> CurrentFlip => _currentFlip;

    public ReadOnlyReactiveProperty<int> CompletedCard => _completedCard;

    /// <summary>The share of the level's time or flips that remains; 1 in a level without a limit.</summary>
    public float ShareLeft => GameMode switch
    {
        MemoryLevelData.Mode.Timer => (float)_currentTime.Value.Left / _currentTime.Value.Total,
        MemoryLevelData.Mode.Flip => (float)(_currentFlip.Value.Limit - _currentFlip.Value.Used) / _currentFlip.Value.Limit,
        _ => 1,
    };

    /// <summary>The stars that a win would earn now.</summary>
    public int Stars => ShareLeft switch
    {
        >= 0.15f => 3,
        >= 0.10f => 2,
        >= 0.05f => 1,
        _ => 0,
    };

    /// <summary>Replaces whatever is on the table with a new deal. A level that cannot be played is refused.</summary>
    public void CreateGame(MemoryLevelData levelData)
    {
        DestroyGame();
        if (levelData.Fault is { } fault)
        {
            Log.Error($"Memory level {levelData.Level} cannot be played: {fault}");
            return;
        }

        (CurrentLevelData, HasEnded) = (levelData, false);
        _completedCard.Value = 0;
        CreateTimer(levelData);
        CreateFlip(levelData);
        _routines.Add(StartRoutine(Deal(levelData)));
    }

    public void DestroyGame()
    {
        StopRoutines();
        DestroyField();
    }

    public void PauseTimer(bool isPaused) => _pauseTimer = isPaused;

    public void AddFlip(int flips) => _currentFlip.Value = _currentFlip.Value with { Limit = _currentFlip.Value.Limit + flips };

    public void AddTime(int seconds) => _currentTime.Value = _currentTime.Value with { Left = _currentTime.Value.Left + seconds };

    // A level with the same limit as the last leaves a value unchanged, yet its views must look at the mode again.
    private void CreateTimer(MemoryLevelData level) => _currentTime.OnNext((level.ModeValue, level.ModeValue));

    private void CreateFlip(MemoryLevelData level) => _currentFlip.OnNext((0, level.ModeValue));

    private IEnumerable<Wait> Deal(MemoryLevelData level)
    {
        yield return Wait.Seconds(FirstDelayTime);
        CreateField(level, Deck.CreateDeck(level));
        BlockField(true);
        OnStart.Raise();
        yield return Wait.Seconds(ShuffleDelay * level.CardCount);
        BlockField(false);
        StartTimer();
    }

    private void StartTimer()
    {
        if (GameMode == MemoryLevelData.Mode.Timer)
        {
            _routines.Add(StartRoutine(Countdown()));
        }
    }

    private IEnumerable<Wait> Countdown()
    {
        while (_currentTime.Value.Left > 0)
        {
            AddTime(_pauseTimer ? 0 : -1);
            yield return Wait.Seconds(1);
        }

        CheckLose();
    }

    private void StopRoutines()
    {
        _routines.ForEach(routine => routine.Stop());
        _routines.Clear();
    }

    private void CheckPair(bool opened, CardView card)
    {
        if (HasEnded)
        {
            return;
        }

        if (!opened)
        {
            _pairs.Remove(card);
            return;
        }

        _pairs.Add(card);
        if (card.CurrentCardData.ID != _pairs[0].CurrentCardData.ID)
        {
            CheckFlip();
            _pairs.ForEach(open => open.HideCard());
            _pairs.Clear();
        }
        else if (_pairs.Count == CurrentLevelData!.CardForWin)
        {
            CompleteGroup();
        }
    }

    private void CompleteGroup()
    {
        foreach (var card in _pairs)
        {
            card.FinishCard();
            _completedCard.Value++;
            card.Apply(this);
        }

        _pairs.Clear();
        if (!CheckWin())
        {
            CheckFlip();
        }
    }

    private void CheckFlip()
    {
        _currentFlip.Value = _currentFlip.Value with { Used = _currentFlip.Value.Used + 1 };
        CheckLose();
    }

    private void CheckLose()
    {
        if (ShareLeft <= 0)
        {
            End(OnLose);
        }
    }

    private bool CheckWin()
    {
        var isWon = _cards.TrueForAll(card => card.IsOpened);
        if (isWon)
        {
            End(OnWin);
        }

        return isWon;
    }

    private void End(Signal outcome)
    {
        HasEnded = true;
        StopRoutines();
        BlockField(true);
        outcome.Raise();
    }
}
