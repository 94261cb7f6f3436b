/*
 * Checks steering, the idle arrows, and the effects of knocks and buffs on the cat. The theories
 * run the same steps for both kinds of cat, which the With helper selects through a saved flag.
 * Input is set on the driver or the runtime and stays held until it is released.
 */
using static Quillmoor.Game.Gameplay.GameItemType;

namespace Quillmoor.Tests.Game.Level;

public sealed class CatTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Either_cat_follows_pointer_and_keys_within_its_limits_until_the_level_ends(bool isSkeletal)
    {
        using var game = With(isSkeletal);
        // Makes sure the flag really selected the other movement class; otherwise both rows could
        // test the same cat.
        Assert.Equal(isSkeletal, game.All<AbstractMovement>()[0] is CatMovement);
        game.Hold(Camera.Main!.WorldToScreen(new Vector2(1.5f, 0)));
        game.Run(0.5f);
        var rest = game.CatPosition.X;
        game.Frame(7);
        Assert.Equal(1.5f, rest, 0.1f);
        // The cat need only stop within 0.1 of the pointer, but once there it must not move at
        // all, so equality is exact.
        Assert.Equal(rest, game.CatPosition.X);

        game.Release();
        game.Runtime.Input.SetKey(Key.A, isDown: true);
        game.Run(2);
        // The limit depends on the screen's aspect, so it is evaluated rather than written as a
        // number.
        Assert.Equal(-Playfield.CatLimit.Evaluate(Screen.Aspect), game.CatPosition.X, 0.17f);

        game.Runtime.Input.SetKey(Key.A, isDown: false);
        // Right stays held past the end of the level, so a cat that still listened would move.
        game.Runtime.Input.SetKey(Key.Right, isDown: true);
        game.Levels.CallWin();
        var end = game.CatPosition;
        game.Run(1);
        Assert.Equal(end, game.CatPosition);
    }

    [Fact]
    public void The_steering_arrows_show_after_five_idle_seconds_even_for_a_newcomer_and_go_at_a_touch()
    {
        using var game = Driver.InLevel();
        // Pins down the newcomer case: no level has been won yet.
        Assert.Equal(0, GameStorage.WinCount);
        game.Run(4.9f);
        Assert.False(game.IsShown("SteeringArrows"));
        game.Run(0.2f);
        Assert.True(game.IsShown("SteeringArrows"));

        game.Hold(Screen.Size / 2);
        game.Frame(2);
        Assert.False(game.IsShown("SteeringArrows"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Either_cat_is_untouchable_after_a_knock_and_wears_a_buff_for_its_time(bool isSkeletal)
    {
        using var game = With(isSkeletal);
        game.DropOnCat(Cactus);
        // The boot arrives while the cat is still untouchable. The cactus alone brings the lives
        // to 2, so 2 at the end means the boot cost nothing.
        game.Drop(Boot, game.CatPosition + new Vector2(0, 2), gravityScale: 1);
        game.Run(1.5f);
        Assert.Equal(2, game.Lives);

        game.DropOnCat(ChristmasSnowball);
        Assert.True(game.IsShown("ice-block"));
        // Long enough for the ice to melt before the helmet is caught, so the two are seen apart.
        game.Run(1.6f);
        game.DropOnCat(Helmet);
        Assert.Equal((false, true), (game.IsShown("ice-block"), game.IsShown("helmet-worn")));
        game.Run(6.1f);
        Assert.False(game.IsShown("helmet-worn"));
    }

    private static Driver With(bool isSkeletal) =>
        Driver.InLevel(options: new() { Save = () => GameStorage.SetFlag("NewCat", isSkeletal ? "true" : "false") });
}
