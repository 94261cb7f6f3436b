using System.Collections.Concurrent;

namespace Quillmoor.Desktop;

/// <summary>Holds lines for the log that come before it is open, or on other threads, until the main thread writes them.</summary>
internal static class LaterLog
{
    private static readonly ConcurrentQueue<string> Lines = new();

    public static void Add(string line)
    {
        if (!string.IsNullOrWhiteSpace(line))
        {
            Lines.Enqueue(line.TrimEnd());
        }
    }

    public static void Flush()
    {
        while (Lines.TryDequeue(out var line))
        {
            Log.Info(line);
        }
    }
}
