/*
 * Moves the clock forward and restarts the game to check the daily streak, the fortune wheel, the
 * decorations and their prize. ComeBack plays one return visit, and Relaunch brings the game back
 * to a clear menu. Expect turns a failed check into a DriverException. Purchases and the prize are
 * checked after a restart, so they must have outlived the session that made them.
 */
namespace Quillmoor.Dev.Bots;

/// <summary>Comes back day after day for the rewards, misses a day, trims the tree and claims the prize for it.</summary>
internal sealed class MetaPlaythrough : IPlaythrough
{
    private const int Days = 8;

    private readonly DailyRewardData _daily = new();
    private readonly FortuneWheelData _wheel = new();

    public string Name => "meta";

    public int Order => 1;

    public string Play(Driver game)
    {
        game.AwaitSeason(EventName.Christmas);
        for (var day = 1; day <= Days; day++)
        {
            // Gaps of 25 hours keep the streak going. The remainder makes a day that completes the
            // cycle expect 0, and the day after it 1.
            ComeBack(game, TimeSpan.FromHours(25), expectedStreak: day % DailyRewardData.DaysInCycle);
        }

        // A gap of 49 hours, more than two full days, must break the streak, so this claim counts
        // as the first again.
        ComeBack(game, TimeSpan.FromHours(49), expectedStreak: 1);

        var cost = Decorations.All.Sum(item => item.Price);
        game.EarnInEventWorld(EventName.Christmas, cost);
        // Read between earning and buying, because the balance may exceed the cost; the later
        // check compares the difference.
        var bells = GameStorage.GetCurrency(Currency.Bell, 0);
        Array.ForEach(Decorations.All, _ => game.BuyNextDecoration());

        Relaunch(game);
        Expect(Decorations.All.All(item => item.Bought), "A decoration is missing from the tree.");
        Expect(GameStorage.GetCurrency(Currency.Bell, 0) == bells - cost, $"The decorations did not cost {cost} bells.");
        game.ClaimPrize(Achievements.ChristmasDecorator);

        Relaunch(game);
        Expect(Achievements.ChristmasDecorator.GetPrize, "The decorator's prize was not claimed.");
        return $"{Days} days running and one after a missed deadline, each with a claim and a spin; "
            + $"{Decorations.Placed.Count} decorations for {cost} of {bells} bells; the prize claimed";
    }

    private static void Relaunch(Driver game)
    {
        game.Restart();
        game.WaitForScene(SceneNames.Menu);
        game.DismissPopups();
    }

    private static void Expect(bool holds, string complaint)
    {
        if (!holds)
        {
            throw new DriverException(complaint);
        }
    }

    private void ComeBack(Driver game, TimeSpan after, int expectedStreak)
    {
        // The clock moves before the restart, so the game starts up at the new time. The claim
        // must come before the streak is read.
        game.MoveClock(after);
        Relaunch(game);
        game.ClaimDailyReward();
        game.SpinWheel();
        Expect(_daily.DailyRewardCurrentStreak == expectedStreak, $"The streak should stand at {expectedStreak}.");
        // A wheel time still ahead of the clock is taken as proof of the spin.
        Expect(_wheel.FortuneWheelTime > Clock.UtcNow, "The wheel was not spun.");
    }
}
