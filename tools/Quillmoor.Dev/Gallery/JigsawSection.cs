/*
 * Plays the first and last jigsaws of the list in one continuous game, so each picture depends on
 * the steps before it.
 */
namespace Quillmoor.Dev.Gallery;

/// <summary>The list of jigsaws, and the coarsest and finest of them in play.</summary>
internal sealed class JigsawSection : IGallerySection
{
    public string Name => "jigsaw";

    public void Shoot(Studio studio)
    {
        using var game = PuzzleSteps.InPuzzleShop(diamonds: 80, studio.Options);
        game.OpenPuzzle(Puzzles.All[0]);
        studio.Shoot("1-scattered");
        game.SolvePuzzle();
        game.Run(0.8f);
        studio.Shoot("2-finished");
        game.WaitFor(PuzzleResultWindow.Data);
        studio.Shoot("3-result");
        game.Tap("Continue");
        game.WaitFor(StValentineWindow.Data);
        studio.Shoot("4-list");
        game.OpenPuzzle(Puzzles.All[^1]);
        game.Run(0.5f);
        studio.Shoot("5-finest");
        // Leaving 22 pieces loose gives the later steps something to hold, let go and misplace.
        game.SolvePuzzle(leaving: 22);
        game.Run(0.5f);
        studio.Shoot("6-finest-half-done");
        game.Hold(Screen.PixelOf(game.LooseTiles[0].SpriteRenderer.Node));
        game.Run(0.4f);
        studio.Shoot("6-held");
        game.Release();
        game.Run(0.5f);
        studio.Shoot("6-let-go");
        // The piece with the longest vector to its place is dropped short by half of it, so it
        // stays loose on the board: a vector of (4, 0) gives an offset of (-2, 0).
        var astray = game.LooseTiles.MaxBy(piece => piece.TileMovement.GetCorrectPosition().Length())!;
        game.DragHome(astray, offset: -astray.TileMovement.GetCorrectPosition() / 2);
        game.Run(0.5f);
        studio.Shoot("6-left-on-board");
        game.Tap("Pause");
        game.WaitFor(PuzzlePauseWindow.Data);
        studio.Shoot("7-pause");
    }
}
