using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Quillmoor.Platform.Localization;
using Quillmoor.Platform.Portal;
using Quillmoor.Platform.Preferences;

namespace Quillmoor.Dev.Driving;

/// <summary>The real game without a window: real scenes and save files, on a virtual clock. Any logged error fails the run.</summary>
public sealed partial class Driver : IDisposable
{
    private readonly DriverOptions _options;
    private readonly DataFolder _dataFolder;
    private readonly FakeTimeProvider _clock;
    private readonly List<LogEntry> _errors = [];
    private readonly List<string> _expectedErrors = [];
    private readonly int[] _staticListeners = StaticSignals.Listeners();
    private readonly List<string> _strayWrites = [];
    private List<float>? _mixed;
    private bool _isGameRunning;
    private DiContainer _services = null!;
    private int _launches;

    /// <summary>Launches the game and runs no frame yet.</summary>
    public Driver(DriverOptions? options = null)
    {
        _options = options ?? new DriverOptions();
        DataDirectory = _options.DataDirectory ?? Directory.CreateTempSubdirectory("quillmoor-").FullName;
        Device = new DriverDevice(_options.SystemLanguage);
        _dataFolder = new DataFolder(DataDirectory);
        _clock = new FakeTimeProvider(_options.Now);
        _clock.SetLocalTimeZone(TimeZoneInfo.Local);
        Log.Written.Subscribe(Note);
        ResetStatics();
        Prepare(_options.Save);
        Launch(_options.Launch, _options.Size);
    }

    public Runtime Runtime { get; private set; } = null!;

    public DriverDevice Device { get; }

    public string DataDirectory { get; }

    /// <summary>The length of a frame, in seconds.</summary>
    public float FrameTime { get; set; } = 1 / 60f;

    /// <summary>Every message logged so far.</summary>
    public List<string> Logged { get; } = [];

    /// <summary>The key of every clip played so far.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>From now on, takes the mix after every frame as an audio device would, into this list of stereo samples.</summary>
    public List<float> Listen()
    {
        Runtime.Mixer.HasDevice = true;
        return _mixed = [];
    }

    /// <summary>Launches the game and carries it to where the caller wants it, shutting it down again if that fails.</summary>
    public static Driver Start(DriverOptions? options, Action<Driver> reach)
    {
        var driver = new Driver(options);
        try
        {
            reach(driver);
            return driver;
        }
        catch
        {
            driver.Dispose();
            throw;
        }
    }

    public T Resolve<T>()
        where T : class =>
        _services.Resolve<T>();

    /// <summary>Lets errors that contain this text pass.</summary>
    public void ExpectError(string text) => _expectedErrors.Add(text);

    public void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            _clock.Advance(TimeSpan.FromSeconds(FrameTime));
            WhileGameRuns(() => Runtime.Frame(FrameTime));
            if (SaveBatch.IsOpen)
            {
                throw new DriverException($"A save batch is still open at the end of a frame. {Situation}");
            }

            if (_mixed is not null)
            {
                var output = new float[2 * (int)MathF.Round(FrameTime * Mixer.SampleRate)];
                Runtime.Mixer.Mix(output);
                _mixed.AddRange(output);
            }

            ThrowIfErrorLogged();
        }
    }

    public void Run(float seconds) => Frame((int)MathF.Ceiling(seconds / FrameTime));

    /// <summary>Runs until the condition holds, and fails if it does not within the time.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds; !condition(); left -= FrameTime)
        {
            if (left <= 0)
            {
                throw new DriverException($"Waited {seconds} s in vain for {what}. {Situation}");
            }

            Frame();
        }
    }

    /// <summary>Moves the calendar's clock, forwards or back, without running a frame.</summary>
    public void MoveClock(TimeSpan by) => _clock.AdjustTime(_clock.GetUtcNow() + by);

    /// <summary>Quits, and launches again on the same data folder.</summary>
    /// <param name="launch">Other options for the new launch, if any.</param>
    /// <param name="whileClosed">Runs between the two.</param>
    public void Restart(LaunchOptions? launch = null, Action? whileClosed = null)
    {
        var size = Screen.Size;
        WhileGameRuns(Runtime.Dispose);
        whileClosed?.Invoke();
        Launch(launch ?? _options.Launch, size);
        ThrowIfErrorLogged();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Log.Written.Unsubscribe(Note);
        _dataFolder.Dispose();
        if (_options.DataDirectory is null)
        {
            Directory.Delete(DataDirectory, recursive: true);
        }

        if (StaticSignals.GainedSince(_staticListeners).ToList() is [_, ..] heard)
        {
            throw new DriverException($"The game has closed, and still {string.Join(", ", heard)} keeps a listener it gained.");
        }
    }

    // What a new process would start with.
    private static void ResetStatics()
    {
        GameStorage.IsShowEventInSession = false;
        SaveBatch.Reset();
        SaveBatch.StrayWrite = null;
        DragCamera.ReadyToDrag = true;
        Locales.Select(Locales.Fallback);
    }

    private Runtime NewRuntime(Vector2 size) =>
        new(new Host { Clock = _clock, Seed = _options.Seed + (1000 * _launches), ScreenSize = size, UsesWorkers = false });

    private void Prepare(Action? save)
    {
        if (save is not null)
        {
            using var runtime = NewRuntime(_options.Size);
            IGameData store = _options.Launch is { Store: Store.YandexGames, IsTestBuild: false }
                ? new YandexGameData(new LocalPortalSave(_dataFolder))
                : new AndroidGameData(new FilePreferenceStore(_dataFolder));
            store.Load();
            save();
            store.Save();
        }
    }

    private void Launch(LaunchOptions launch, Vector2 size)
    {
        ResetStatics();
        SaveBatch.StrayWrite = NoteStrayWrite;
        Runtime = NewRuntime(size);
        _launches++;
        Runtime.Mixer.Started.Subscribe(clip => Heard.Add(clip.Name));
        WhileGameRuns(() => _services = GameApp.Start(Runtime, launch, Device, _dataFolder));
    }

    // What the game writes goes to the disk only through a batch; what a test writes to set a scene is its own affair.
    private void WhileGameRuns(Action run)
    {
        _isGameRunning = true;
        try
        {
            run();
        }
        finally
        {
            _isGameRunning = false;
        }
    }

    private void NoteStrayWrite(string key)
    {
        if (_isGameRunning)
        {
            var place = Environment.StackTrace.Split('\n').Where(line => line.Contains("Quillmoor."));
            _strayWrites.Add($"{key}\n{string.Join('\n', place)}");
        }
    }

    private void Note(LogEntry entry)
    {
        Logged.Add(entry.Message);
        if (entry.IsError && !_expectedErrors.Exists(entry.Message.Contains))
        {
            _errors.Add(entry);
        }
    }

    private void ThrowIfErrorLogged()
    {
        if (_strayWrites is [var stray, ..])
        {
            _strayWrites.Clear();
            throw new DriverException($"The game made a saving write outside a batch: {stray}\n{Situation}");
        }

        if (_errors is [var error, ..])
        {
            _errors.Clear();
            throw new DriverException($"The game logged an error: {error.Message}\n{error.StackTrace}\n{Situation}");
        }
    }
}
