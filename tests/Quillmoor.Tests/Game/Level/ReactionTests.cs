/*
 * Plays a level through the test driver to check how the cat and the screen respond: animations,
 * steering, praise banners, floating numbers and items near the HUD. Each test opens its own
 * level, gives input or raises an event, then lets game time pass with Run or Frame before it
 * reads the result. Several waits sit just inside or just past a limit, so changing them changes
 * what is tested.
 */
namespace Quillmoor.Tests.Game.Level;

public sealed class ReactionTests
{
    private static readonly ItemEffectData Snack = Items.Data(GameItemType.Fish);

    [Fact]
    public void A_blocking_one_shot_reaction_drops_others_only_for_its_buff_time()
    {
        using var game = Driver.InLevel();
        var (cat, skeleton) = (game.All<CatGenerator>()[0], game.All<SkeletonAnimation>()[0]);
        // The block lasts 2 seconds. A snack at 1.5 is dropped, so track 1 is still empty at 1.6;
        // by 2.1 the block is over and the next snack plays at once.
        cat.ShowBuff(Items.Data(GameItemType.Cactus) with { IsBlockOther = true, BuffTime = 2 });
        game.Run(1.5f);
        cat.ShowBuff(Snack);
        game.Run(0.1f);
        Assert.Null(skeleton.Current(1));

        game.Run(0.5f);
        cat.ShowBuff(Snack);
        Assert.Equal(CatMovement.GOOD_TRIGGER, skeleton.Current(1));
    }

    /// <summary>
    /// The last column is the side the cat must reach when the input points left. A flip sends the
    /// key to 1 but leaves the pointer at -1, a direct of -1 turns both, and for the key the two
    /// together cancel out to -1.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1, -1)]
    [InlineData(false, true, 1, 1)]
    [InlineData(false, true, -1, -1)]
    [InlineData(true, true, 1, -1)]
    [InlineData(true, false, -1, 1)]
    public void A_flip_swaps_only_the_keys_and_a_reversal_swaps_everything(bool byPointer, bool isFlip, int direct, int heading)
    {
        using var game = Driver.InLevel();
        var cat = game.All<CatGenerator>()[0];
        cat.SetFlip(isFlip);
        cat.SetDirect(direct);
        if (byPointer)
        {
            game.Hold(Screen.Size * new Vector2(0.02f, 0.7f));
        }
        else
        {
            game.Runtime.Input.SetKey(Key.Left, isDown: true);
        }

        game.Run(1);
        Assert.Equal(heading * Playfield.CatLimit.Evaluate(Screen.Aspect), game.CatPosition.X, 0.17f);
    }

    [Fact]
    public void A_hurried_cat_comes_to_rest_under_the_pointer_and_ignores_a_press_on_a_control()
    {
        using var game = Driver.InLevel();
        game.All<CatGenerator>()[0].SetSpeed(2);
        game.Hold(Screen.PixelOf(game.Find("Pause")));
        game.Run(0.3f);
        Assert.Equal(0, game.CatPosition.X);

        var target = Camera.Main!.WorldToScreen(new Vector2(0.8f, 0));
        // The pointer leaves the button before the release, so letting go does not click Pause,
        // and the frame after it separates the release from the new press.
        game.Runtime.Input.MovePointer(target);
        game.Release();
        game.Frame();
        game.Hold(target);
        game.Run(0.5f);
        Assert.Equal(0.8f, game.CatPosition.X, 0.1f);
    }

    [Fact]
    public void Praise_warms_along_a_streak_and_starts_over_after_a_quiet_spell()
    {
        using var game = Driver.InLevel();
        game.Run(3);
        (float Pause, float BuffTime, string Shown)[] catches =
        [
            (0, 3, ""), (1.5f, 3, "Nice!"), (1.5f, 2.9f, ""), (1, 3, "Great!"), (0, 3, "Great!"), (1.5f, 3, "Amazing!"),
            (1.5f, 3, "Purr-fect!"), (1.5f, 3, "Purr-fect!"), (3, 3, ""), (1.5f, 3, "Nice!"),
        ];
        // A first catch earns nothing, and later ones climb to the last phrase, which then
        // repeats. A buff time of 2.9 shows no praise yet does not end the streak, a catch with no
        // pause keeps the same phrase, and 3 quiet seconds start over.
        foreach (var (pause, buffTime, shown) in catches)
        {
            game.Run(pause);
            EffectListener.OnBuff.Raise(Snack with { BuffTime = buffTime });
            game.Frame(2);
            Assert.Equal(shown, string.Concat(game.Texts("Phrases")));
        }

        // The title's view, and one for all the praise.
        Assert.Equal(2, game.Find("Phrases").FindAll<GamePhraseView>(includeInactive: true).Count);
    }

    [Fact]
    public void Praise_and_numbers_shown_close_together_never_cover_each_other()
    {
        using var game = Driver.InLevel();
        game.Run(4);
        for (var i = 0; i < 5; i++)
        {
            EffectListener.OnBuff.Raise(Snack);
            game.Run(0.15f);
        }

        var banners = game.FindAll("Phrases/Phrase").Select(phrase => phrase.Children[0].Children[0]).ToList();
        // Five catches give four banners, because the first of a streak earns no praise.
        Assert.Equal(4, banners.Count);
        AssertApart(banners);

        for (var i = 0; i < 3; i++)
        {
            game.DropOnCat(GameItemType.Fish);
        }

        var numbers = game.FindAll("Items/Number").Select(number => number.Children[0]).ToList();
        Assert.Equal(3, numbers.Count);
        AssertApart(numbers);
    }

    // No two of these rectangles, as drawn now, share any row.
    private static void AssertApart(List<Node> shown)
    {
        // Once sorted by lower edge, comparing neighbours is enough to cover all pairs. Rows 0 to
        // 2 and 2 to 3 pass, since touching is allowed; 0 to 2 and 1.5 to 3 fail.
        var rows = shown.Select(node => (Bottom: node.ToWorld(-node.Size / 2).Y, Top: node.ToWorld(node.Size / 2).Y))
            .OrderBy(row => row.Bottom).ToList();
        for (var i = 1; i < rows.Count; i++)
        {
            Assert.True(rows[i].Bottom >= rows[i - 1].Top, $"{rows[i - 1]} and {rows[i]} overlap");
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void An_item_is_unseen_among_the_HUD_and_fully_seen_below_it(int width, int height)
    {
        using var game = Driver.InLevel(options: new() { Size = new Vector2(width, height) });
        // The tiny gravity scale keeps both items practically where they are put.
        var among = game.Drop(GameItemType.Fish, new Vector2(0, 4.6f), gravityScale: 0.0001f);
        var below = game.Drop(GameItemType.Fish, Vector2.Zero, gravityScale: 0.0001f);
        game.Frame();
        Assert.Equal((0f, 1f), (among.Get<CanvasGroup>().Alpha, below.Get<CanvasGroup>().Alpha));
    }
}
