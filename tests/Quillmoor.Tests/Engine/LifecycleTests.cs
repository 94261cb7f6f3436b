/*
 * Checks when components are called and what ends with them: creation, switching off, destruction,
 * scene changes, failures and pauses. Three small components act as probes: one records its
 * callbacks, one waits in three different ways, and one throws. They write to a list passed in by
 * the test, so calls from several nodes land in a single order that can be compared. Frames run
 * only when the test asks, which lets it look at the state between two calls.
 */
namespace Quillmoor.Tests.Engine;

public class LifecycleTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_tree_is_created_whole_before_any_of_it_is_enabled_and_dies_at_the_end_of_the_frame()
    {
        var root = Show(new Node("a", new Node("b").With(new Recorder(_calls))).With(new Recorder(_calls)));
        Frame();
        root.SetActive(false);
        root.SetActive(true);
        root.Destroy();
        // Added before the next frame runs: a destroyed node already counts as dead here, though
        // its destroyed callbacks come only at the end of that frame.
        _calls.Add($"alive {root.Children[0].IsAlive}");
        Frame();

        // Started appears once per node although each is enabled twice, and parents come before
        // children at each stage.
        Assert.Equal(
            "a created, b created, a enabled, b enabled, a started, b started, a update, b update, a disabled, b disabled, "
            + "a enabled, b enabled, a disabled, b disabled, alive False, a destroyed, b destroyed",
            string.Join(", ", _calls));
    }

    [Fact]
    public void Switching_a_node_off_ends_its_routines_waits_and_subscriptions_but_not_its_tweens()
    {
        var signal = new Signal();
        var node = Show(new Node("n").With(new Waiter(signal, _calls)));
        node.MoveLocalTo(Vector2.One, 1);

        node.SetActive(false);
        signal.Raise();
        // Outlasts the routine's wait of one second and the tween of one second, so anything still
        // alive would have shown itself.
        Run(2);

        Assert.Empty(_calls);
        // A wait cut short by switching off is an expected end and must not be logged as a
        // failure.
        Assert.Empty(Logged);
        Assert.Equal(Vector2.One, node.LocalPosition);
    }

    [Fact]
    public void A_failing_callback_or_task_is_logged_and_the_frame_goes_on()
    {
        // The thrower stands before the recorder, so "n update" is heard only if its exception
        // does not stop the rest of the frame.
        Show(new Node("n").With(new Thrower(), new Recorder(_calls)));
        Frame();

        Assert.Contains("n update", _calls);
        Assert.Equal(["InvalidOperationException: update", "InvalidOperationException: task"], Logged.Select(entry => entry.Message));
    }

    [Fact]
    public void Loading_a_scene_replaces_the_open_one_and_keeps_what_is_persistent()
    {
        SceneManager.Register("Next", () => new Node("fresh"));
        var (old, kept) = (Show(new Node("old")), SceneManager.Persistent.Add(new Node("kept")));

        var load = SceneManager.Load("Next");
        Frame();

        // The old scene's node dies, while the one under Persistent lives through the change.
        Assert.Equal((true, false, true, "Next"), (load.IsDone, old.IsAlive, kept.IsAlive, SceneManager.ActiveName));
    }

    [Fact]
    public void A_pause_stops_game_time_and_leaves_real_time_running()
    {
        var node = Show(new Node("n"));
        node.After(1, () => _calls.Add("game"));
        node.After(1, () => _calls.Add("real")).InRealTime();

        // At scale 0 three seconds pass in real time and none in the game, so only the timer
        // marked InRealTime fires.
        Time.Scale = 0;
        Run(3);
        Assert.Equal(["real"], _calls);

        Time.Scale = 1;
        // The game timer still needs its full second, as nothing was counted during the pause; the
        // extra tenth keeps the check off the exact edge.
        Run(1.1f);
        Assert.Equal(["real", "game"], _calls);
    }

    private sealed class Recorder(List<string> calls) : Component
    {
        protected override void OnCreated() => calls.Add($"{Node.Name} created");

        protected override void OnEnabled() => calls.Add($"{Node.Name} enabled");

        protected override void OnStarted() => calls.Add($"{Node.Name} started");

        protected override void Update() => calls.Add($"{Node.Name} update");

        protected override void OnDisabled() => calls.Add($"{Node.Name} disabled");

        protected override void OnDestroyed() => calls.Add($"{Node.Name} destroyed");
    }

    /// <summary>
    /// Holds a subscription, a routine and an awaited frame at once, each adding its word if it
    /// survives the node being switched off.
    /// </summary>
    private sealed class Waiter(Signal signal, List<string> calls) : Component
    {
        protected override void OnEnabled()
        {
            Listen(signal, () => calls.Add("signal"));
            StartRoutine(Steps());
            Await().Forget();
        }

        private IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(1);
            calls.Add("routine");
        }

        private async Task Await()
        {
            // WhileEnabled ties the wait to the component, so the line after it is not reached
            // once the node is off.
            await Frames.Next(WhileEnabled);
            calls.Add("task");
        }
    }

    private sealed class Thrower : Component
    {
        /// <summary>
        /// Nobody awaits this task, so its exception can reach the log only through Forget.
        /// </summary>
        protected override void OnEnabled() => Fail().Forget();

        protected override void Update() => throw new InvalidOperationException("update");

        private static async Task Fail()
        {
            // Lets OnEnabled return first, so the failure comes from a resumed task and not from
            // the callback itself.
            await Frames.Next();
            throw new InvalidOperationException("task");
        }
    }
}
