namespace Quillmoor.Game.Foundation;

/// <summary>
/// Makes one save of everything written until it is disposed, so that a player's action is stored whole or not at all.
/// Scopes inside it fold into the outermost, and a save asked for meanwhile waits for the outermost to end.
/// </summary>
public sealed class SaveScope : IDisposable
{
    private static int _depth;
    private static int _launch;
    private static bool _isSavePending;
    private static List<Action> _afterSave = [];

    private readonly int _openedInLaunch = _launch;
    private bool _isDisposed;

    private SaveScope() => _depth++;

    /// <summary>A scope is open, so saves wait.</summary>
    public static bool IsOpen => _depth > 0;

    public static SaveScope Begin() => new();

    /// <summary>Makes a call that tells the world outside of what is stored once it is saved: at once, or at the end of the open scope.</summary>
    public static void WhenSaved(Action call)
    {
        if (IsOpen)
        {
            _afterSave.Add(call);
        }
        else
        {
            call();
        }
    }

    /// <summary>For a launch in the same process: scopes of the last one no longer count.</summary>
    public static void Reset() => (_depth, _isSavePending, _afterSave, _launch) = (0, false, [], _launch + 1);

    /// <summary>True when the save has to wait for the end of the open scope, which will then make it.</summary>
    internal static bool Postpones()
    {
        _isSavePending |= IsOpen;
        return IsOpen;
    }

    public void Dispose()
    {
        if (_isDisposed || _openedInLaunch != _launch)
        {
            return;
        }

        _isDisposed = true;
        if (--_depth > 0)
        {
            return;
        }

        if (_isSavePending)
        {
            _isSavePending = false;
            DataConverter.OnSaved.Raise();
        }

        var calls = _afterSave;
        _afterSave = [];
        calls.ForEach(call => call());
    }
}
