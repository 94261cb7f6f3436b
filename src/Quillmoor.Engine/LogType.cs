namespace Quillmoor.Engine;

/// <summary>How serious a log line is.</summary>
public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}
