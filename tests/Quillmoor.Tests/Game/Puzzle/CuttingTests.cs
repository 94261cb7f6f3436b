/*
 * Checks how a picture is cut into puzzle pieces, and the small layout rules that go with it. Each
 * test builds its own pictures and nodes in memory, calls the puzzle code directly and compares
 * exact numbers. TilesSorting is static and so outlives a test, which is why its test clears it
 * before adding pieces.
 */
using Quillmoor.Game.Minigames.Puzzle;
using Quillmoor.Tests.Engine;

namespace Quillmoor.Tests.Game.Puzzle;

public class CuttingTests : EngineTest
{
    private readonly TileData _shape = new();

    [Theory]
    [InlineData(1, 200)]
    [InlineData(2, 512)]
    [InlineData(3, 400)]
    [InlineData(3, 333)]
    [InlineData(3, 341)]
    [InlineData(5, 204)]
    [InlineData(7, 146)]
    public void The_pieces_cover_the_picture_but_for_the_seams_and_never_overlap(int count, int tileSize)
    {
        var (side, padding) = (count * tileSize, _shape.PaddingNormalization(tileSize));
        var picture = new Texture(side, side);
        var (inside, margin) = (new Color32(1, 2, 3, 255), new Color32(9, 9, 9, 255));
        Enumerable.Range(0, side).ToList().ForEach(y => picture.Row(y).Fill(inside));

        var covered = new HashSet<(int X, int Y)>();
        foreach (var tile in TileCutter.Cut(TextureGen.TextureGeneration(picture, margin, padding)!, count, tileSize, _shape))
        {
            for (var i = 0; i < tile.FinalCut.Width * tile.FinalCut.Height; i++)
            {
                var (y, x) = Math.DivRem(i, tile.FinalCut.Width);
                var home = (x + (tile.TileIndex.X * tileSize), y + (tile.TileIndex.Y * tileSize));
                // HashSet.Add returns false for a pixel already taken, so two pieces that claim
                // one spot fail here, as does a covered pixel that has the margin's colour.
                Assert.True(!tile.Covers(x, y) || (tile.FinalCut[x, y] == inside && covered.Add(home)));
            }
        }

        // A seam is a pixel wide, and its knob makes it less than twice as long as a side.
        var seams = (2 * side) + (2 * (count - 1) * side * 2);
        // With 3 tiles of 400 the side is 1200, so the bound is 2400 for the rim plus 9600 for the
        // four inner seams: 12000 of 1440000 pixels. The lower bound of 1 demands that there is a
        // seam at all.
        Assert.InRange((side * side) - covered.Count, 1, seams);
    }

    [Fact]
    public void The_template_scales_by_truncation_and_a_side_has_a_fixed_number_of_points()
    {
        var points = _shape.ControlPointsNormalization(150);

        Assert.Equal((30, new Vector2(70, 19), new Vector2(37, -7)), (_shape.PaddingNormalization(150), points[2], points[5]));
        Assert.Equal(
            (2001, 150),
            (TileVisualization.CreateCurve(Direction.UP, PosNegType.NEG, 30, 150, points).Count,
                TileVisualization.CreateCurve(Direction.LEFT, PosNegType.NONE, 30, 150, points).Count));
    }

    [Fact]
    public void The_background_centres_on_the_board_in_whole_units()
    {
        var background = new Node("Background");

        new BackgroundMovement(background).Reposition(3, 333, 66);

        // Half of 3 * 333 + 2 * 66 is 565.5, so the expected 565 has dropped its half unit.
        Assert.Equal(new Vector2(565, 565), background.Position);
    }

    [Fact]
    public void Bringing_a_piece_to_the_top_renumbers_the_others_from_one()
    {
        var pieces = Enumerable.Range(0, 3).Select(_ => new Image()).ToArray();
        Array.ForEach(pieces, piece => new Node("Piece", new Node("Picture").With(piece)));
        TilesSorting.Clear();
        Array.ForEach(pieces, TilesSorting.Add);
        var before = pieces.Select(piece => piece.Node.Parent!.SortingOrder).ToArray();

        TilesSorting.BringToTop(pieces[0]);

        Assert.Equal([1, 2, 3], before);
        // The first piece goes from 1 to 3 and the other two close up to 1 and 2, which leaves no
        // gap.
        Assert.Equal([3, 1, 2], pieces.Select(piece => piece.Node.Parent!.SortingOrder));
    }
}
