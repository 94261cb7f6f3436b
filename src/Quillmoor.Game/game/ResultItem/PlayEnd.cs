namespace Quillmoor.Game.Gameplay;

/// <summary>
/// The one flow of every end of play. In the frame in which play ends, one batch makes the result's record and stores it
/// whole, payout, unlocks and achievements included; a little later the result window opens with that record, which is all
/// it shows. A result whose batch fails opens no window. The toasts that the end earns wait for the window.
/// </summary>
public static class PlayEnd
{
    /// <param name="record">Stores the result, and makes its record.</param>
    /// <param name="open">Opens the result window with the record.</param>
    public static async Task StoreAndShow<T>(
        Func<T> record, float delay, Func<T, Task> open, AchievementTooltipService toasts, CancellationToken cancellation)
        where T : class, IParameters
    {
        T? result = null;
        toasts.Hold();
        try
        {
            if (GameStorage.Batch(() => result = record()))
            {
                await DelayAsync(delay, unscaled: false, cancellation);
                await open(result!);
            }
        }
        finally
        {
            toasts.Release();
        }
    }
}
