/*
 * Lets bots play parts of the game, one after another in ascending Order, on a single Driver whose
 * data folder carries over from part to part. Create builds the command and Run plays the chosen
 * parts, printing what each one returns. The first DriverException ends the run with exit code 1,
 * so later parts are not tried. A full run succeeds only if the achievements are complete as well.
 */
using System.CommandLine;

namespace Quillmoor.Dev.Bots;

/// <summary>./dev playthrough: bots play the game from a new save.</summary>
internal static class PlaythroughCommand
{
    private const string All = "all";

    /// <summary>
    /// Each read creates new instances, so nothing stored in a part lasts from Create to Run. A
    /// class that implements the interface must be concrete and have a public parameterless
    /// constructor, or Activator throws.
    /// </summary>
    private static List<IPlaythrough> Parts =>
    [
        .. typeof(IPlaythrough).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IPlaythrough)))
            .Select(type => (IPlaythrough)Activator.CreateInstance(type)!)
            .OrderBy(part => part.Order),
    ];

    public static Command Create()
    {
        var part = new Argument<string>("PART") { DefaultValueFactory = _ => All }.AcceptOnlyFromAmong(
            [All, .. Parts.Select(p => p.Name)]);
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var store = new Option<Store>("--store") { DefaultValueFactory = _ => Store.PlayMarket };
        var folder = new Option<string?>("--data-dir") { Description = "Keep the save in this folder." };
        var command = new Command("playthrough", "Let bots play a part of the game, or all of it.") { part, seed, store, folder };
        command.SetAction(result => Run(result.GetValue(part)!, new DriverOptions
        {
            Seed = result.GetValue(seed),
            Launch = new LaunchOptions { Store = result.GetValue(store) },
            DataDirectory = result.GetValue(folder),
        }));
        return command;
    }

    public static int Run(string name, DriverOptions options)
    {
        using var game = new Driver(options);
        // Index counts after the filter, so a part played alone has index 0 and starts without a
        // restart.
        foreach (var (index, part) in Parts.Where(part => name == All || part.Name == name).Index())
        {
            try
            {
                if (index > 0)
                {
                    game.Restart();
                }

                Console.WriteLine($"{part.Name}: {part.Play(game)}");
            }
            catch (DriverException exception)
            {
                Console.Error.WriteLine($"{part.Name} could not be finished. {exception.Message}");
                return 1;
            }
        }

        // The report is worked out before the using declaration disposes the game, so it still
        // reads the state of the running session.
        return name == All ? ReportAchievements() : 0;
    }

    private static int ReportAchievements()
    {
        var achievements = Achievements.All.AchievementItems;
        var missing = achievements.Where(achievement => !achievement.IsCompleted).Select(achievement => achievement.ID).ToList();
        Console.WriteLine(missing.Count == 0 ? $"achievements: all {achievements.Count()} earned" : $"Not earned: {string.Join(", ", missing)}");
        return missing.Count == 0 ? 0 : 1;
    }
}
