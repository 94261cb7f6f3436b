namespace Quillmoor.Game.Gameplay;

/// <summary>Drops the level's items in waves that grow larger, come sooner and fall harder.</summary>
/// <param name="startPointX">Half the width of the band that items fall in, by the screen's shape.</param>
public sealed class ItemGenerator(Curve startPointX) : Component
{
    private readonly Dictionary<int, float> _scale = [];
    private readonly List<int> _lanes = [];
    private IReadOnlyList<ItemWeight> _items = [];
    private LevelManager _levelManager = null!;
    private Routine? _waves;
    private Routine? _ramp;
    private float _speed = 1;
    private float _gravity = 1;
    private bool _block;
    private int _endObjectCountInTime;
    private float _objectCountInTimeFrequency;

    public float StartPointY { get; init; } = 6;

    /// <summary>The seconds before the first wave.</summary>
    public float DelayForNotion { get; init; } = 2;

    /// <summary>The size of each item's pool.</summary>
    public int LimitOneObject { get; init; } = 15;

    /// <summary>The size of the first waves, and the largest size that waves grow to.</summary>
    public (int Min, int Max) StartObjectCountInTime { get; init; } = (2, 4);

    /// <summary>The pause after each item, in seconds.</summary>
    public (float Min, float Max) Frequency { get; init; } = (0.1f, 0.3f);

    /// <summary>How much shorter each wave's pause is than the one before.</summary>
    public float DecreaseSpeed { get; init; } = 0.01f;

    /// <summary>The shortest pause between waves.</summary>
    public float MinSpeed { get; init; } = 0.5f;

    public float IncreaseGravity { get; init; } = 0.001f;
    public float MaxGravity { get; init; } = 0.4f;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    public void SetToDefaultItems()
    {
        var level = _levelManager.SelectLevelData;
        _items = level.Items;
        _objectCountInTimeFrequency = level.WinTime / (StartObjectCountInTime.Max - StartObjectCountInTime.Min + 1);
    }

    /// <summary>Replaces the spawn table with one whose items have been given to <see cref="Prepare"/>.</summary>
    public void SetNewItems(IReadOnlyList<ItemWeight> items) => _items = items;

    /// <summary>Multiplies the pause between waves.</summary>
    public void SetSpeed(float speed) => _speed = speed;

    public void SetGravity(float gravity) => _gravity = gravity;

    /// <summary>While blocked, the waves keep their timing and drop nothing.</summary>
    public void SetBlock(bool block) => _block = block;

    /// <summary>Sizes the new items of a layer that has no factor yet. A factor of about 1 clears every layer's.</summary>
    public void SetScale(int layer, float factor)
    {
        if (MathF.Abs(factor - 1) < 0.1f)
        {
            _scale.Clear();
        }
        else
        {
            _scale.TryAdd(layer, factor);
        }
    }

    public void StopAll()
    {
        _waves?.Stop();
        _ramp?.Stop();
    }

    /// <summary>Makes an item's pool, so that nothing has to be built during play.</summary>
    public void Prepare(GameItem item) => PoolManager.Instance!.CreatePool(item.Template, LimitOneObject);

    /// <summary>Lets a prepared item fall from rest, whatever its copy was last used for.</summary>
    public RigidBody Drop(GameItem item, Vector2 position, float gravityScale)
    {
        var node = PoolManager.Instance!.ReuseObject(item.Template, position, 0)!;
        node.LocalScale = new Vector2(_scale.GetValueOrDefault(node.Layer, 1));
        var body = node.Get<RigidBody>();
        (body.IsKinematic, body.Velocity, body.GravityScale) = (false, Vector2.Zero, gravityScale);
        return body;
    }

    protected override void OnEnabled()
    {
        Listen(_levelManager.OnWin, StopAll);
        Listen(_levelManager.OnLose, StopAll);
    }

    protected override void OnStarted()
    {
        SetToDefaultItems();
        foreach (var entry in _items)
        {
            Prepare(entry.Item);
        }

        _waves = StartRoutine(Waves());
        _ramp = StartRoutine(Ramp());
    }

    private IEnumerable<Wait> Waves()
    {
        yield return Wait.Seconds(DelayForNotion);
        for (var wave = 1; ; wave++)
        {
            ShuffleLanes(Chance.Range(StartObjectCountInTime.Min, _endObjectCountInTime + 1));
            foreach (var lane in _lanes)
            {
                var position = PointIn(lane);
                var item = _items.PickWeighted(static entry => (float)entry.Percent).Item;
                if (!_block)
                {
                    var gravityScale = _gravity * (_levelManager.GravityScale + (IncreaseGravity * wave));
                    Drop(item, position, MathF.Min(gravityScale, MaxGravity));
                }

                yield return Wait.Seconds(Chance.Range(Frequency.Min, Frequency.Max));
            }

            yield return Wait.Seconds(_speed * MathF.Max(MinSpeed, _levelManager.Frequency - (DecreaseSpeed * wave)));
        }
    }

    private IEnumerable<Wait> Ramp()
    {
        _endObjectCountInTime = StartObjectCountInTime.Min;
        while (_endObjectCountInTime < StartObjectCountInTime.Max)
        {
            yield return Wait.Seconds(_objectCountInTimeFrequency);
            _endObjectCountInTime++;
        }
    }

    private void ShuffleLanes(int count)
    {
        _lanes.Clear();
        _lanes.AddRange(Enumerable.Range(0, count));
        _lanes.Shuffle();
    }

    private Vector2 PointIn(int lane)
    {
        var halfWidth = startPointX.Evaluate(Screen.Aspect);
        return new Vector2(float.Lerp(-halfWidth, halfWidth, (lane + Chance.Value) / _lanes.Count), StartPointY);
    }
}
