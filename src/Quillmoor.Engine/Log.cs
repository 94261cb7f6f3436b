using System.Diagnostics;

namespace Quillmoor.Engine;

/// <summary>The log stream. Main thread only.</summary>
public static class Log
{
    public static Signal<LogEntry> Written { get; } = new();

    public static void Info(string message) => Written.Raise(new LogEntry(message, "", LogType.Log));

    public static void Warning(string message) => Written.Raise(new LogEntry(message, "", LogType.Warning));

    public static void Error(string message) =>
        Written.Raise(new LogEntry(message, new StackTrace(skipFrames: 1).ToString(), LogType.Error));

    public static void Exception(Exception exception) =>
        Written.Raise(new LogEntry(
            $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "", LogType.Exception));

    /// <summary>Runs a callback of the game's; what it throws goes to the log, and the frame goes on.</summary>
    internal static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
