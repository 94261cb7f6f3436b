/*
 * Holds work until the frame loop calls Run, and later RunEndOfFrame, which also removes ended
 * routines. Only the posted queue takes calls from other threads; the other collections have no
 * locking.
 */
using System.Collections.Concurrent;

namespace Quillmoor.Engine.Timing;

/// <summary>Resumes awaited tasks and routines on the main thread, inside a frame.</summary>
internal sealed class Scheduler : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    private readonly Queue<(Action Resume, long Frame)> _waiting = new();
    private readonly List<Routine> _routines = [];

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void ResumeNextFrame(Action resume) => _waiting.Enqueue((resume, Time.Frame));

    public void Add(Routine routine) => _routines.Add(routine);

    public void Run()
    {
        // The count is taken first, so callbacks posted by these callbacks wait for the next Run.
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var work); count--)
        {
            Log.Guard(work, static posted => posted.Callback(posted.State));
        }

        // Frames only grow along the queue, so looking at its head is enough; a task that waits
        // again here is stamped with this frame and ends the loop.
        while (_waiting.TryPeek(out var next) && next.Frame < Time.Frame)
        {
            Log.Guard(_waiting.Dequeue().Resume, static resume => resume());
        }

        StepRoutines(endOfFrame: false);
    }

    public void RunEndOfFrame()
    {
        StepRoutines(endOfFrame: true);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void StepRoutines(bool endOfFrame)
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            _routines[i].StepIfDue(endOfFrame);
        }
    }
}
