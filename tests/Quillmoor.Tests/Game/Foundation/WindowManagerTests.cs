/*
 * Drives a WindowController through plain popups, queued popups and full-screen windows, and
 * checks what is left on screen. Tests pass started operations to After, which lets the engine run
 * briefly and returns the names of the visible windows, joined in child order: "DB" is D followed
 * by B. All windows hang under one parent node, so its children also show what the pool keeps
 * hidden. Windows made by the Window helper add their id to _escaped when Escape reaches them.
 */
using Quillmoor.Tests.Engine;

namespace Quillmoor.Tests.Game.Foundation;

public class WindowManagerTests : EngineTest
{
    private readonly List<string> _escaped = [];
    private readonly Node _parent;
    private readonly WindowController _windows;
    private readonly WindowData _a;
    private readonly WindowData _b;
    private readonly WindowData _c;

    public WindowManagerTests()
    {
        _parent = ShowOnCanvas();
        _windows = new WindowController(new PoolController(new WindowsSettings(PoolCount: 3, _parent)));
        (_a, _b, _c) = (Window("A"), Window("B"), Window("C"));
        // The controller is not a component on a shown node, so its Tick is hooked to the runtime
        // here.
        Runtime.Ticked.Subscribe(_windows.Tick);
    }

    /// <summary>
    /// Hidden windows can remain as children of the parent, so only active ones are counted.
    /// </summary>
    private string Shown => string.Concat(_parent.Children.Where(window => window.IsActiveInHierarchy).Select(window => window.Name));

    [Fact]
    public void Queued_popups_wait_for_an_open_one_and_then_come_one_at_a_time()
    {
        Assert.Equal("A", After(_windows.OpenPopup(_a), _windows.OpenSequencePopup(_b), _windows.OpenSequencePopup(_c)));
        Assert.Equal("B", After(_windows.ClosePopup(_a)));
        Assert.Equal("C", After(_windows.CloseSequencePopup()));
        Assert.Equal("", After(_windows.CloseSequencePopup()));
        Assert.False(_windows.IsAnyPopupActive());
    }

    [Fact]
    public void Closing_any_plain_popup_lets_the_queue_head_out()
    {
        var d = Window("D");
        // A appears at once because nothing is open when it is queued. B then waits behind it, and
        // C and D open over it as plain popups.
        After(_windows.OpenSequencePopup(_a), _windows.OpenSequencePopup(_b), _windows.OpenPopup(_c), _windows.OpenPopup(d));

        // With A closed, B still waits because plain popups are open.
        Assert.Equal("CD", After(_windows.CloseSequencePopup()));
        // Closing C releases B although D is still open, so the queue does not wait for the last
        // plain popup.
        Assert.Equal("DB", After(_windows.ClosePopup(_c)));
        // B came from the queue, so ClosePopup leaves it alone; only CloseSequencePopup takes it
        // away.
        Assert.Equal("DB", After(_windows.ClosePopup(_b)));
        Assert.Equal("B", After(_windows.ClosePopup(d)));
        Assert.Equal("", After(_windows.CloseSequencePopup()));
    }

    [Fact]
    public void One_window_queued_three_times_comes_once_for_each_record()
    {
        var shown = new List<IParameters?>();
        var note = new WindowData("Note", () => new Node("Note").With(new Panel(), new ShowRecorder(shown)));
        WarningData[] records = [new("First"), new("Second"), new("Third")];
        // The three entries share one window but carry different records, and all of them are
        // accepted.
        After([_windows.OpenPopup(_a), .. records.Select(record => _windows.OpenSequencePopup(note, record))]);

        Assert.Empty(shown);
        Assert.Equal("Note", After(_windows.ClosePopup(_a)));
        // The elements are evaluated in order: the first two closes bring the second and third
        // records, and the last leaves nothing.
        Assert.Equal(["Note", "Note", ""], [After(_windows.CloseSequencePopup()), After(_windows.CloseSequencePopup()), After(_windows.CloseSequencePopup())]);
        Assert.Equal(records, shown);
    }

    [Fact]
    public void A_full_screen_window_replaces_the_popups_and_forgets_the_queue()
    {
        After(_windows.OpenSequencePopup(_a), _windows.OpenSequencePopup(_b));

        Assert.Equal("C", After(_windows.OpenWindow(_c)));
        // Had B only been held back, this close could have let it out; C alone shows that the
        // queue was emptied.
        Assert.Equal("C", After(_windows.CloseSequencePopup()));
    }

