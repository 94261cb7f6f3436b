using System.CommandLine;
using Quillmoor.Platform.Preferences;

namespace Quillmoor.Dev.Saves;

/// <summary>Saves without pause until it is killed, keeping one count in two tables, for the test that kills it.</summary>
internal static class SaveLoopCommand
{
    public const string Key = "Count";

    public static Command Create()
    {
        var directory = new Argument<string>("DIR");
        var command = new Command("save-loop") { directory };
        command.Hidden = true;
        command.SetAction(result => Run(result.GetValue(directory)!));
        return command;
    }

    private static void Run(string directory)
    {
        using var folder = new DataFolder(directory);
        new AndroidGameData(new FilePreferenceStore(folder)).Init();
        while (true)
        {
            var count = DataConverter.GetInt(Key, 0) + 1;
            DataConverter.SetInt(Key, count, saved: false);
            DataConverter.SetString(Key, count.ToString(), saved: true);
            Console.WriteLine(count);
        }
    }
}
