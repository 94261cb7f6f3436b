/*
 * Gives each test its own seeded runtime without worker threads, collects what is logged, and
 * moves time on only when a test asks.
 */
namespace Quillmoor.Tests.Engine;

/// <summary>A bare engine for each test, with no game in it.</summary>
public abstract class EngineTest : IDisposable
{
    /// <summary>
    /// Log.Written is static and outlives the test, so Dispose has to unsubscribe, or later tests
    /// would go on filling this list.
    /// </summary>
    protected EngineTest() => Log.Written.Subscribe(Logged.Add);

    protected Runtime Runtime { get; } = new(new Host { Seed = 1, UsesWorkers = false });

    protected List<LogEntry> Logged { get; } = [];

    public virtual void Dispose()
    {
        Log.Written.Unsubscribe(Logged.Add);
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Node Show(Node node) => SceneManager.Scene.Add(node);

    protected static Node ShowOnCanvas(params ReadOnlySpan<Node> nodes) => Show(new Node("Canvas", nodes).With(new Canvas()));

    protected void Run(float seconds, float frameTime = 1 / 64f)
    {
        // Rounds to whole frames: half a second at 1/64 is 32 frames.
        for (var i = 0; i < MathF.Round(seconds / frameTime); i++)
        {
            Runtime.Frame(frameTime);
        }
    }

    protected void Frame() => Runtime.Frame(1 / 64f);
}
