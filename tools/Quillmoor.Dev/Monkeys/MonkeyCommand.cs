/*
 * Defines the monkey command and plays the stages of MonkeyStages one after another, each in its
 * own game. Run takes a report callback, so it can be called without the command line. A
 * DriverException from a stage ends the whole run, and the command turns it into a message on
 * standard error and exit code 1.
 */
using System.CommandLine;

namespace Quillmoor.Dev.Monkeys;

/// <summary>./dev monkey: random input, from saves at several stages.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Of game time, in all.", DefaultValueFactory = _ => 10 };
        var command = new Command("monkey", "Play at random, and fail on any error.") { seed, minutes };
        command.SetAction(result =>
        {
            try
            {
                Run(result.GetValue(seed), result.GetValue(minutes), Console.WriteLine);
                return 0;
            }
            catch (DriverException exception)
            {
                Console.Error.WriteLine(exception.Message);
                return 1;
            }
        });
        return command;
    }

    public static void Run(int seed, float minutes, Action<string> report)
    {
        var stages = MonkeyStages.For(seed);
        foreach (var (name, options) in stages)
        {
            using var game = new Driver(options);
            var monkey = new Monkey(game, new Random(options.Seed));
            try
            {
                // The minutes are shared out evenly: 10 minutes over 5 stages give each 120
                // seconds.
                monkey.Play(minutes * 60 / stages.Count);
            }
            catch (DriverException exception)
            {
                // Names the seed given to Run, which repeats the run, and not the one derived for
                // the stage.
                throw new DriverException($"{name}, seed {seed}: {exception.Message}\nLast moves: {string.Join("; ", monkey.LastMoves)}");
            }

            report($"{name} on {options.Launch.Store}: {monkey.Summary}");
        }
    }
}
