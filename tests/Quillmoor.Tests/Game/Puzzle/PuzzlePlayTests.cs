using Quillmoor.Game.Minigames.Puzzle;
using SkiaSharp;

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

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void Scattered_pieces_of_every_size_of_grid_lie_apart_in_their_strip_and_wear_a_rim(int width, int height)
    {
        using var game = PuzzleSteps.InPuzzleShop(diamonds: 500, new DriverOptions { Size = new Vector2(width, height) });
        foreach (var puzzle in Puzzles.All.DistinctBy(puzzle => puzzle.NumberTiles))
        {
            game.OpenPuzzle(puzzle);
            var pieces = game.LooseTiles;
            Assert.Equal(puzzle.NumberTiles * puzzle.NumberTiles, pieces.Count);
            var tile = pieces.Max(piece => piece.TileMovement.GetCorrectPosition().X) / (puzzle.NumberTiles - 1);
            var last = tile * (puzzle.NumberTiles - 1);
            var nearest = pieces[0].SpriteRenderer.Node.Size.X;

            // The strip is measured here in whole tiles, and laid out in the picture's share of it, up to a unit larger.
            var slack = 2 * puzzle.NumberTiles;
            foreach (var position in pieces.Select(piece => piece.Node.Position))
            {
                var (away, along) = width > height ? (position.X - last, position.Y) : (-position.Y, position.X);
                Assert.InRange(away, MathF.Min(nearest, last) - slack, MathF.Max(nearest, last) + slack);
                Assert.InRange(along, -slack, last + slack);
            }

            foreach (var (a, b) in pieces.SelectMany((a, i) => pieces.Skip(i + 1).Select(b => (a, b))))
            {
                var shared = SharedArea(a, b, step: tile / 50);
                Assert.True(shared < 0.02f * tile * tile, $"In {puzzle.NumberTiles}x{puzzle.NumberTiles}, {a.Node.Name} and {b.Node.Name} share {shared / (tile * tile):P0} of a tile.");
            }

            Assert.All(pieces, piece => Assert.True(game.IsShown($"{piece.Node.Name}/Outline")));
            AssertRimInside(game, pieces.Single(piece => piece.TileMovement.GetCorrectPosition() == Vector2.Zero));
            game.SolvePuzzle(leaving: 1);
            Assert.All(pieces.Where(piece => piece.TileMovement.IsInPlace), piece => Assert.False(game.IsShown($"{piece.Node.Name}/Outline")));
            game.Tap("Pause");
            game.WaitFor(PuzzlePauseWindow.Data);
            game.Tap("Back");
            game.WaitFor(StValentineWindow.Data);
        }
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

    // Held, a piece grows to its full size, and shows the rim's brown just inside its edge on each side. The corner piece's
    // sides differ, flat against knobbed, so a rim turned over or shifted would miss the edge on one side or another.
    private static void AssertRimInside(Driver game, TileContainer piece)
    {
        var picture = piece.SpriteRenderer.Node;
        game.Hold(Screen.PixelOf(picture));
        game.Run(0.3f);
        using var shot = SKBitmap.Decode(Screen.Capture());
        foreach (var way in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
        {
            var edge = Enumerable.Range(0, (int)picture.Size.X).TakeWhile(step => Shows(piece, picture.ToWorld(way * step))).Last();
            var pixel = Screen.PixelOf(picture, way * (edge - 4));
            var seen = (uint)shot.GetPixel((int)pixel.X, (int)(Screen.Size.Y - pixel.Y));
            Assert.True(Palette.Brown == Color.Hex((int)(seen & 0xFFFFFF)), $"{way * (edge - 4)} from the middle of {piece.Node.Name} shows {seen:x}.");
        }

        game.Release();
        game.Frame();
    }

    // The area of the world that both pieces show, found on a grid of points over where their squares meet.
    private static float SharedArea(TileContainer a, TileContainer b, float step)
    {
        var (first, second) = (ScreenRect.Of(a.SpriteRenderer.Node), ScreenRect.Of(b.SpriteRenderer.Node));
        if (!first.Overlaps(second))
        {
            return 0;
        }

        var camera = Camera.Main!;
        var (low, high) = (camera.ScreenToWorld(ScreenRect.PixelAt(Vector2.Max(first.Min, second.Min))),
            camera.ScreenToWorld(ScreenRect.PixelAt(Vector2.Min(first.Max, second.Max))));
        var shared = 0;
        for (var x = low.X; x < high.X; x += step)
        {
            for (var y = low.Y; y < high.Y; y += step)
            {
                shared += Shows(a, new Vector2(x, y)) && Shows(b, new Vector2(x, y)) ? 1 : 0;
            }
        }

        return shared * step * step;
    }

    private static bool Shows(TileContainer piece, Vector2 world)
    {
        var picture = piece.SpriteRenderer.Node;
        var local = picture.ToLocal(world) + (picture.Size / 2);
        return piece.SpriteRenderer.Sprite is Texture cut && (uint)(int)local.X < cut.Width && (uint)(int)local.Y < cut.Height
            && cut[(int)local.X, (int)local.Y].A > 0;
    }
}
