using Quillmoor.Game.Minigames.Puzzle;

namespace Quillmoor.Tests.Game.Puzzle;

public class PuzzlePlayTests
{
    private static PuzzleItem First => Puzzles.All[0];

    [Fact]
    public void A_puzzle_is_paid_for_once_and_only_with_enough_diamonds()
    {
        using var game = PuzzleSteps.InPuzzleShop(diamonds: Puzzles.All[1].Price + 1);
        var view = game.Find("Puzzle2").Get<PuzzleView>();

        view.Buy();
        view.Buy();
        game.Tap("Puzzle1/Buy");

        Assert.Equal((false, true, 1), (First.Bought, Puzzles.All[1].Bought, GameStorage.GetCurrency(Currency.Diamond, 0)));
        Assert.True(game.IsShown(WarningWindow.Data));
    }

    [Fact]
    public void A_piece_snaps_only_within_half_a_tile_and_the_last_one_is_stored_at_once_and_locks_the_way_out()
    {
        using var game = PuzzleSteps.InPuzzleShop(diamonds: 100);
        game.OpenPuzzle(First);
        game.SolvePuzzle(leaving: 1);
        var last = game.LooseTiles[0];

        game.DragHome(last, offset: new Vector2(0, -175));
        Assert.False(last.TileMovement.IsInPlace);

        game.DragHome(last, offset: new Vector2(0, -165));
        game.Press(Key.Escape);
        Assert.Equal((true, true, false), (last.TileMovement.IsInPlace, First.Complete, game.IsShown(PuzzlePauseWindow.Data)));

        game.WaitFor(PuzzleResultWindow.Data);
        Assert.Equal(["PuzzleInPlace", "MusicWin"], game.Heard.TakeLast(2));
    }

    [Fact]
    public void Pieces_stay_in_reach_when_let_go_outside_the_window_and_after_a_resize()
    {
        using var game = PuzzleSteps.InPuzzleShop(diamonds: 100, new DriverOptions { Size = new Vector2(1260, 540) });
        game.OpenPuzzle(First);
        foreach (var corner in new Vector2[] { new(-300, 900), new(2000, 900), new(2000, -300) })
        {
            game.Drag(Screen.PixelOf(game.LooseTiles[^1].SpriteRenderer.Node), corner);
        }

        game.Runtime.Resize(new Vector2(360, 840));
        game.Frame();

        Assert.All(game.LooseTiles, piece => Assert.NotNull(Pointer.TargetAt(Screen.PixelOf(piece.SpriteRenderer.Node))?.Node.FindAbove<TileContainer>()));
        game.SolvePuzzle();
    }
}
