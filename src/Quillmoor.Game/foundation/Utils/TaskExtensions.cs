namespace Quillmoor.Game.Foundation;

/// <summary>Waiting in asynchronous code.</summary>
public static class TaskExtensions
{
    /// <summary>Waits in real time when <paramref name="unscaled"/>, else in game time. Cancelling ends the waiting task.</summary>
    public static async Task DelayAsync(float secondsDelay, bool unscaled, CancellationToken cancellation = default)
    {
        var deadline = Now(unscaled) + secondsDelay;
        while (Now(unscaled) < deadline)
        {
            await Frames.Next(cancellation);
        }
    }

    private static double Now(bool unscaled) => unscaled ? Time.RealNow : Time.Now;
}
