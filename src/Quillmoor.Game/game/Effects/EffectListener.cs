namespace Quillmoor.Game.Gameplay;

/// <summary>The level's running buffs. It refuses a kind that already runs, and everything once the level has ended.</summary>
public sealed class EffectListener : Component
{
    private static readonly List<ItemEffectData> Running = [];

    private readonly Dictionary<GameItemType, Routine> _timers = [];
    private LevelManager _levelManager = null!;
    private bool _stopMovement;

    /// <summary>In the order they started.</summary>
    public static IReadOnlyList<ItemEffectData> Buffs => Running;

    /// <summary>An item was caught and not blocked.</summary>
    public static Signal<ItemEffectData> OnBuff { get; } = new();

    /// <summary>A buff started.</summary>
    public static Signal<ItemEffectData> OnShowBuff { get; } = new();

    /// <summary>A harmful buff was ended early. Nothing is raised for one that runs out.</summary>
    public static Signal<ItemEffectData> OnStopBuff { get; } = new();

    public static bool BuffIsActive(GameItemType kind) => IndexOf(kind) >= 0;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    public void Buff(ItemEffectData data)
    {
        if (!_stopMovement && !BuffIsActive(data.ItemType))
        {
            Running.Add(data);
            _timers[data.ItemType] = StartRoutine(RunOut(data));
            OnShowBuff.Raise(data);
        }
    }

    public void StopBuff(ItemEffectData data)
    {
        if (IndexOf(data.ItemType) is >= 0 and var index)
        {
            Running.RemoveAt(index);

            // Left running, its timer would cut short the next buff of the kind.
            _timers[data.ItemType].Stop();
        }
    }

    public void StopAll()
    {
        _stopMovement = true;
        Cancel();
    }

    /// <summary>Forgets every running buff.</summary>
    public void Cancel()
    {
        foreach (var timer in _timers.Values)
        {
            timer.Stop();
        }

        Running.Clear();
    }

    protected override void OnEnabled()
    {
        Cancel();
        Listen(OnBuff, Buff);
        Listen(OnStopBuff, StopBuff);
        Listen(_levelManager.OnWin, StopAll);
        Listen(_levelManager.OnLose, StopAll);
    }

    protected override void OnDisabled() => Cancel();

    private static int IndexOf(GameItemType kind)
    {
        for (var i = 0; i < Running.Count; i++)
        {
            if (Running[i].ItemType == kind)
            {
                return i;
            }
        }

        return -1;
    }

    private static IEnumerable<Wait> RunOut(ItemEffectData data)
    {
        yield return Wait.Seconds(data.BuffTime);
        Running.Remove(data);
    }
}
