namespace Quillmoor.Game.Gameplay;

/// <summary>Walks the map's cat from round to round, selecting each level on the way, and then opens the level popup.</summary>
public sealed class CatMapController(Node cat, AreaView areaView, WindowData levelPopup) : Component
{
    private const float Reach = 0.1f;

    private WindowController _windowController = null!;
    private LevelManager _levelManager = null!;
    private Routine? _walk;

    /// <summary>A round's point was tapped.</summary>
    public static Signal<LevelData> OnMove { get; } = new();

    /// <summary>Asks to re-place the cat (true), or only to stop it (false).</summary>
    public static Signal<bool> OnUpdatePosition { get; } = new();

    /// <summary>Seconds per hop.</summary>
    public float Time { get; init; } = 1;

    /// <summary>Where a player with no won round starts, from the first point and in the map's own units.</summary>
    public Vector2 StartPosition { get; init; } = new(0, -1600);

    /// <summary>Called with the way ahead as each hop begins.</summary>
    public Action<Vector2>? OnHop { get; init; }

    /// <summary>The cat that walks.</summary>
    public Node Cat => cat;

    public void Construct(WindowController windowController, LevelManager levelManager) =>
        (_windowController, _levelManager) = (windowController, levelManager);

    public void Move(LevelData levelData)
    {
        Stop();
        _walk = StartRoutine(Walk(_levelManager.Round, levelData.Round));
    }

    public void UpdatePosition(bool isMove)
    {
        Stop();
        if (isMove)
        {
            Move(Place());
        }
    }

    protected override void OnEnabled()
    {
        Listen(OnMove, Move);
        Listen(OnUpdatePosition, UpdatePosition);
    }

    protected override void OnStarted()
    {
        _levelManager.SelectLevelData = Place();
        if (!_levelManager.SelectLocationFlag)
        {
            Move(_levelManager.SelectLevelData);
        }
    }

    protected override void OnDisabled() => Stop();

    private void Stop()
    {
        _walk?.Stop();
        cat.CancelTweens();
        DragCamera.ReadyToDrag = true;
    }

    // Stands the cat one hop short of the round to play, and returns that round's level.
    private LevelData Place()
    {
        var points = areaView.Rounds;
        var wanted = _levelManager.LastArea == _levelManager.Area ? _levelManager.LastRound : _levelManager.Round;
        var round = Math.Clamp(wanted, 0, points.Count - 1);
        cat.Position = round == 0 ? points[0].Node.ToWorld(StartPosition) : points[round - 1].Node.Position;
        return points[round].GetLevelData;
    }

    private IEnumerable<Wait> Walk(int start, int end)
    {
        DragCamera.ReadyToDrag = false;
        var step = end < start ? -1 : 1;
        for (var round = start; round != end + step; round += step)
        {
            var point = areaView.Rounds[round];
            var target = point.Node.Position;
            _levelManager.SelectLevelData = point.GetLevelData;
            if (Vector2.Distance(cat.Position, target) > Reach)
            {
                OnHop?.Invoke(target - cat.Position);
                cat.MoveTo(target, Time);
                yield return Wait.Seconds(Time);
            }

            cat.CancelTweens();
            cat.Position = target;
        }

        yield return Wait.EndOfFrame;
        _windowController.OpenSequencePopup(levelPopup).Forget();
        DragCamera.ReadyToDrag = true;
    }
}
