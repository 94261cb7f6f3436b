/*
 * Checks what buffs and bonuses do over time to the cat, to falling items and to each other. Tests
 * drop items on the cat or into the air, run the game for a set time and compare what is still
 * active. Falling lists the kinds of items still in play. Several durations are chosen to end just
 * before or just after an effect does.
 */
using static Quillmoor.Game.Gameplay.GameItemType;

namespace Quillmoor.Tests.Game.Level;

public sealed class EffectTests
{
    /// <summary>
    /// The factor multiplies the usual stride: 0 holds the cat still, and a negative one sends it
    /// left while Right is pressed.
    /// </summary>
    [Theory]
    [InlineData(Glue, 0.45f)]
    [InlineData(Pan, 0)]
    [InlineData(Valerian, -1)]
    [InlineData(GameItemType.Thread, -0.75f)]
    [InlineData(HalloweenBroomstick, 1.25f)]
    public void A_buff_changes_the_cats_stride_for_its_time(GameItemType kind, float factor)
    {
        using var game = Driver.InLevel();
        // A frame as long as the fixed step makes the strides comparable, since each covers the
        // same amount of movement.
        game.FrameTime = Time.FixedDelta;
        var usual = Stride();
        game.DropOnCat(kind);
        Assert.Equal(usual * factor, Stride(), 0.01f);
        game.Run(Items.Data(kind).BuffTime);
        Assert.Equal(usual, Stride(), 0.01f);

        // Measures how far the cat goes in three frames with Right held and one after release. The
        // last frame lets the release take effect before the next measurement. Each call really
        // moves the cat.
        float Stride()
        {
            var before = game.CatPosition.X;
            game.Runtime.Input.SetKey(Key.Right, isDown: true);
            game.Frame(3);
            game.Runtime.Input.SetKey(Key.Right, isDown: false);
            game.Frame();
            return game.CatPosition.X - before;
        }
    }

    [Fact]
    public void Water_ends_only_harmful_buffs_and_the_next_one_runs_its_whole_time()
    {
        using var game = Driver.InLevel();
        Array.ForEach([Gift, Dye, GreatJourneySeagull], game.DropOnCat);
        game.Run(2);
        game.DropOnCat(GreatJourneyWaterBottle);
        // The gift survives, Dye and the seagull are ended, and the water is itself listed as a
        // buff.
        Assert.Equal([Gift, GreatJourneyWaterBottle], EffectListener.Buffs.Select(buff => buff.ItemType));
        Assert.Empty(game.All<ScreenFilter>());
        Assert.Empty(game.All<SeagullEffect>());

        game.DropOnCat(Dye);
        // A timer left over from the first Dye would be 5.5 s old at the end of this run and could
        // cut the second one short.
        game.Run(3.5f);
        Assert.True(EffectListener.BuffIsActive(Dye));
        Assert.Single(game.All<ScreenFilter>());
    }

    [Fact]
    public void The_magnet_brings_in_good_items_and_what_it_lets_go_falls()
    {
        using var game = Driver.InLevel();
        game.DropOnCat(Magnet);
        game.Drop(Fish, new Vector2(2.2f, 5));
        var cactus = game.Drop(Cactus, new Vector2(-2.2f, 5));
        game.Run(5.9f);
        // The fish started 2.2 to the side and was still caught, while the cactus kept its exact
        // x, so the magnet did not pull it.
        Assert.Equal((2, -2.2f), (game.Counter(Currency.Food), cactus.Position.X));

        var late = game.Drop(Cheese, new Vector2(2, 2));
        game.RunUntil(() => !late.IsActive, seconds: 4);
    }

    /// <summary>
    /// The fish is left in every row. The cactus is removed by the bomb, replaced by a key or a
    /// cookie by the cap and the bear, and kept by the camera.
    /// </summary>
    [Theory]
    [InlineData(Bomb, new[] { Fish })]
    [InlineData(HalloweenMagicCap, new[] { Fish, HalloweenKey })]
    [InlineData(ChristmasBear, new[] { Fish, ChristmasCookie })]
    [InlineData(GreatJourneyPhotocamera, new[] { Fish, Cactus })]
    public void Bonuses_deal_with_harm_in_the_air_and_everything_left_still_falls(GameItemType bonus, GameItemType[] left)
    {
        using var game = Driver.InLevel();
        game.Drop(Fish, new Vector2(2, 5));
        game.Drop(Cactus, new Vector2(-2, 5));
        game.DropOnCat(bonus);
        // Both sides are sorted because the order of items in the scene does not matter here.
        Assert.Equal(left.Order(), Falling(game).Order());

        game.Run(4);
        // Only the camera's cactus is still there after 4 s, when everything else has landed; 3 s
        // later it must be gone too.
        Assert.Equal(bonus == GreatJourneyPhotocamera ? [Cactus] : [], Falling(game));
        game.Run(3);
        Assert.Empty(Falling(game));
    }

    [Fact]
    public void A_shower_drops_items_that_the_level_does_not_have_and_then_ends()
    {
        using var game = Driver.InLevel(lives: 99, hasWaves: true);
        game.Run(1);
        game.DropOnCat(Coconuts);
        // First sees a coconut falling, so the later check for none cannot pass merely because the
        // shower never began.
        game.RunUntil(() => Falling(game).Contains(Coconut), seconds: 4);
        game.Run(8);
        Assert.DoesNotContain(Coconut, Falling(game));
    }

    [Fact]
    public void The_seagull_steals_food_only_and_rests_during_a_pause()
    {
        using var game = Driver.InLevel();
        game.DropOnCat(GreatJourneySeagull);
        game.Run(1);
        var gull = game.All<SeagullEffect>()[0].Node;
        var before = gull.Position;
        Time.Scale = 0;
        game.Run(1);
        Assert.Equal(before, gull.Position);

        Time.Scale = 1;
        // Both items start right at the gull, so only their kind decides which one is taken.
        Array.ForEach([Fish, Coin], kind => game.Drop(kind, gull.Position));
        game.Run(0.1f);
        Assert.Equal([Coin], Falling(game));
    }

    private static IEnumerable<GameItemType> Falling(Driver game) =>
        game.All<ItemEffectGenerator>().Select(item => item.EffectData.ItemType);
}
