/*
 * Keeps the current clip apart from the queue of those waiting: Add fills an empty track at once,
 * and Advance moves progress on and chooses between the next clip, another round and the end.
 */
namespace Quillmoor.Engine.Animation;

/// <summary>Plays clips one after another. A looping clip gives way at the end of a round.</summary>
internal sealed class SkeletonTrack(bool holdsLastPose)
{
    private readonly Queue<(SkeletonClip Clip, bool IsLooping)> _queue = [];
    private bool _isLooping;

    public SkeletonClip? Clip { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    public void Add(SkeletonClip clip, bool isLooping)
    {
        if (Clip is null)
        {
            (Clip, _isLooping, Progress) = (clip, isLooping, 0);
        }
        else
        {
            _queue.Enqueue((clip, isLooping));
        }
    }

    public void Clear()
    {
        _queue.Clear();
        Clip = null;
    }

    public void Advance(float seconds, float timeScale)
    {
        if (Clip is null)
        {
            return;
        }

        // Progress is a share of the clip, so half a second of a 2-second clip at time scale 1
        // adds 0.25.
        Progress += seconds * (Clip.KeepsPace ? 1 : timeScale) / Clip.Seconds;
        if (Progress < 1)
        {
            return;
        }

        // A held clip stays at 1 and so gets here again on the next call, which is when a clip
        // queued meanwhile starts.
        if (_queue.TryDequeue(out var next))
        {
            (Clip, _isLooping, Progress) = (next.Clip, next.IsLooping, 0);
        }
        else if (_isLooping)
        {
            // Keeps the overshoot, so 1.2 goes on from 0.2.
            Progress %= 1;
        }
        else
        {
            (Clip, Progress) = (holdsLastPose ? Clip : null, 1);
        }
    }
}
