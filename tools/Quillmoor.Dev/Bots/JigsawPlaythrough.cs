/*
 * Adds up the price of the jigsaws not yet bought, earns that much in the event world, then opens,
 * solves and leaves each puzzle in turn.
 */
namespace Quillmoor.Dev.Bots;

/// <summary>Earns the diamonds, then buys and finishes every jigsaw.</summary>
internal sealed class JigsawPlaythrough : IPlaythrough
{
    public string Name => "jigsaw";

    public int Order => 4;

    public string Play(Driver game)
    {
        // Taken before the loop, since buying changes Bought and the closing line still reports
        // this sum.
        var price = Puzzles.All.Where(puzzle => !puzzle.Bought).Sum(puzzle => puzzle.Price);
        game.EarnInEventWorld(EventName.StValentine, price);
        foreach (var puzzle in Puzzles.All)
        {
            game.WaitFor(StValentineWindow.Data);
            game.SkipTutorial();
            game.OpenPuzzle(puzzle);
            game.SolvePuzzle();
            game.WaitFor(PuzzleResultWindow.Data);
            game.Tap("Continue");
        }

        game.WaitFor(StValentineWindow.Data);
        return $"{Puzzles.All.Count(puzzle => puzzle.Complete)} jigsaws bought for {price} diamonds and finished";
    }
}
