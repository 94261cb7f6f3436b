/*
 * Turns elapsed time into progress, eases it and hands it to a callback. The constructor registers
 * the tween with the runner, whose Run calls Advance while IsRunning holds. The chained setters
 * only store options, which the next Advance reads.
 */
namespace Quillmoor.Engine.Tweening;

/// <summary>A value moving over time. It belongs to a node: it runs on while the node is off, and ends with it.</summary>
public sealed class Tween
{
    private readonly float _duration;
    private readonly Action<float> _apply;
    private readonly long _createdFrame = Time.Frame;
    private Ease _ease = Ease.Linear;
    private Curve? _curve;
    private float _elapsed;
    private bool _isRealTime;
    private bool _repeats;
    private bool _reverses;
    private bool _hasStarted;
    private bool _isOver;
    private Action? _onStart;
    private Action? _onComplete;

    internal Tween(Node node, float duration, Action<float> apply)
    {
        (Node, _duration, _apply) = (node, duration, apply);
        Runtime.Current.Tweens.Add(this);
    }

    internal Node Node { get; }

    internal bool IsRunning => !_isOver && Node.IsAlive;

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Eased(Curve curve)
    {
        _curve = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        // A delay is negative elapsed time, so it replaces time already run, and any excess past
        // zero counts towards the run.
        _elapsed = -seconds;
        return this;
    }

    public Tween InRealTime(bool isRealTime = true)
    {
        _isRealTime = isRealTime;
        return this;
    }

    /// <summary>Starts again from the beginning at each end, for ever.</summary>
    public Tween Looping()
    {
        _repeats = true;
        return this;
    }

    /// <summary>Runs there and back, for ever.</summary>
    public Tween PingPong()
    {
        _repeats = _reverses = true;
        return this;
    }

    /// <summary>Adds a call for the moment the delay ends.</summary>
    public Tween OnStart(Action action)
    {
        _onStart += action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        _onComplete += action;
        return this;
    }

    public void Cancel() => _isOver = true;

    internal void Advance()
    {
        // The creation frame adds no time, so an undelayed tween advanced in that frame begins at
        // progress 0.
        if (_createdFrame != Time.Frame)
        {
            _elapsed += _isRealTime ? Time.RealDelta : Time.Delta;
        }

        if (_elapsed < 0)
        {
            return;
        }

        if (!_hasStarted)
        {
            _hasStarted = true;
            _onStart?.Invoke();
        }

        // A duration of zero counts as one full lap, which avoids a division by zero and completes
        // a plain tween at once.
        var laps = _duration > 0 ? _elapsed / _duration : 1;
        // At 1.25 laps, ping-pong gives 0.75, a loop 0.25 and a plain tween 1.
        var progress = _reverses ? 1 - MathF.Abs((laps % 2) - 1) : _repeats ? laps % 1 : MathF.Min(laps, 1);
        _apply(_curve?.Evaluate(progress) ?? _ease.Apply(progress));
        // The callback just run may have cancelled the tween, and then completion is not reported.
        if (laps >= 1 && !_repeats && !_isOver)
        {
            _isOver = true;
            _onComplete?.Invoke();
        }
    }
}
