using System.Diagnostics;
using System.Runtime.InteropServices;
using Quillmoor.Content;
using Quillmoor.Game.Foundation;

namespace Quillmoor.Desktop;

/// <summary>The game in its window, with sound, one frame at a time. Disposing it saves.</summary>
public sealed class DesktopGame : IDisposable
{
    private const int HiddenFrameMilliseconds = 100;

    private readonly WindowEvents _events;
    private readonly AudioOutput? _audio;
    private readonly PosixSignalRegistration[] _signals;
    private long _frameStart;
    private volatile bool _isSignalled;

    public DesktopGame(LaunchOptions options, DataFolder dataFolder, Vector2? size)
    {
        // A closed terminal ends the game as a quit does.
        _signals = [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(signal => PosixSignalRegistration.Create(signal, Stop))];

        // The first drawing read is by far the slowest, so it is read while the window opens.
        var icon = Task.Run(() => Sprite.Named("icons/app").ReadPixels(128));
        Window = new SdlWindow("Quillmoor", size);
        Window.SetIcon(icon.Result);
        Runtime = new Runtime(new Host { ScreenSize = Window.PixelSize });
        _events = new WindowEvents(Window, Runtime);
        Services = GameApp.Start(Runtime, options, new SdlDevice(), dataFolder);

        // In turn with what the sound libraries print as the device opens.
        LaterLog.Flush();
        _audio = AudioOutput.TryOpen(Runtime.Mixer);
        LaterLog.Flush();
        _frameStart = Stopwatch.GetTimestamp();
    }

    public SdlWindow Window { get; }

    public Runtime Runtime { get; }

    public DiContainer Services { get; }

    public bool IsRunning => !_isSignalled && !_events.IsClosed && !Runtime.QuitRequested && Loss is null;

    /// <summary>Why the game stopped though nobody asked it to: its window or its display is gone.</summary>
    public string? Loss => XErrors.Loss;

    /// <summary>Waits until the next frame is due, and runs it.</summary>
    public void Frame()
    {
        WaitForFrame();
        var now = Stopwatch.GetTimestamp();
        var elapsed = (float)Stopwatch.GetElapsedTime(_frameStart, now).TotalSeconds;
        _frameStart = now;
        Window.SetVSync(Runtime.VSyncCount);
        Frame(elapsed);
    }

    /// <summary>Runs a frame of a given length at once.</summary>
    public void Frame(float seconds)
    {
        _events.Pump();
        LaterLog.Flush();
        if (Loss is not null)
        {
            return;
        }

        if (Window.IsMinimized)
        {
            Runtime.Frame(seconds);
            return;
        }

        Runtime.Resize(Window.PixelSize);
        Runtime.Frame(seconds, Window.BeginFrame());
        Window.Present();
    }

    public void Dispose()
    {
        _audio?.Dispose();

        // What came after the last frame, while the log is still open.
        LaterLog.Flush();
        if (Loss is { } loss)
        {
            Log.Warning($"{loss}, so the game stops.");
        }

        Runtime.Dispose();
        Window.Dispose();
        Array.ForEach(_signals, signal => signal.Dispose());
    }

    private void Stop(PosixSignalContext context) => context.Cancel = _isSignalled = true;

    private void WaitForFrame()
    {
        _audio?.SetPaused(Window.IsMinimized);
        if (Window.IsMinimized)
        {
            SDL_Delay(HiddenFrameMilliseconds);
            return;
        }

        // A little short of the period, so that a display that paces the frames itself is never made to miss one.
        var left = TimeSpan.FromSeconds(0.985 / Runtime.TargetFrameRate) - Stopwatch.GetElapsedTime(_frameStart);
        if (left > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)left.TotalNanoseconds);
        }
    }
}
