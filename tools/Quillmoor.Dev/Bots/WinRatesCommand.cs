/*
 * Measures each chosen level by playing it repeatedly and prints one table row per level. Measure
 * opens one game for a level and takes the casual, sharp and idle players through it in turn, with
 * Attempt jumping back to the level before every run. Lost runs come back as null and are dropped,
 * so times and earnings describe wins only.
 */
using System.CommandLine;

namespace Quillmoor.Dev.Bots;

/// <summary>./dev winrates: how three kinds of player fare on each level, for tuning.</summary>
internal static class WinRatesCommand
{
    // Play moves in fixed steps, so longer frames change little but the time the command takes.
    private const float FrameTime = 0.05f;

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Part of the levels' names.", DefaultValueFactory = _ => "" };
        var runs = new Option<int>("--runs") { Description = "Attempts by each player.", DefaultValueFactory = _ => 20 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command =
            new Command("winrates", "Measure the levels with a casual, a sharp and an idle player.") { only, runs, seed };
        command.SetAction(result =>
        {
            Console.WriteLine("level            casual: wins seconds earns | sharp: seconds 3-stars | idle: wins");
            // The default empty text is contained in every name, so without the option no level is
            // left out.
            foreach (var level in Campaign.All.Where(level => level.Asset.Name.Contains(result.GetValue(only)!)))
            {
                Console.WriteLine(Measure(level, result.GetValue(runs), result.GetValue(seed)));
            }
        });
        return command;
    }

    private static string Measure(LevelData level, int runs, int seed)
    {
        using var game = Driver.InLevel(level, options: new DriverOptions { Seed = seed + (100 * level.Round) });
        game.FrameTime = FrameTime;
        // A null reaction time means no bot is created, which makes the idle player.
        var (casual, sharp, idle) = (Wins(CatchBot.Casual), Wins(CatchBot.Sharp), Wins(null));
        return $"{level.Asset.Name,-24} {Share(casual.Count),4:P0}"
            + $" {Mean(casual, win => win.Seconds),7:0} {Mean(casual, win => win.Earned),5:0.0}"
            + $" | {Mean(sharp, win => win.Seconds),14:0} {Share(sharp.Count(win => win.Seconds <= level.WinTime)),7:P0}"
            + $" | {Share(idle.Count),10:P0}";

        // Shares are of all attempts, not of wins: with 20 runs, 15 wins and 12 of those within
        // WinTime, the 3-stars column shows 60%, not 80%.
        float Share(int count) => (float)count / runs;

        List<Win> Wins(float? reactionTime) =>
            [.. Enumerable.Range(0, runs).Select(run => Attempt(game, level, reactionTime, run)).OfType<Win>()];
    }

    private static Win? Attempt(Driver game, LevelData level, float? reactionTime, int run)
    {
        game.JumpTo(level);
        game.SkipHints();
        if (reactionTime is { } time)
        {
            new CatchBot(game, time, run).Play();
        }

        // For the idle player this wait is the whole level. A level that hasn't ended after 600
        // game seconds throws, which stops the command.
        game.RunUntil(() => game.Levels.HasEnded, seconds: 600);
        var currency = level.QuestItem.CurrencyItem.Currency;
        var earned = game.Counter(currency) + level.StarCount + StatisticGame.BonusPair.GetValueOrDefault(currency);
        return game.Lives > 0 ? new Win(level.GameTime, earned) : null;
    }

    /// <summary>
    /// With no wins the mean is 0, where Average alone would throw on an empty list.
    /// </summary>
    private static float Mean(List<Win> wins, Func<Win, float> of) => wins.Select(of).DefaultIfEmpty().Average();

    private sealed record Win(float Seconds, int Earned);
}
