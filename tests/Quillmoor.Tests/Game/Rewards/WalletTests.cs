/*
 * Checks two animations of the currency display on a canvas of their own. Each test builds its
 * nodes, puts them into the scene through Show, runs the game for a set time and reads what is on
 * the screen at that moment.
 */
using Quillmoor.Content.Templates;

namespace Quillmoor.Tests.Game.Rewards;

public class WalletTests : RewardsTest
{
    [Fact]
    public void A_counter_flushes_red_with_the_old_number_and_then_shows_the_new_one_even_while_paused()
    {
        GameStorage.SetCurrency(Currency.Bell, 200);
        var number = Show(Wallet.Of(Currencies.Bell)).FindAll<Label>()[0];
        // With scaled time stopped, the checks below pass only if the animation runs on unscaled
        // time.
        Time.Scale = 0;

        GameStorage.AddCurrency(Currency.Bell, -120);
        Game.Run(0.25f);
        Assert.Equal("200", number.Text);
        Assert.True(number.Color is { R: 1, G: < 0.2f });
        Assert.True(number.Node.LocalScale.X > 1.2f, "The number should swell.");
        Assert.True(ScreenRect.Of(number.Node.Parent!).Holds(ScreenRect.OfText(number)), "The swollen number spills out of its pill.");

        Game.Run(0.35f);
        Assert.Equal(("80", Color.White, Vector2.One), (number.Text, number.Color, number.Node.LocalScale));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Ten_copies_fly_to_the_counter_or_burst_in_place_without_one(bool hasCounter)
    {
        var arrivals = 0;
        var animator = new CurrencyAnimator(() => new Node("Copy"), Currency.Key) { OnEnd = () => arrivals++ };
        // The false case shows a ticket counter, so the key copies find no target and must end at
        // the animator's own node.
        var counter = Wallet.Of(hasCounter ? Currencies.Key : Currencies.Ticket).At(300, 600);
        Show(new Node("Stage", counter).With(animator));

        animator.Activate();
        Game.Run(1.2f);
        var end = Screen.PixelOf(hasCounter ? counter : animator.Node);
        Assert.Equal(10, arrivals);
        Assert.Equal(10, Game.FindAll("Copy").Count(copy => Vector2.Distance(Screen.PixelOf(copy), end) < 1));

        Game.Run(1);
        Assert.False(Game.IsShown("Copy"));
    }

    private static Node Show(Node node) => SceneManager.Instantiate(() => Kit.Canvas("Test", CanvasOrder.Rewards, node));
}
