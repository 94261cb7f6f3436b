/*
 * Checks what catching items does to the counters, the buffs and the end of a level. Most tests
 * drop items on the cat one after another and then read the driver's counters. Order matters,
 * because a buff changes only what is caught after it.
 */
using static Quillmoor.Game.Gameplay.GameItemType;

namespace Quillmoor.Tests.Game.Level;

public sealed class CatchTests
{
    /// <summary>
    /// Items are caught from left to right. A fish is worth 2 food, so after a Gift it gives 4 and
    /// after a ChristmasGift 6. With ChristmasGift and then Gift it gives 4, not 12: the
    /// multipliers do not combine, and the later one counts.
    /// </summary>
    [Theory]
    [InlineData(Currency.Food, 4, Gift, Fish)]
    [InlineData(Currency.Food, 6, ChristmasGift, Fish)]
    [InlineData(Currency.Food, 4, ChristmasGift, Gift, Fish)]
    [InlineData(Currency.Food, 4, Gift, Hamburger, Egg)]
    [InlineData(Currency.Food, 0, Cheese, Egg)]
    [InlineData(Currency.Food, 2, Helmet, Fish, Egg)]
    [InlineData(Currency.Bellyful, 2, Fish, Fish, Egg, Coin)]
    [InlineData(Currency.Life, 2, Cactus)]
    [InlineData(Currency.Life, 4, Helmet, Cactus, Milk)]
    [InlineData(Currency.Money, 16, Gift, Coin, Bag, Chest)]
    [InlineData(Currency.Key, 1, HalloweenKey, ChristmasBell)]
    public void Catches_add_up(Currency counter, int expected, params GameItemType[] caught)
    {
        using var game = Driver.InLevel();
        Array.ForEach(caught, game.DropOnCat);
        Assert.Equal(expected, game.Counter(counter));
    }

    [Fact]
    public void A_helmet_keeps_off_harm_to_food_and_lives_but_not_the_coins_or_keys_of_a_harmful_item()
    {
        using var game = Driver.InLevel();
        // Caught before the handler is subscribed, so the helmet's own buff is not in the list.
        game.DropOnCat(Helmet);
        var lives = game.Lives;
        var buffs = new List<GameItemType>();
        void Buffed(ItemEffectData data) => buffs.Add(data.ItemType);
        // OnBuff is reached through the type and not through this game, so the handler is removed
        // in the finally block even when an assertion or a drop throws.
        EffectListener.OnBuff.Subscribe(Buffed);
        try
        {
            foreach (var kind in new[] { Coin, HalloweenKey, Cactus, Egg })
            {
                var design = Items.Design(kind);
                // The copy is harmful by its flag alone: its count is never negative, so the sign
                // cannot give the harm away.
                var harmful = design with { Data = design.Data with { PositiveEffect = false, Count = Math.Abs(design.Data.Count) } };
                var item = new GameItem(kind, () => Quillmoor.Content.Templates.FallingItem.Build(harmful));
                var generator = game.All<ItemGenerator>()[0];
                generator.Prepare(item);
                var falling = generator.Drop(item, game.CatPosition with { Y = Playfield.GroundY + 2.1f }, 1).Node;
                // Waits until the item is gone, so the catches cannot overlap.
                game.RunUntil(() => !falling.IsActive);
            }
        }
        finally
        {
            EffectListener.OnBuff.Unsubscribe(Buffed);
        }

        // The coin and the key still count 1 each, while the cactus and the egg change neither
        // lives nor food.
        Assert.Equal((1, 1, lives, 0), (game.Counter(Currency.Money), game.Counter(Currency.Key), game.Lives, game.Counter(Currency.Food)));
        Assert.Empty(buffs);
    }

    [Fact]
    public void Reward_buffs_double_lives_food_and_coins_but_do_not_stack_with_a_gift()
    {
        using var game = Driver.InLevel(options: new DriverOptions
        {
            Save = () => Array.ForEach([Buffs.DoubleLife, Buffs.DoubleFood, Buffs.DoubleCoin], buff => buff.Activate()),
        });
        Array.ForEach([Fish, Gift, Fish, Bag], game.DropOnCat);
        // The first fish gives 2 x 2 = 4. The second, under both the reward and the gift, also
        // gives 4 and not 8, which makes 8 in all.
        Assert.Equal((6, 8, 10), (game.Lives, game.Counter(Currency.Food), game.Counter(Currency.Money)));
    }

    [Fact]
    public void Every_item_is_heard_and_leaves_nothing_behind()
    {
        // Many lives keep the harmful items from ending the level before every kind has been
        // tried.
        using var game = Driver.InLevel(lives: 99);
        game.FrameTime = 0.1f;
        var pool = PoolManager.Instance!.Node;
        foreach (var kind in Enum.GetValues<GameItemType>())
        {
            // Food goes back to 0 for each kind so that the sum never wins the level.
            GameStorage.SetCurrencyProgress(Currency.Food, 0);
            game.DropOnCat(kind);
            // Runs a little past the item's own buff time, after which no buff, active pooled node
            // or buff icon may remain.
            game.Run(Items.Data(kind).BuffTime + 0.3f);
            Assert.Contains(AudioList.SoundOf(kind), game.Heard);
            Assert.Empty(EffectListener.Buffs);
            Assert.DoesNotContain(pool.Children, node => node.IsActive);
            Assert.Empty(game.Find("Buffs").Children);
        }
    }

    [Fact]
    public void A_level_ends_once_whatever_is_caught_afterwards()
    {
        using var game = Driver.InLevel(lives: 1, age: 18);
        var ends = new List<string>();
        game.Levels.OnWin.Subscribe(() => ends.Add("win"));
        game.Levels.OnLose.Subscribe(() => ends.Add("lose"));
        // This coin is still in the air when the level ends and must be switched off with it.
        var falling = game.Drop(Coin, new Vector2(2, 5));
        // One point short of the goal, so the first fish wins. The cactus would take the only life
        // and CallLose asks for a loss outright, yet neither may add a second ending.
        GameStorage.SetCurrencyProgress(Currency.Food, Campaign.First.Points - 1);

        Array.ForEach([Fish, Fish, Gift, Cactus], game.DropOnCat);
        game.Levels.CallLose();

        Assert.Equal(["win"], ends);
        Assert.False(falling.IsActive);
        Assert.Empty(EffectListener.Buffs);
        Assert.False(game.IsShown(SecondChanceWindow.Data));
    }

    /// <summary>
    /// Ages 12 and 13 lie on either side of the limit for PlayMarket; for RuStore even age 0 gets
    /// the offer.
    /// </summary>
    [Theory]
    [InlineData(Store.PlayMarket, 12, false)]
    [InlineData(Store.PlayMarket, 13, true)]
    [InlineData(Store.RuStore, 0, true)]
    public void Only_a_player_who_may_see_ads_gets_a_second_chance(Store store, int age, bool isOffered)
    {
        using var game = Driver.InLevel(lives: 1, age: age, options: new DriverOptions { Launch = new() { Store = store } });
        game.DropOnCat(Cactus);
        game.Run(0.5f);
        // Exactly one of the two happens: the offer keeps the level open, and without it the level
        // has ended.
        Assert.Equal((isOffered, !isOffered), (game.IsShown(SecondChanceWindow.Data), game.Levels.HasEnded));
        Assert.Equal(0, game.Counter(Currency.Try));
    }
}
