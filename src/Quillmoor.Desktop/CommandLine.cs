/*
 * Declares the options, parses the arguments and runs one of two actions: the game through the
 * play callback, or a report on a run that has died. Read checks the values and builds the
 * DesktopOptions that play receives. A StartupException or AssetException from parsing, reading or
 * playing ends in Run, which prints its message and returns 1.
 */
using System.CommandLine;
using Quillmoor.Content;
using Quillmoor.Game.Foundation;

namespace Quillmoor.Desktop;

/// <summary>Reads the options, and turns whatever stops the game from starting into one sentence and an exit code.</summary>
internal static class CommandLine
{
    /// <summary>
    /// Must stand above the Event option, whose description lists these names: static fields are
    /// initialised in the order they are written.
    /// </summary>
    private static readonly string[] Events = ["Christmas", "StValentine", "GreatJourney", "Halloween", "none"];

    private static readonly Option<string> StoreOption = Named<string>("--store", "NAME", $"Build flavour: {List(Enum.GetNames<Store>())}.");
    private static readonly Option<string> Event = Named<string>("--event", "NAME", $"Run an event whatever the date: {List(Events)}.");
    private static readonly Option<bool> TestBuild = new("--test-build") { Description = "Turn on the test flag and the log console." };
    private static readonly Option<bool> OpenAll = new("--open-all") { Description = "Unlock every level." };
    private static readonly Option<string> Size = Named<string>("--size", "WxH", "The window's size.");
    private static readonly Option<string> DataDir = Named<string>("--data-dir", "DIR", "Where the save and the logs live.");
    private static readonly Option<string> SettingsFile = Named<string>("--settings", "FILE", "Flat JSON laid over the shipped settings.");

    // Given by ./play once the game has died of a signal, with the options the game had.
    private static readonly Option<string> StoppedBy = new("--stopped-by") { Hidden = true };

    public static int Run(string[] args, Func<DesktopOptions, int> play)
    {
        var command = new RootCommand("Quillmoor: help a hungry cat catch its dinner.")
        {
            StoreOption, Event, TestBuild, OpenAll, Size, DataDir, SettingsFile, StoppedBy,
        };
        // This runs only at Invoke, so a parse error stops the launch before either branch. A
        // value for the hidden option means that no game is started.
        command.SetAction(result => result.GetValue(StoppedBy) is { } signal ? TellDeath(result, signal) : play(Read(result)));
        try
        {
            var result = command.Parse(args);
            // Only the first parse error is reported. The library's own exception handler is
            // turned off so that exceptions thrown inside the action reach the catch below; other
            // types pass through it.
            return result.Errors is [var error, ..]
                ? throw new StartupException(error.Message)
                : result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception exception) when (exception is StartupException or AssetException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static int TellDeath(ParseResult result, string signal)
    {
        // Falls back to the same default folder as Read, so the same options lead to the log of
        // the run that died.
        var logPath = Path.Combine(Path.GetFullPath(result.GetValue(DataDir) ?? DataFolder.DefaultPath), LogFile.FileName);
        Console.Error.WriteLine(LastWords.Of(logPath, signal));
        return 0;
    }

    private static DesktopOptions Read(ParseResult result) => new(
        new LaunchOptions
        {
            Store = Enum.Parse<Store>(OneOf(result, StoreOption, Enum.GetNames<Store>()) ?? nameof(Store.PlayMarket)),
            Event = OneOf(result, Event, Events),
            IsTestBuild = result.GetValue(TestBuild),
            OpensAll = result.GetValue(OpenAll),
            Settings = result.GetValue(SettingsFile) is { } file ? Settings.ReadOverrides(file) : [],
        },
        result.GetValue(DataDir) ?? DataFolder.DefaultPath,
        result.GetValue(Size) is { } size ? WindowSize.Parse(size) : null);

    /// <summary>
    /// Gives null when the option is absent, and otherwise the spelling from the choices rather
    /// than the one typed: "playmarket" comes back as "PlayMarket", which the case-sensitive
    /// Enum.Parse needs.
    /// </summary>
    private static string? OneOf(ParseResult result, Option<string> option, string[] choices) =>
        result.GetValue(option) is not { } value ? null
        : choices.FirstOrDefault(choice => choice.Equals(value, StringComparison.OrdinalIgnoreCase))
            ?? throw new StartupException($"The option {option.Name} takes {List(choices)}, not '{value}'.");

    private static Option<T> Named<T>(string name, string value, string description) =>
        new(name) { HelpName = value, Description = description };

    /// <summary>
    /// Joins all but the last with commas, so A, B and C give "A, B or C". It takes at least two
    /// choices to read properly.
    /// </summary>
    private static string List(string[] choices) => $"{string.Join(", ", choices[..^1])} or {choices[^1]}";
}
