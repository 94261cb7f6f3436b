/*
 * Checks that a spin of the daily wheel pays its prize a single time, whether it runs to its end
 * or is cut short. The prize is stored as owed while the wheel still turns, so the tests compare
 * the balances either with the sector that ends at the top or with that stored amount.
 */
namespace Quillmoor.Tests.Game.Rewards;

public class FortuneWheelTests : RewardsTest
{
    private static int Wealth => Enum.GetValues<Currency>().Sum(currency => GameStorage.GetCurrency(currency, 0));

    // However the wheel stops, no prize's number reads upside down.
    private void AssertNumbersReadable() => Assert.All(Game.All<FortuneWheelView>(), sector =>
        Assert.InRange(Math.Abs(float.Ieee754Remainder(sector.Node.FindAll<Label>().Single().Node.WorldRotation, 360)), 0, 90));

    [Fact]
    public void Every_spin_pays_once_what_stands_under_the_pointer()
    {
        Open(FortuneWheelWindow.Data);
        var first = Game.All<FortuneWheelView>().MaxBy(sector => sector.Node.Children[0].Position.Y)!;
        Assert.Equal(0, first.Node.WorldRotation % FortuneWheelPresenter.SectorAngle, 3);
        AssertNumbersReadable();
        for (var day = 0; day < 12; day++)
        {
            var before = Enum.GetValues<Currency>().ToDictionary(currency => currency, currency => GameStorage.GetCurrency(currency, 0));
            Game.Heard.Clear();
            Game.Tap("Spin");
            // This call during the spin and the one after it go straight to the presenter, past
            // the button, and must neither pay nor start another spin.
            Game.All<FortuneWheelPresenter>()[0].OnClick();
            Game.Run(3.2f);
            Game.All<FortuneWheelPresenter>()[0].OnClick();

            var top = Game.All<FortuneWheelView>().MaxBy(sector => sector.Node.Children[0].Position.Y)!;
            before[top.Currency.Currency] += top.Value;
            Assert.All(before, balance => Assert.Equal(balance.Value, GameStorage.GetCurrency(balance.Key, 0)));
            Assert.Equal(8, Game.Heard.Count(sound => sound.Contains("Tick")));
            AssertNumbersReadable();
            Game.MoveClock(TimeSpan.FromHours(24));
            Game.Frame();
        }
    }

    [Theory]
    [InlineData("close")]
    [InlineData("quit")]
    [InlineData("kill")]
    public void A_spin_cut_short_still_pays_once(string how)
    {
        Open(FortuneWheelWindow.Data);
        Game.Tap("Spin");
        Game.Run(1);
        var prize = DataConverter.GetInt("FortuneWheel OwedValue", 0);
        var save = Path.Combine(Game.DataDirectory, "preferences.json");
        // The save is copied while the wheel turns. The kill case puts it back after shutdown,
        // which undoes whatever closing wrote to it.
        var midSpin = File.ReadAllText(save);

        if (how == "close")
        {
            Game.CloseReward(FortuneWheelWindow.Data);
        }
        else
        {
            Game.Restart(whileClosed: how == "kill" ? () => File.WriteAllText(save, midSpin) : null);
            Game.Run(1);
        }

        // A prize of 0 would let the checks below pass without any payment.
        Assert.NotEqual(0, prize);
        Assert.Equal(prize, Wealth);
        // A further launch must find nothing left to pay.
        Game.Restart();
        Game.Run(1);
        Assert.Equal(prize, Wealth);
        Assert.False(new FortuneWheelData().IsDue);
    }
}
