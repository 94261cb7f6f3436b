namespace Quillmoor.Game.Gameplay;

/// <summary>Counts started steps of game time, so that it reads one step at once.</summary>
public sealed class GameTimer
{
    private CancellationTokenSource? _cancelationTokenSource;

    public int GetTime { get; private set; }

    public void StartTimer(int delay)
    {
        Cancel();
        _cancelationTokenSource = new CancellationTokenSource();
        Count(delay, _cancelationTokenSource.Token).Forget();
    }

    public int StopTimer()
    {
        Cancel();
        return GetTime;
    }

    public void Cancel() => _cancelationTokenSource?.Cancel();

    // Measured from the start, since a wait for each step would lose part of a frame every time.
    private async Task Count(int delay, CancellationToken cancellation)
    {
        for (var start = Time.Now; ; await Frames.Next(cancellation))
        {
            GetTime = ((int)((Time.Now - start) / delay) + 1) * delay;
        }
    }
}
