/*
 * Plays the puzzle minigame through a driven game: buying, dragging pieces, solving, pausing and
 * resizing the window. A test starts in the puzzle shop with a given purse, opens a puzzle, lets
 * time pass so that the pieces settle, and then reads their positions, scales and pixels.
 * AssertLaidInStrip holds the layout rules for waiting pieces and finds overlaps through
 * SharedArea. SharedArea and AssertRimInside both rest on Shows, which tells whether a piece is
 * visible at one point.
 */
using Quillmoor.Game.Minigames.Puzzle;
using SkiaSharp;

namespace Quillmoor.Tests.Game.Puzzle;

public class PuzzlePlayTests
{
    private static PuzzleItem First => Puzzles.All[0];

    [Fact]
    public void A_puzzle_is_paid_for_once_and_only_with_enough_diamonds()
    {
        // One diamond is left once the second puzzle is bought, so a second charge would show in
        // the balance, and the first puzzle is out of reach.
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

        // The two drops bracket the snapping distance: 175 units from home the piece stays loose,
        // 165 units from home it locks.
        game.DragHome(last, offset: new Vector2(0, -175));
        Assert.False(last.TileMovement.IsInPlace);

        game.DragHome(last, offset: new Vector2(0, -165));
        // Escape comes right after the last piece lands and before the result window is awaited,
        // so a pause window opening over a finished puzzle would be caught.
        game.Press(Key.Escape);
        Assert.Equal((true, true, false), (last.TileMovement.IsInPlace, First.Complete, game.IsShown(PuzzlePauseWindow.Data)));

        game.WaitFor(PuzzleResultWindow.Data);
        Assert.Equal(["PuzzleInPlace", "MusicWin"], game.Heard.TakeLast(2));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void Waiting_pieces_of_every_size_of_grid_fill_their_strip_in_even_centred_rows_that_close_up(int width, int height)
    {
        using var game = PuzzleSteps.InPuzzleShop(diamonds: 500, new DriverOptions { Size = new Vector2(width, height) });
        foreach (var puzzle in Puzzles.All.DistinctBy(puzzle => puzzle.NumberTiles))
        {
            game.OpenPuzzle(puzzle);
            game.Run(0.6f);
            var pieces = game.LooseTiles;
            Assert.Equal(puzzle.NumberTiles * puzzle.NumberTiles, pieces.Count);
            AssertLaidInStrip(game, puzzle);
            Assert.All(pieces, piece => Assert.True(game.IsShown($"{piece.Node.Name}/Outline")));
            AssertRimInside(game, pieces.Single(piece => piece.TileMovement.GetCorrectPosition() == Vector2.Zero));

            game.SolvePuzzle(leaving: pieces.Count / 3);
            game.Run(0.6f);
            AssertLaidInStrip(game, puzzle);
            // The list was taken before solving, so it still holds the pieces that have since been
            // placed.
            Assert.All(pieces.Where(piece => piece.TileMovement.IsInPlace), piece => Assert.False(game.IsShown($"{piece.Node.Name}/Outline")));
            game.Tap("Pause");
            game.WaitFor(PuzzlePauseWindow.Data);
            game.Tap("Back");
            game.WaitFor(StValentineWindow.Data);
        }
    }

    /// <summary>
    /// Each drop is a function of the piece because the theory data is built before the test has a
    /// game or a piece.
    /// </summary>
    public static TheoryData<string, Func<TileContainer, Vector2>> LetGo => new()
    {
        { "where it was picked up", piece => piece.TileMovement.Middle },
        { "below the strip", piece => new Vector2(piece.TileMovement.Middle.X, -5000) },
        { "beside the strip", piece => piece.TileMovement.Middle + new Vector2(-5000, 0) },
    };

    [Theory]
    [MemberData(nameof(LetGo))]
    public void A_piece_let_go_off_the_board_goes_back_small_to_the_nearest_cell_of_the_strip(string _, Func<TileContainer, Vector2> drop)
    {
        using var game = PuzzleSteps.InPuzzleShop(diamonds: 100);
        game.OpenPuzzle(Puzzles.All[3]);
        game.Run(0.6f);
        var piece = game.LooseTiles[^1];
        var target = drop(piece);

        game.Drag(Screen.PixelOf(piece.SpriteRenderer.Node), Camera.Main!.WorldToScreen(target));
        game.Run(0.6f);

        var strip = game.All<CameraMovement>().Single().Strip;
        var cells = game.LooseTiles.Select(other => other.TileMovement.Middle).ToList();
        // A target outside the strip is first clamped to its edge, so the drop at Y -5000 counts
        // as one on the lower edge. The cells are read after the piece has settled, so its own
        // cell is among the candidates.
        var nearest = cells.MinBy(cell => Vector2.Distance(cell, Vector2.Clamp(target, strip.Min, strip.Max)));
        Assert.Equal((nearest, WaitingScale(game)), (piece.TileMovement.Middle, Scale(piece)));
        AssertLaidInStrip(game, Puzzles.All[3]);
    }

    [Fact]
    public void A_piece_let_go_on_the_board_away_from_its_place_stays_there_smaller_than_placed()
    {
        using var game = PuzzleSteps.InPuzzleShop(diamonds: 100, new DriverOptions { Size = new Vector2(1280, 720) });
        game.OpenPuzzle(Puzzles.All[3]);
        game.SolvePuzzle(leaving: 10);
        game.Run(0.6f);
        var piece = game.LooseTiles.MaxBy(piece => piece.TileMovement.GetCorrectPosition().Length())!;

        // The offset takes back half of the way home: a home at (600, 400) gives a drop at (300,
        // 200).
        game.DragHome(piece, offset: -piece.TileMovement.GetCorrectPosition() / 2);
        game.Run(0.6f);

        // GetCorrectPosition is where the piece's node belongs, while Middle is the centre of its
        // picture, so half the picture's size is added before the two are compared.
        var landed = piece.TileMovement.GetCorrectPosition() / 2 + (piece.SpriteRenderer.Node.Size / 2);
        Assert.InRange(Vector2.Distance(landed, piece.TileMovement.Middle), 0, 2);
        Assert.InRange(Scale(piece), 0.1f, 0.9f);
        // Nine at the waiting scale also proves the landed piece smaller than the waiting ones: at
        // an equal scale ten would match, and if it were larger it would set the maximum and match
        // alone.
        Assert.Equal(9, game.LooseTiles.Count(other => Scale(other) == WaitingScale(game)));
        AssertLaidInStrip(game, Puzzles.All[3]);
        game.SolvePuzzle();
    }

    [Fact]
    public void A_live_resize_lays_the_board_out_for_the_new_shape_and_keeps_the_placed_pieces()
    {
        using var game = PuzzleSteps.InPuzzleShop(diamonds: 200);
        var puzzle = Puzzles.All[^1];
        game.OpenPuzzle(puzzle);
        game.SolvePuzzle(leaving: 40);

        game.Runtime.Resize(new Vector2(1280, 720));
        game.Run(0.6f);

        // The camera after a live resize is kept, to be compared at the end with that of a puzzle
        // opened afresh at the same size.
        var resized = (Camera.Main!.Node.Position, Camera.Main.Size);
        Assert.All(game.All<TileContainer>().Where(piece => piece.TileMovement.IsInPlace), piece => Assert.Equal(piece.TileMovement.GetCorrectPosition(), piece.Node.Position));
        AssertLaidInStrip(game, puzzle);
        game.SolvePuzzle(leaving: 20);
        game.Runtime.Resize(new Vector2(540, 960));
        game.Run(0.6f);
        AssertLaidInStrip(game, puzzle);
        game.SolvePuzzle();
        game.WaitFor(PuzzleResultWindow.Data);
        game.Tap("Continue");
        game.WaitFor(StValentineWindow.Data);

        game.Runtime.Resize(new Vector2(1280, 720));
        game.OpenPuzzle(puzzle);
        Assert.Equal(resized, (Camera.Main!.Node.Position, Camera.Main.Size));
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

        // The hit may be another piece that lies over this one; it is enough that some piece can
        // be picked up there.
        Assert.All(game.LooseTiles, piece => Assert.NotNull(Pointer.TargetAt(Screen.PixelOf(piece.SpriteRenderer.Node))?.Node.FindAbove<TileContainer>()));
        game.SolvePuzzle();
    }

    private static float Scale(TileContainer piece) => piece.SpriteRenderer.Node.Parent!.LocalScale.X;

    private static float WaitingScale(Driver game) => game.LooseTiles.Select(Scale).Max();

    // The waiting pieces lie apart in the strip, in rows of lengths that differ by one at most, each row and the block of
    // them centred in the strip, and as large as it allows: full size, or filling its width or its height.
    private static void AssertLaidInStrip(Driver game, PuzzleItem puzzle)
    {
        var table = game.All<CameraMovement>().Single();
        var (min, max) = table.Strip;
        // Pieces let go on the board are loose but not waiting, so they are left out. At least one
        // piece must still wait, since the first one is read below.
        var waiting = game.LooseTiles.Where(piece => !table.IsOnBoard(piece.TileMovement.Middle)).ToList();
        var pitch = waiting[0].SpriteRenderer.Node.Size.X * Scale(waiting[0]);
        Assert.All(waiting, piece => Assert.Equal(Vector2.Clamp(piece.TileMovement.Middle, min, max), piece.TileMovement.Middle));
        var rows = waiting.GroupBy(piece => MathF.Round(piece.TileMovement.Middle.Y)).OrderByDescending(row => row.Key).ToList();
        Assert.InRange(rows.Max(row => row.Count()) - rows.Min(row => row.Count()), 0, 1);
        var middle = (min + max) / 2;
        Assert.All(rows, row => Assert.Equal(middle.X, row.Average(piece => piece.TileMovement.Middle.X), tolerance: 1));
        Assert.Equal(middle.Y, (rows[0].Average(piece => piece.TileMovement.Middle.Y) + rows[^1].Average(piece => piece.TileMovement.Middle.Y)) / 2, tolerance: 1);
        var block = new Vector2(rows.Max(row => row.Count()), rows.Count) * pitch;
        // A block that fills no more than 85% of the strip either way passes only at scale 1,
        // where the pieces already have their full size.
        Assert.True(Scale(waiting[0]) == 1 || block.X > 0.85f * (max.X - min.X) || block.Y > 0.85f * (max.Y - min.Y), $"{puzzle.NumberTiles}x{puzzle.NumberTiles}: a block of {block} in a strip of {max - min}");

        var tile = waiting[0].TileMovement.Tile.TileSize;
        // Skipping the first i + 1 pieces pairs each two of them once, so 9 pieces give 36 checks.
        foreach (var (a, b) in waiting.SelectMany((a, i) => waiting.Skip(i + 1).Select(b => (a, b))))
        {
            Assert.True(SharedArea(a, b, step: tile / 50f) == 0, $"In {puzzle.NumberTiles}x{puzzle.NumberTiles}, {a.Node.Name} and {b.Node.Name} overlap.");
        }
    }

    // Held and carried clear of the banner, a piece grows to its full size, and shows the rim's brown just inside its edge on each side. The corner piece's
    // sides differ, flat against knobbed, so a rim turned over or shifted would miss the edge on one side or another.
    private static void AssertRimInside(Driver game, TileContainer piece)
    {
        var picture = piece.SpriteRenderer.Node;
        game.Hold(Screen.PixelOf(picture));
        game.Frame();
        game.Hold(Screen.Size / 2);
        game.Run(0.3f);
        using var shot = SKBitmap.Decode(Screen.Capture());
        foreach (var way in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
        {
            // Steps outwards from the middle until the piece stops showing, and takes the last
            // step that showed as the edge. Last throws if the piece does not show even at its
            // middle.
            var edge = Enumerable.Range(0, (int)picture.Size.X).TakeWhile(step => Shows(piece, picture.ToWorld(way * step))).Last();
            var pixel = Screen.PixelOf(picture, way * (edge - 4));
            // Screen pixels count up from the bottom and bitmap rows down from the top, so Y is
            // flipped. The cast packs the colour as ARGB, and the mask below drops the alpha.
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

        // Each shared point stands for a square of step by step: at a step of 8, three points make
        // 192.
        return shared * step * step;
    }

    private static bool Shows(TileContainer piece, Vector2 world)
    {
        var picture = piece.SpriteRenderer.Node;
        // ToLocal measures from the picture's centre, so adding half the size moves the origin to
        // the corner from which texture pixels are counted. One local unit is taken as one pixel.
        var local = picture.ToLocal(world) + (picture.Size / 2);
        // A negative index becomes a huge number as a uint, -3 turning into 4294967293, so one
        // comparison rejects both ends of the range. A piece without a cut texture shows nowhere.
        return piece.SpriteRenderer.Sprite is Texture cut && (uint)(int)local.X < cut.Width && (uint)(int)local.Y < cut.Height
            && cut[(int)local.X, (int)local.Y].A > 0;
    }
}
