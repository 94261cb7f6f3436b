using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>One run of the engine. The host feeds it input and time; game code reaches it through the static facades.</summary>
public sealed class Runtime : IDisposable
{
    private const int MaxFixedSteps = 5;

    private static Runtime? _current;

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly Renderer _renderer = new();
    private double _unsteppedTime;

    public Runtime(Host host)
    {
        if (_current is not null)
        {
            throw new InvalidOperationException("Only one runtime can exist at a time.");
        }

        _current = this;
        Host = host;
        ScreenSize = host.ScreenSize;
        Random = new Random(host.Seed);
        Scatter = new Random(unchecked((host.Seed * 31) + 7));
        Stage = new Stage();
        SynchronizationContext.SetSynchronizationContext(Scheduler);
    }

    /// <summary>Where the services handed to <c>Construct</c> methods come from.</summary>
    public IServiceProvider? Services { get; set; }

    public InputState Input { get; } = new();

    public Mixer Mixer { get; } = new();

    /// <summary>Raised once a frame, after the components' updates.</summary>
    public Signal Ticked { get; } = new();

    public bool QuitRequested { get; internal set; }

    public int TargetFrameRate { get; internal set; } = 60;

    public int VSyncCount { get; internal set; } = 1;

    internal static Runtime Current => _current ?? throw new InvalidOperationException("The engine is not running.");

    /// <summary>The number of the fixed step now running, or 0 between steps.</summary>
    internal static long RunningStep { get; private set; }

    internal Host Host { get; }

    internal Random Random { get; }

    /// <summary>
    /// The chance of what only decorates, such as particles: apart from the game's own, so that how many a frame throws
    /// never changes what a level drops, and seeded by the host too, so that a run replays whatever ran before it.
    /// </summary>
    internal Random Scatter { get; }

    internal Stage Stage { get; }

    internal FrameClock FrameClock { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    internal Signal<bool> PauseChanged { get; } = new();

    internal Signal<bool> FocusChanged { get; } = new();

    internal Signal Quitting { get; } = new();

    internal Signal Resized { get; } = new();

    internal Vector2 ScreenSize { get; private set; }

    internal long LastStep { get; private set; }

    /// <summary>How far game time has come from the last fixed step towards the next, 0 to 1.</summary>
    internal float StepProgress => (float)(_unsteppedTime / Time.FixedDelta);

    /// <summary>Runs one frame that lasted <paramref name="seconds"/>, and draws it when given a canvas.</summary>
    public void Frame(float seconds, SKCanvas? canvas = null)
    {
        FrameClock.Advance(seconds);
        Stage.BeginFrame();
        Input.BeginFrame();
        RunFixedSteps();
        Stage.Update();
        Log.Guard(Ticked, static ticked => ticked.Raise());
        Scheduler.Run();
        Tweens.Run();
        Stage.LateUpdate();
        if (canvas is not null)
        {
            Draw(canvas);
        }

        Scheduler.RunEndOfFrame();
        Stage.EndFrame();
        Mixer.EndFrame(seconds);
        Sprite.Sweep(Stage.FramesInScene);
        if (Stage.FramesInScene == 0)
        {
            // A scene was loaded: what the last one held, and what building this one used up, goes now and is handed back to
            // the system. The game makes too little garbage for a full collection to come by itself soon, and a scene's
            // pictures are large.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }

    /// <summary>Draws the scene as it stands, without advancing it.</summary>
    public void Draw(SKCanvas canvas) => _renderer.Draw(canvas);

    public void Resize(Vector2 pixels)
    {
        if (pixels != ScreenSize && pixels is { X: > 0, Y: > 0 })
        {
            ScreenSize = pixels;
            Log.Guard(Resized, static resized => resized.Raise());
        }
    }

    /// <summary>Tells the game that its window went to the background or came back.</summary>
    public void SetFocused(bool focused)
    {
        if (!focused)
        {
            Input.ReleaseAll();
        }

        Log.Guard(focused, value => FocusChanged.Raise(value));
        Log.Guard(!focused, value => PauseChanged.Raise(value));
    }

    public void Dispose()
    {
        Log.Guard(Quitting, static quitting => quitting.Raise());
        Stage.DestroyAll();
        Log.Guard(Services as IDisposable, static services => services?.Dispose());
        _renderer.Dispose();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _current = null;
    }

    private void RunFixedSteps()
    {
        _unsteppedTime = Math.Min(_unsteppedTime + Time.Delta, MaxFixedSteps * Time.FixedDelta);
        while (_unsteppedTime >= Time.FixedDelta && Time.Scale > 0)
        {
            _unsteppedTime -= Time.FixedDelta;
            RunningStep = ++LastStep;
            Stage.FixedUpdate();
            Physics.Step(Time.FixedDelta);
            RunningStep = 0;
            Physics.DeliverContacts();
        }
    }
}
