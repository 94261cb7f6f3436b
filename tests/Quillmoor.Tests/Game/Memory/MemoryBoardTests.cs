/*
 * Plays the card-matching board through the driver and checks its counting, clock, bonuses,
 * shuffles and payouts. The test framework builds a new instance for each test, so each has its
 * own driver, released in Dispose. Most tests derive a level from Pairs, open it with Play, then
 * turn cards with Match, Mismatch or Attempt. The counters are read from the running game, while
 * stars and completion are read from the entry that Play returns.
 */
using Quillmoor.Game.Minigames.MemoryGame;
using static Quillmoor.Game.Minigames.MemoryGame.MemoryLevelData;

namespace Quillmoor.Tests.Game.Memory;

public sealed class MemoryBoardTests : IDisposable
{
    /// <summary>
    /// Eight cards in four pairs. The numbers in the tests rest on this size: a bonus count of 8
    /// covers the whole board, and four matches win it.
    /// </summary>
    private static readonly MemoryLevelData Pairs = new(5, MemoryFaces.All) { Size = (4, 2) };
    private static readonly Sprite Icon = Sprite.Named("icons/hint");

    private readonly Driver _game = Driver.InMemoryShop();

    private (int Used, int Limit) Flips => _game.Memory.CurrentFlip.CurrentValue;

    private int TimeLeft => _game.Memory.CurrentTime.CurrentValue.Left;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_perfect_game_counts_all_but_its_last_group_and_pays_cards_and_coins()
    {
        var level = Play(Pairs with { Size = (4, 4) });
        Assert.Equal(8, _game.Cards.Select(card => card.CurrentCardData.Icon).Distinct().Count());
        Assert.Equal(Enumerable.Range(0, 16), _game.Cards.Select(card => card.CurrentCardData.UUID).Order());

        _game.MatchAll();
        // Eight pairs take eight attempts, yet 7 are counted, because the last match ends the game
        // before its flip is added.
        Assert.Equal((7, true, 3), (Flips.Used, level.Complete, level.BestStarCount));
        _game.WaitFor(MemoryResultWindows.Win);
        Assert.Equal((16, 8), (Balance(Currency.Bellyful), Balance(Currency.Money)));

        // Coming back through a restart must neither lose the 16 already banked nor pay them
        // again.
        _game.Restart();
        _game.WaitForScene(SceneNames.Menu);
        _game.Run(3);
        Assert.Equal(16, Balance(Currency.Bellyful));
    }

    [Fact]
    public void Two_of_three_wait_for_a_third_and_close_with_a_wrong_one()
    {
        Play(Pairs with { Size = (3, 2), CardForWin = 3 });
        var groups = _game.HiddenGroups;
        // The third tap falls on a card that is already open and is ignored: two cards stay open
        // and no flip is used. Only a third, different card completes the attempt, and as it is
        // wrong all of them close.
        _game.Attempt(groups[0][0], groups[0][1], groups[0][0]);
        Assert.Equal((2, 0), (_game.Cards.Count(card => card.IsOpened), Flips.Used));

        _game.Attempt(groups[1][0]);
        Assert.Equal((0, 1), (_game.Cards.Count(card => card.IsOpened), Flips.Used));
    }

    [Fact]
    public void A_hasty_third_card_begins_the_next_attempt()
    {
        Play(Pairs);
        var groups = _game.HiddenGroups;
        // The first two cards do not match and use one flip. The third is not lost but stays open
        // as the start of a new attempt, so its partner alone completes the pair on flip 2.
        _game.Attempt(groups[0][0], groups[1][0], groups[2][0]);
        _game.Attempt(groups[2][1]);
        Assert.Equal((2, 2), (_game.Memory.CompletedCard.CurrentValue, Flips.Used));
    }

    [Fact]
    public void The_last_flip_loses_unless_it_wins()
    {
        var level = Play(Pairs with { GameMode = Mode.Flip, ModeValue = 4 });
        // One match and three mismatches use all 4 flips and lose, paying 2 for the two matched
        // cards but no coins. In the replay the four pairs need all four flips, and the last one
        // wins instead of losing.
        _game.Match();
        _game.Mismatch();
        _game.Mismatch();
        _game.Mismatch();
        Assert.Equal(["4/4"], _game.Texts("Flips"));
        _game.WaitFor(MemoryResultWindows.Lose);
        Assert.Equal((false, 2, 0), (level.Complete, Balance(Currency.Bellyful), Balance(Currency.Money)));

        _game.Tap("Replay");
        _game.WaitFor(MemoryWindow.Data);
        _game.MatchAll();
        Assert.True(level.Complete);
    }