    [Fact]
    public void Refusals_are_logged()
    {
        // The first call succeeds, so four calls give three errors.
        After(_windows.OpenPopup(_a), _windows.OpenPopup(_a), _windows.OpenSequencePopup(_a), _windows.OpenWindow(null));

        Assert.Equal(
            ["Window with the A is already active", "Window with the A is already active or in the queue", "id is null or empty"],
            Logged.Where(entry => entry.IsError).Select(entry => entry.Message));
    }

    [Fact]
    public void The_keys_go_back_through_the_windows_still_on_screen()
    {
        After(_windows.OpenWindow(_a));
        After(_windows.OpenPopup(_b), _windows.OpenPopup(_c));
        // EscapeAction here only records the id, so the test closes each popup itself. The last
        // round closes B again, which changes nothing, and its Escape reaches the full-screen
        // window A.
        foreach (var popup in new[] { _c, _b, _b })
        {
            // The key goes down and up before the frame runs, and the press must still be noticed.
            Runtime.Input.SetKey(Key.Escape, isDown: true);
            Runtime.Input.SetKey(Key.Escape, isDown: false);
            Frame();
            After(_windows.ClosePopup(popup));
        }

        Assert.Equal(["C", "B", "A"], _escaped);
    }

    [Fact]
    public void Escape_is_answered_before_Enter_in_the_same_frame()
    {
        var heard = new List<string>();
        // Enter is both added and pressed first, so neither order can explain Escape being
        // answered first.
        var both = new WindowData("Both", () => new Node("Both").With(
            new Panel(), new EnterAction(() => heard.Add("Enter")), new EscapeAction(() => heard.Add("Escape"))));
        After(_windows.OpenPopup(both));

        Runtime.Input.SetKey(Key.Return, isDown: true);
        Runtime.Input.SetKey(Key.Escape, isDown: true);
        Frame();

        Assert.Equal(["Escape", "Enter"], heard);
    }

    [Fact]
    public void A_window_that_fails_to_load_is_logged_and_does_not_hold_up_the_queue()
    {
        var broken = new WindowData("Broken", new AssetReference<Template>(() => Task.FromException<Template>(new IOException())));
        After(_windows.OpenPopup(_a), _windows.OpenSequencePopup(broken), _windows.OpenSequencePopup(_b));

        // The broken window stood ahead of B in the queue and is passed over.
        Assert.Equal("B", After(_windows.ClosePopup(_a)));
        Assert.Equal("", After(_windows.CloseSequencePopup(), _windows.OpenPopup(broken)));
        // A failed load must not leave the popup counted as open.
        Assert.False(_windows.IsAnyPopupActive());
        Assert.Contains(Logged, entry => entry.IsError && entry.Message.Contains("Broken"));
    }

    [Fact]
    public void Two_opens_during_one_load_give_one_window()
    {
        // The load stays pending until SetResult, so both opens are made before there is a window
        // to find.
        var arrival = new TaskCompletionSource<Template>();
        var slow = new WindowData("Slow", new AssetReference<Template>(() => arrival.Task));
        After(_windows.OpenPopup(slow), _windows.OpenPopup(slow));

        arrival.SetResult(() => new Node("").With(new Panel()));

        Assert.Equal("Slow", After());
        // One close must be enough; a second copy would still be active.
        After(_windows.ClosePopup(slow));
        Assert.False(_windows.IsAnyPopupActive());
    }

    [Fact]
    public void A_full_cache_drops_its_hidden_windows()
    {
        // C is the third window and PoolCount is 3, so A, hidden by then, is dropped. The check
        // reads all children rather than Shown, because a hidden A would not appear there.
        After(_windows.OpenPopup(_a), _windows.OpenPopup(_b), _windows.ClosePopup(_a), _windows.OpenPopup(_c));

        Assert.Equal(["B", "C"], _parent.Children.Select(window => window.Name));
    }

    private WindowData Window(string id) => new(id, () => new Node(id).With(new Panel(), new EscapeAction(() => _escaped.Add(id))));

    /// <summary>
    /// The operations have already been started, in argument order, when this is called. They are
    /// not awaited, so one that is still loading cannot block the test; 0.1 s of running lets the
    /// others finish. With no arguments it only runs the engine and reads the screen.
    /// </summary>
    private string After(params Task[] operations)
    {
        Array.ForEach(operations, operation => operation.Forget());
        Run(0.1f);
        return Shown;
    }

    private sealed class ShowRecorder(List<IParameters?> shown) : Component, IShow
    {
        public void Show(IParameters? parameters) => shown.Add(parameters);
    }
}
