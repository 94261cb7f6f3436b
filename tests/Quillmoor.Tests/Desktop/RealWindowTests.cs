namespace Quillmoor.Tests.Desktop;

public sealed class RealWindowTests : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("quillmoor-");
    private readonly System.Diagnostics.Process _server = Processes.Start("", "Xvfb", "-displayfd", "1", "-screen", "0", "540x960x24");

    [Fact]
    public void The_real_window_takes_an_instant_click_and_key_and_saves_when_told_to_stop()
    {
        var display = ":" + _server.StandardOutput.ReadLine();
        using var game = Processes.Start(display, "Quillmoor.dll", "--size", "540x960", "--data-dir", _data.FullName);
        try
        {
            WaitForLog($"Show WindowData with id - {GameWindow.Data.ID}", meanwhile: () => Thread.Sleep(100));
            var window = Processes.Run(display, "xdotool", "search", "--name", "^Quillmoor$").Output;
            Processes.Run(display, "xdotool", "windowfocus", "--sync", window);

            // Repeated, since the fade over a new scene takes the pointer at first.
            WaitForLog($"Show WindowData with id - {PauseWindow.Data.ID}", () => Input(display, "mousemove", "488", "47", "click", "1"));
            WaitForLog($"Hide WindowData with id - {PauseWindow.Data.ID}", () => Input(display, "key", "--delay", "0", "Escape"));

            File.Delete(Path.Combine(_data.FullName, "preferences.json"));
            Processes.Run("", "sh", "-c", $"kill -TERM {game.Id}");
            Assert.True(game.WaitForExit(Processes.Patience));
            Assert.Equal(0, game.ExitCode);
            Assert.Contains("Session", Read("preferences.json"));
            Assert.DoesNotMatch(" (Error|Exception): ", Read("quillmoor.log"));
        }
        finally
        {
            game.Kill();
        }
    }

    public void Dispose()
    {
        Processes.Run("", "sh", "-c", $"kill {_server.Id}");
        _server.Dispose();
        _data.Delete(recursive: true);
    }

    private static void Input(string display, params string[] arguments)
    {
        Processes.Run(display, "xdotool", arguments);
        Thread.Sleep(400);
    }

    private string Read(string fileName) =>
        Path.Combine(_data.FullName, fileName) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    private void WaitForLog(string line, Action meanwhile)
    {
        for (var deadline = DateTime.UtcNow + Processes.Patience; !Read("quillmoor.log").Contains(line); meanwhile())
        {
            Assert.True(DateTime.UtcNow < deadline, $"The game never logged '{line}':\n{Read("quillmoor.log")}");
        }
    }
}
