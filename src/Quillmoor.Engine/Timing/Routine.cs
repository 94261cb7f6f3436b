/*
 * Runs an iterator step by step, each step yielding the wait before the next. The constructor
 * takes the first step at once, and the scheduler then calls StepIfDue until the routine ends.
 */
namespace Quillmoor.Engine.Timing;

/// <summary>A running sequence of steps and waits. It stops when its component is disabled.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly CancellationToken _owner;
    private bool _stopped;
    private long _lastStepFrame;

    internal Routine(IEnumerable<Wait> steps, CancellationToken owner)
    {
        _steps = steps.GetEnumerator();
        _owner = owner;
        if (IsRunning)
        {
            // Added before its first step, so that routines which that step starts come after it.
            Runtime.Current.Scheduler.Add(this);
            Step();
        }
    }

    public bool IsRunning => !_stopped && !_owner.IsCancellationRequested;

    public void Stop() => _stopped = true;

    internal void StepIfDue(bool endOfFrame)
    {
        // An end-of-frame wait can end in the frame it began; others need a later frame.
        if (IsRunning && _steps.Current is var wait && wait.IsEndOfFrame == endOfFrame
            && (endOfFrame || (_lastStepFrame < Time.Frame && wait.IsOver)))
        {
            Step();
        }
    }

    private void Step()
    {
        _lastStepFrame = Time.Frame;
        try
        {
            if (!_steps.MoveNext())
            {
                Stop();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
