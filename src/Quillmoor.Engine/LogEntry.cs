namespace Quillmoor.Engine;

/// <summary>One line of the log stream.</summary>
public readonly record struct LogEntry(string Message, string StackTrace, LogType Type)
{
    public bool IsError => Type is LogType.Error or LogType.Assert or LogType.Exception;
}
