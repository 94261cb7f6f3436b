namespace Quillmoor.Engine.Animation;

/// <summary>
/// Shows sprite frames in game time: a triggered state once through, or else the first state whose boolean is true, or else
/// the idle state. A parameter that has no state does nothing.
/// </summary>
public sealed class Animator(Image image, AnimatorState idle, params AnimatorState[] states) : Component
{
    private readonly HashSet<string> _bools = [];
    private AnimatorState? _triggered;
    private AnimatorState? _shown;
    private float _seconds;

    /// <summary>A trigger reads true for as long as its state plays.</summary>
    public bool GetBool(string parameter) => _bools.Contains(parameter) || _triggered?.Parameter == parameter;

    public void SetBool(string parameter, bool value) => _ = value ? _bools.Add(parameter) : _bools.Remove(parameter);

    public void SetTrigger(string parameter)
    {
        if (_triggered?.StaysFrom is null && Array.Find(states, state => state.Parameter == parameter) is { } triggered)
        {
            (_triggered, _shown, _seconds) = (triggered, triggered, 0);
        }
    }

    protected override void LateUpdate()
    {
        _seconds += Time.Delta;
        if (_triggered is { StaysFrom: null } once && _seconds >= once.FrameSeconds * once.Frames.Length)
        {
            _triggered = null;
        }

        var state = _triggered ?? Held();
        if (!ReferenceEquals(state, _shown))
        {
            (_shown, _seconds) = (state, 0);
        }

        var frame = (int)(_seconds / state.FrameSeconds);
        var loopStart = state.StaysFrom ?? 0;
        var loopLength = state.Frames.Length - loopStart;
        image.Sprite = state.Frames[frame < loopStart ? frame : loopStart + ((frame - loopStart) % loopLength)];
    }

    private AnimatorState Held()
    {
        foreach (var state in states)
        {
            if (_bools.Contains(state.Parameter))
            {
                return state;
            }
        }

        return idle;
    }
}
