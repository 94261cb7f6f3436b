/*
 * Checks the jar of the merge game with real falling pieces: dropping, merging, the warning line
 * and its countdown, and how a full pile settles. All tests share one way in, a driver opened on
 * level 3 and built anew for each test. Pieces come either from the deal, through WaitForPiece and
 * DropPiece, or straight into the jar through PlacePiece and Hang. Results are read from the level
 * manager, the screen and the analytics after the physics has had time to run.
 */
using Quillmoor.Content.Templates;
using Quillmoor.Game.Minigames.MergeGame;

namespace Quillmoor.Tests.Game.Merge;

public sealed class MergeBoardTests : IDisposable
{
    private const float Ground = MergeField.Floor + 0.45f;

    // Its quest is for the third kind.
    private readonly Driver _game = MergeSteps.InMergeLevel(3);

    private MergeLevelManager Manager => _game.Resolve<MergeLevelManager>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_held_piece_stays_inside_the_walls_and_calls_the_next_when_it_lands()
    {
        var piece = _game.WaitForPiece()!;

        // The drop aims at 2.6, but the piece stops with its edge at the wall, one radius short of
        // Reach.
        _game.DropPiece(2.6f);

        Assert.Equal(MergeField.Reach - piece.Radius, piece.CentralBone.Position.X, 0.02f);
        _game.Run(0.5f);
        Assert.Null(_game.HeldPiece());
        _game.WaitForPiece();
        Assert.InRange(piece.CentralBone.Position.Y, MergeField.Floor, MergeField.Floor + 0.6f);
        _game.Frame(3);
        Assert.Equal(MergeField.Floor, Assert.Single(_game.All<LineRenderer>()).To.Y, 0.02f);
    }

    [Fact]
    public void Clicks_on_controls_and_while_paused_drop_nothing()
    {
        var piece = _game.WaitForPiece();

        _game.Tap("Pause");
        _game.WaitFor(MergePauseWindow.Data);
        // This tap hits the jar while the game is paused, and the taps around it hit controls. The
        // same piece must still be held afterwards.
        _game.TapAt(new Vector2(10, 400));
        _game.Tap("Continue");
        _game.Run(1);

        Assert.Same(piece, _game.HeldPiece());
    }

    /// <summary>
    /// Two of kind 2 make a 3, which does not count for the quest; it is merging two of kind 3 that
    /// does. A third piece is left over, and a pair of kind 10 vanishes without a successor. The
    /// score grows by the kind merged.
    /// </summary>
    [Theory]
    [InlineData(2, 2, new[] { 3 }, 0)]
    [InlineData(3, 2, new[] { 4 }, 1)]
    [InlineData(3, 3, new[] { 3, 4 }, 1)]
    [InlineData(10, 2, new int[0], 0)]
    public void Only_a_pair_merges_and_it_counts_once(int kind, int count, int[] left, int quest)
    {
        for (var i = 0; i < count; i++)
        {
            // Steps of 2.1 radians are about a third of a turn, so three pieces stand evenly round
            // one centre and all press together at once. That makes a double merge as likely as
            // possible.
            _game.PlacePiece(kind, 0.3f * MathF.Cos(i * 2.1f), -1 + (0.3f * MathF.Sin(i * 2.1f)));
        }

        _game.Run(0.3f);

        Assert.Equal(left, _game.LoosePieces().Select(piece => piece.Kind()).Order());
        Assert.Equal((kind, quest), (Manager.Score.CurrentValue, Manager.QuestMerge.CurrentValue));
        Assert.Single(_game.Heard, "Slime");
        Assert.Equal([$"{quest}/{Manager.MaxQuestMerge}"], _game.Texts("Quest"));
        Assert.Equal(quest, _game.FindAll("Flight").Count());
    }

