/*
 * Gives each derived test a game of its own, because xUnit constructs the class anew for every
 * test case and disposes it afterwards.
 */
namespace Quillmoor.Tests.Game.Rewards;

/// <summary>A game that has come to rest, for tests of the reward windows.</summary>
public abstract class RewardsTest : IDisposable
{
    protected RewardsTest() => Game = Driver.Start(new DriverOptions { Save = BeReturningPlayer }, game => game.Run(3));

    protected Driver Game { get; }

    protected static int Coins => GameStorage.GetCurrency(Currency.Money, 0);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Open(WindowData window)
    {
        // Not awaited: the call returns at once, and WaitFor then waits for the window.
        Game.Resolve<WindowController>().OpenSequencePopup(window).Forget();
        Game.WaitFor(window);
    }

    private static void BeReturningPlayer() => (GameStorage.WinCount, GameStorage.Age) = (1, 18);
}