    [Fact]
    public void The_countdown_holds_in_the_background_and_loses_a_second_after_zero()
    {
        Play(Pairs with { GameMode = Mode.Timer, ModeValue = 4 });
        // The first second is taken off as soon as the deal is over, so a limit of 4 reads 3 here.
        // The 5 seconds in the background would have run it out.
        Assert.Equal(["3"], _game.Texts("Timer"));
        App.PauseChanged.Raise(true);
        _game.Run(5);
        App.PauseChanged.Raise(false);
        Assert.Equal(3, TimeLeft);

        _game.RunUntil(() => TimeLeft == 0);
        // Zero is not yet a loss. At 0.9 seconds after it the lose music has not played; at 1.1 it
        // has.
        _game.Run(0.9f);
        Assert.DoesNotContain("MusicLose", _game.Heard);
        _game.Run(0.2f);
        Assert.Contains("MusicLose", _game.Heard);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(2, 2)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void The_countdown_stops_at_the_win_so_the_stars_shown_are_those_stored(int secondsLeft, int stars)
    {
        var level = Play(Pairs with { Size = (2, 1), GameMode = Mode.Timer, ModeValue = 20 });
        // Sets the clock to one second above the wanted value, so that the next tick lands on it.
        // With 19 left and 3 wanted, 3 + 1 - 19 adds -15 and leaves 4.
        _game.Memory.AddTime(secondsLeft + 1 - TimeLeft);
        _game.RunUntil(() => TimeLeft == secondsLeft);
        _game.Match();
        // Time passes before the window appears. Had the clock gone on running, the stars shown
        // could be fewer than those stored at the match.
        _game.WaitFor(MemoryResultWindows.Win);
        Assert.Equal((stars, stars), (level.BestStarCount, _game.All<MemoryStarPoint>()[0].Stars));
    }

    [Fact]
    public void A_pending_deal_or_countdown_does_not_reach_the_next_level_or_scene()
    {
        var timed = Pairs with { GameMode = Mode.Timer, ModeValue = 30 };
        Play(timed);
        _game.Memory.CreateGame(timed);
        // One game is cut off in the middle of its deal and another before it starts. Eight cards
        // and 29 seconds mean that only the last one dealt and counted down.
        _game.Run(0.4f);
        _game.Memory.CreateGame(timed);
        _game.Memory.CreateGame(timed);
        _game.WaitForDeal();
        Assert.Equal((8, 29), (_game.Cards.Count, TimeLeft));

        _game.Memory.CreateGame(timed);
        SceneManager.Load(SceneNames.Menu);
        _game.Run(3);
        // The clock was set to 30 for the new game but never ticked, because the scene changed
        // before the deal was over.
        Assert.Equal((0, 30), (_game.Cards.Count, TimeLeft));
    }

    [Fact]
    public void A_level_that_breaks_the_limits_is_refused()
    {
        // The faults in turn: a group of one card, eight cards that do not divide by 3, a single
        // icon for four pairs, and bonus counts of 1 and 5 that are not whole pairs.
        MemoryLevelData[] broken =
        [
            Pairs with { CardForWin = 1 },
            Pairs with { CardForWin = 3 },
            Pairs with { Container = new SpriteContainer([Icon]) },
            Pairs with { BonusElements = [new(1, new AddTimeBonus(Icon, 1)), new(5, new AddFlipBonus(Icon, 1))] },
        ];
        _game.ExpectError("cannot be played");
        // A refusal is logged and not thrown, so all the levels are tried in one go, and the
        // number of log lines must match.
        Array.ForEach(broken, _game.Memory.CreateGame);
        _game.Run(1);
        Assert.Empty(_game.Cards);
        Assert.Equal(broken.Length, _game.Logged.Count(line => line.Contains("cannot be played")));
    }

    [Fact]
    public void Each_card_of_a_group_applies_its_bonus_before_the_flip_is_counted()
    {
        Play(Pairs with { GameMode = Mode.Flip, ModeValue = 1, BonusElements = [new(8, new AddFlipBonus(Icon, 3))] });
        _game.Match();
        // Both cards add 3 to the limit of 1, giving 7. Had the flip been counted first, 1 of 1
        // would have lost the game.
        Assert.Equal(["1/7"], _game.Texts("Flips"));

        Play(Pairs with { GameMode = Mode.Timer, ModeValue = 10, BonusElements = [new(8, new AddTimeBonus(Icon, 5))] });
        _game.Match();
        // The clock reads 9 after the deal and two bonuses of 5 make 19, or 18 if another second
        // passes during the match.
        Assert.InRange(TimeLeft, 18, 19);
    }

    [Fact]
    public void Shuffles_that_overlap_leave_one_card_in_every_cell()
    {
        Play(Pairs with { BonusElements = [new(8, new ShuffleBonus(Icon, 4))] });
        var before = _game.Cards.ConvertAll(card => card.Node.Position);
        // Both matched cards start a shuffle, and the explicit one joins 0.2 seconds later while
        // cards may still be moving.
        _game.Match();
        _game.Run(0.2f);
        _game.Memory.ShufflePair(9);
        _game.WaitForDeal();

        var after = _game.Cards.ConvertAll(card => card.Node.Position);
        Assert.NotEqual(before, after);
        // Each old cell must have exactly one card within a distance of 1, so a doubled cell and
        // an empty one both fail.
        Assert.All(before, cell => Assert.Single(after, place => Vector2.Distance(place, cell) < 1));
    }

    private static int Balance(Currency currency) => GameStorage.GetCurrency(currency, 0);

    [Fact]
    public void Praise_shown_as_play_stops_hides_until_it_goes_on_and_then_stands_full_size()
    {
        Play(Pairs with { Size = (4, 4) });
        _game.Mismatch();
        _game.Mismatch();
        _game.Tap("Pause");
        _game.WaitFor(MemoryPauseWindow.Data);
        var phrases = _game.Find("Phrases").Get<CanvasGroup>();
        Assert.Equal(0, phrases.Alpha);

        _game.Tap("Continue");
        _game.RunUntil(() => Time.Scale == 1);
        _game.Frame();
        var banner = _game.Find("Phrases/Phrase").Children[0].Children[0];
        // A scale of exactly one shows that the banner was not left partly grown by the pause.
        Assert.Equal((1f, Vector2.One), (phrases.Alpha, banner.LocalScale));
    }

    /// <summary>
    /// Wraps the level in an entry with a fresh identifier, so stars and completion belong to this
    /// play alone. Tests use the cards right after it returns, so they count on a finished deal.
    /// </summary>
    private MemoryLevelViewData Play(MemoryLevelData level)
    {
        var entry = new MemoryLevelViewData(UUIDProvider.GenerateUUID("Memory"), Icon, Color.White, level);
        _game.OpenMemoryLevel(entry);
        return entry;
    }
}
