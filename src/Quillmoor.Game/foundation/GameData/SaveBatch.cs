namespace Quillmoor.Game.Foundation;

/// <summary>
/// Makes one save of everything a player's action writes, within the call that runs it, so that the action is stored
/// whole or not at all. A batch cannot outlast its call, so it never holds back a save past its frame.
/// </summary>
public static class SaveBatch
{
    private static bool _isOpen;
    private static bool _isSavePending;
    private static List<Action> _afterSave = [];

    /// <summary>A batch is running. Saving writes wait for its end.</summary>
    public static bool IsOpen => _isOpen;

    /// <summary>What the calls made once an action is saved run inside; the local profile writes its file once at its end.</summary>
    public static Action<Action> AfterSaveGroup { get; set; } = RunNow;

    /// <summary>
    /// Runs the action and saves what it wrote once, at its end. A batch inside another folds into it. When the action
    /// throws, the tables go back to where they were at the start of the outermost, nothing is saved, and the error is logged.
    /// </summary>
    /// <returns>False when the action threw and was undone.</returns>
    public static bool Run(Action action)
    {
        if (IsOpen)
        {
            action();
            return true;
        }

        var before = Snapshot.Take();
        _isOpen = true;
        try
        {
            action();
        }
        catch (Exception exception)
        {
            before.Restore();
            (_isSavePending, _afterSave) = (false, []);
            Log.Exception(exception);
            return false;
        }
        finally
        {
            _isOpen = false;
        }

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

        return true;
    }

    /// <summary>Makes a call that tells the world outside of what is stored once it is saved: at once, or at the end of the batch.</summary>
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

    /// <summary>For a launch in the same process.</summary>
    public static void Reset() => (_isOpen, _isSavePending, _afterSave, AfterSaveGroup) = (false, false, [], RunNow);

    /// <summary>True when a saving write has to wait for the end of the running batch, which will then save.</summary>
    internal static bool Postpones()
    {
        _isSavePending |= IsOpen;
        return IsOpen;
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
