/*
 * Earns the price of the unbought merge levels in the event world, then lets MergeBot play each
 * one until it wins. Win takes a level from its card on the event window to the win, and the
 * losses it returns are summed for the report.
 */
using Quillmoor.Game.Minigames.MergeGame;

namespace Quillmoor.Dev.Bots;

/// <summary>Earns the keys in the Old Mansion, then buys and wins every merge level.</summary>
internal sealed class MergePlaythrough : IPlaythrough
{
    private const int MostTries = 6;

    public string Name => "merge";

    public int Order => 3;

    public string Play(Driver game)
    {
        var price = MergeLevels.All.Where(level => !level.Bought).Sum(level => level.Price);
        game.EarnInEventWorld(EventName.Halloween, price);
        var losses = MergeLevels.All.Sum(level => Win(game, level));
        var stars = MergeLevels.All.Sum(level => level.BestStarCount);
        return $"{MergeLevels.All.Length} levels bought for {price} keys and won, with {stars} stars and {losses} losses";
    }

    // Returns the losses on the way.
    private static int Win(Driver game, MergeLevelViewData level)
    {
        var card = $"MergeLevel{level.LevelData.Level}";
        game.WaitFor(HalloweenWindow.Data);
        game.SkipTutorial();
        game.ScrollTo(game.Find(card));
        // The button's name depends on whether the level is bought, and either tap must bring up
        // MergeWindow.
        game.Tap($"{card}/{(level.Bought ? "Open" : "Buy")}");
        // Each loss is followed by a replay of the same level. Up to 5 losses can be returned; the
        // sixth throws.
        for (var losses = 0; losses < MostTries; losses++)
        {
            game.WaitFor(MergeWindow.Data);
            game.SkipTutorial();
            if (MergeBot.Play(game))
            {
                game.Tap("Continue");
                return losses;
            }

            game.Tap("Replay");
        }

        throw new DriverException($"{card} was lost {MostTries} times.");
    }
}
