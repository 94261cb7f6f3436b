namespace Quillmoor.Game.Foundation;

/// <summary>
/// The one road by which what the game writes reaches the disk. A batch runs one action of the player, or one piece of the
/// game's own bookkeeping, and saves what it wrote once at its end, so that the action is stored whole or not at all; what
/// the action tells (signals, toasts, analytics, the games service) is told only once it is saved, and never when it is
/// undone. A batch cannot outlast its call, so it never holds back a save past its frame.
/// </summary>
public static class SaveBatch
{
    private static int _depth;
    private static bool _isSavePending;
    private static List<Action> _afterSave = [];
    private static readonly Dictionary<string, Action> Noted = [];

    /// <summary>A batch is running. Saving writes wait for its end.</summary>
    public static bool IsOpen => _depth > 0;

    /// <summary>What the calls made once an action is saved run inside; the local profile writes its file once at its end.</summary>
    public static Action<Action> AfterSaveGroup { get; set; } = RunNow;

    /// <summary>What the outermost batch runs last, within itself, when it has written: the rules that follow from any write.</summary>
    public static Action? AtEnd { get; set; }

    /// <summary>Hears, with its key, every saving write made outside a batch, which then saves at once.</summary>
    public static Action<string>? StrayWrite { get; set; }

    /// <summary>
    /// Runs the action and saves what it wrote once, at the end of the outermost batch. When the action throws, the tables go
    /// back to where they were when this batch began, what it queued to tell is dropped, and the error is logged; this holds
    /// for a batch inside another too, which then returns false while the outer one goes on and keeps its own writes.
    /// </summary>
    /// <returns>False when the action threw and was undone.</returns>
    public static bool Run(Action action)
    {
        if (!IsOpen)
        {
            // Kept also when the action fails: they are not the action's.
            MakeNoted();
        }

        var before = Snapshot.Take();
        var told = _afterSave.Count;
        _depth++;
        try
        {
            action();
            if (_depth == 1 && _isSavePending)
            {
                AtEnd?.Invoke();
            }
        }
        catch (Exception exception)
        {
            before.Restore();
            _isSavePending &= _depth > 1;
            _afterSave.RemoveRange(told, _afterSave.Count - told);
            Log.Exception(exception);
            return false;
        }
        finally
        {
            _depth--;
        }

        if (!IsOpen)
        {
            Finish();
        }

        return true;
    }

    /// <summary>An asynchronous action cannot be one batch: its half after an await would run outside it.</summary>
    [Obsolete("A batch is one plain call: write what the action stores before or after the await, each in a batch of its own.", error: true)]
    public static bool Run(Func<Task> action) => throw new NotSupportedException();

    /// <summary>Makes a call that tells of what is stored once it is saved: at once, or at the end of the batch if it holds.</summary>
    public static void WhenSaved(Action call)
    {
        if (IsOpen)
        {
            _afterSave.Add(call);
        }
        else
        {
            AfterSaveGroup(() => RunLogged(call));
        }
    }

    /// <summary>
    /// Keeps a write that a read has found to be due, to be made by the next batch or save rather than by the read. A later
    /// note under the same name replaces an earlier one.
    /// </summary>
    public static void Note(string name, Action write) => Noted[name] = write;

    public static bool HasNote(string name) => Noted.ContainsKey(name);

    /// <summary>Makes the writes that reads have noted, ahead of a save that is not a batch's and that stores them.</summary>
    public static void StoreNoted()
    {
        if (!IsOpen)
        {
            MakeNoted();
            _isSavePending = false;
        }
    }

    /// <summary>For a launch in the same process.</summary>
    public static void Reset()
    {
        (_depth, _isSavePending, _afterSave, AfterSaveGroup, AtEnd) = (0, false, [], RunNow, null);
        Noted.Clear();
    }

    /// <summary>True when a saving write has to wait for the end of the running batch, which will then save.</summary>
    internal static bool Postpones(string key)
    {
        if (!IsOpen)
        {
            StrayWrite?.Invoke(key);
        }

        return PostponesSave();
    }

    /// <summary>True when a save asked for now has to wait for the end of the running batch, which will then make it.</summary>
    internal static bool PostponesSave()
    {
        _isSavePending |= IsOpen;
        return IsOpen;
    }

    private static void MakeNoted()
    {
        var writes = Noted.Values.ToList();
        Noted.Clear();
        _depth++;
        try
        {
            writes.ForEach(RunLogged);
        }
        finally
        {
            _depth--;
        }
    }

    private static void Finish()
    {
        if (_isSavePending)
        {
            _isSavePending = false;
            DataConverter.OnSaved.Raise();
        }

        var calls = _afterSave;
        _afterSave = [];
        if (calls.Count > 0)
        {
            AfterSaveGroup(() => calls.ForEach(RunLogged));
        }
    }

    // One failing call must not keep the others from being made.
    private static void RunLogged(Action call)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static void RunNow(Action calls) => calls();

    /// <summary>Copies of the five tables.</summary>
    private sealed record Snapshot(
        Dictionary<string, int>? Ints,
        Dictionary<string, bool>? Bools,
        Dictionary<string, float>? Floats,
        Dictionary<string, string?>? Strings,
        Dictionary<string, DateTime>? DateTimes)
    {
        public static Snapshot Take() => new(
            Copy(DataConverter.IntData), Copy(DataConverter.BoolData), Copy(DataConverter.FloatData),
            Copy(DataConverter.StringData), Copy(DataConverter.DateTimeData));

        public void Restore()
        {
            DataConverter.IntData = Ints;
            DataConverter.BoolData = Bools;
            DataConverter.FloatData = Floats;
            DataConverter.StringData = Strings;
            DataConverter.DateTimeData = DateTimes;
        }

        private static Dictionary<string, T>? Copy<T>(Dictionary<string, T>? table) => table is null ? null : new(table);
    }
}
