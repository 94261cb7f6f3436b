using System.Runtime.CompilerServices;

namespace Quillmoor.Engine.Timing;

/// <summary>Waiting for frames in asynchronous code.</summary>
public static class Frames
{
    /// <summary>Resumes in the next frame; a cancelled token ends the waiting task there instead.</summary>
    public static NextFrame Next(CancellationToken cancellation = default) => new(cancellation);

    /// <summary>Tests the condition now and then once a frame, until it holds.</summary>
    public static async Task Until(Func<bool> condition, CancellationToken cancellation = default)
    {
        while (!condition())
        {
            await Next(cancellation);
        }
    }

    /// <summary>The awaitable behind <see cref="Next"/>.</summary>
    public readonly struct NextFrame(CancellationToken cancellation) : ICriticalNotifyCompletion
    {
        public bool IsCompleted => false;

        public NextFrame GetAwaiter() => this;

        public void GetResult() => cancellation.ThrowIfCancellationRequested();

        public void OnCompleted(Action continuation) => Runtime.Current.Scheduler.ResumeNextFrame(continuation);

        public void UnsafeOnCompleted(Action continuation) => OnCompleted(continuation);
    }
}