    [Fact]
    public void The_held_piece_never_merges()
    {
        var held = _game.WaitForPiece()!;

        // One radius below the held piece and almost in line with it, the equal piece overlaps it,
        // so only the rule for held pieces keeps them apart.
        _game.PlacePiece(held.Kind(), 0.1f, MergeField.DealHeight - held.Radius);
        _game.Run(0.5f);

        Assert.Same(held, _game.HeldPiece());
        Assert.Equal(held.Kind(), Assert.Single(_game.LoosePieces()).Kind());
        Assert.Equal(0, Manager.Score.CurrentValue);
    }

    [Fact]
    public void A_piece_over_the_line_loses_when_the_countdown_runs_out_unless_it_comes_down()
    {
        var stuck = Hang(MergeField.WarningLine + 0.1f);
        _game.Run(2.5f);
        Assert.Equal((true, 3), (_game.IsShown("Alarm"), Manager.Timer.CurrentValue));

        // Lets the piece go: passing true pins it, as Hang does, and false sets it falling. The
        // alarm then ends and the countdown returns to its full 5.
        stuck.EnableCollision(false);
        _game.Run(1);
        Assert.Equal((false, 5), (_game.IsShown("Alarm"), Manager.Timer.CurrentValue));

        // Kinds 5 and 6 differ from the 1 and 2 already lying in the jar, so no merge can remove
        // the hanging piece. The loss falls between 5.8 and 6.3 seconds.
        Hang(MergeField.WarningLine + 0.1f, kind: 5);
        _game.Run(5.8f);
        Assert.Equal(0, Losses);
        _game.Run(0.5f);
        Assert.Equal(1, Losses);
        _game.WaitFor(MergeResultWindows.Lose);
    }

    [Fact]
    public void A_piece_as_high_as_the_deal_loses_at_once()
    {
        Hang(MergeField.DealHeight + 0.1f);
        _game.Frame(2);

        Assert.Equal(1, Losses);
    }

    [Fact]
    public void Neither_the_countdown_nor_the_first_deal_outlives_its_level()
    {
        Hang(MergeField.WarningLine + 0.1f);
        _game.Run(3);

        _game.Press(Key.Escape);
        _game.Tap("Replay");
        // The old countdown had under 3 seconds or so to go, so 8 seconds would bring out its loss
        // if the replay had not cancelled it.
        _game.Run(8);
        Assert.Equal([MergeWindow.Data.ID], _game.OpenWindows);
        Assert.NotNull(_game.HeldPiece());
        Assert.Equal(0, Losses);

        _game.OpenMergeLevel(2);
        // Leaves before the first piece is dealt, and a late deal would leave a piece behind in
        // the menu.
        SceneManager.Load(SceneNames.Menu);
        _game.Run(3);
        Assert.Empty(_game.All<ObjectRepresentation>());
    }

    [Fact]
    public void A_full_jar_comes_to_rest_with_every_piece_inside_and_apart()
    {
        Manager.CompleteGame();
        var pile = _game.PileUp(24, kinds: 6);

        // Waits for a velocity of exactly zero, so a pile that keeps trembling fails after 10
        // seconds.
        _game.RunUntil(() => _game.All<RigidBody>().TrueForAll(body => body.Velocity == Vector2.Zero), seconds: 10);

        Assert.All(pile, piece =>
        {
            var center = piece.CentralBone.Position;
            Assert.True(MathF.Abs(center.X) < MergeField.HalfWidth && center.Y > MergeField.Floor);
            // Pieces may press into each other a little: with radii of 0.5 and 0.5 the centres
            // must stay more than 0.7 apart.
            Assert.All(pile.Except([piece]), other =>
                Assert.True(Vector2.Distance(center, other.CentralBone.Position) > 0.7f * (piece.Radius + other.Radius)));
        });
    }

    private int Losses => _game.AnalyticsNames().Count(name => name == "LoseMerge");

    // Pins a landed piece in the air, and adds another after it, since the newest never counts for the line.
    private ObjectRepresentation Hang(float height, int kind = 1)
    {
        var piece = _game.PlacePiece(kind, -1.4f, height);
        piece.EnableCollision(true);
        // The neighbour is of another kind and on the other side, so it cannot merge with the
        // pinned piece.
        _game.PlacePiece(kind + 1, 1.4f, Ground);
        return piece;
    }
}
