/*
 * Earns the price of the unbought packs in the event world, then has a new MemoryBot play each try
 * at each level. Win handles one level from the pack list back to the pack list, and its losses
 * are summed for the report.
 */
using Quillmoor.Game.Minigames.MemoryGame;

namespace Quillmoor.Dev.Bots;

/// <summary>Earns the tickets on the Grand Tour, then buys every memory pack and wins its levels.</summary>
internal sealed class MemoryPlaythrough : IPlaythrough
{
    private const int MostTries = 4;

    public string Name => "memory";

    public int Order => 2;

    public string Play(Driver game)
    {
        var price = MemoryPacks.All.Where(pack => !pack.Bought).Sum(pack => pack.Price);
        game.EarnInEventWorld(EventName.GreatJourney, price);
        var losses = MemoryPacks.All.Sum(pack => pack.LevelViewData.Sum(level => Win(game, pack, level)));
        var stars = MemoryPacks.Levels.Sum(level => level.BestStarCount);
        return $"{MemoryPacks.All.Length} packs bought for {price} tickets and {MemoryPacks.Levels.Length} levels won, "
            + $"with {stars} stars and {losses} losses";
    }

    // Returns the losses on the way.
    private static int Win(Driver game, MemoryPackData pack, MemoryLevelViewData level)
    {
        var card = $"Pack{pack.Pack}";
        game.WaitFor(GreatJourneyWindow.Data);
        game.SkipTutorial();
        game.ScrollTo(game.Find(card));
        // Only the first level of an unbought pack pays; for the later ones Bought is already true
        // and the tap is skipped.
        if (!pack.Bought)
        {
            game.Tap($"{card}/Buy");
            game.Run(0.6f);
        }

        game.Tap($"{card}/Level{level.LevelData.Level}");
        // Replay leads back to the same level, so the loop waits for its window and deal again. Up
        // to 3 losses can be returned; the fourth throws.
        for (var losses = 0; losses < MostTries; losses++)
        {
            game.WaitFor(MemoryWindow.Data);
            game.WaitForDeal();
            game.SkipTutorial();
            if (new MemoryBot(game).Play())
            {
                game.Tap("Continue");
                game.WaitFor(GreatJourneyWindow.Data);
                return losses;
            }

            game.Tap("Replay");
        }

        throw new DriverException($"Memory level {level.LevelData.Level} was lost {MostTries} times.");
    }
}
