using System.Text.RegularExpressions;

namespace Quillmoor.Desktop;

/// <summary>
/// What the terminal is told once the game has died of a signal: the line of its log in which the runtime or the C
/// library said why, found among all that the libraries say while they live.
/// </summary>
internal static partial class LastWords
{
    /// <param name="logPath">The log of the run that died.</param>
    /// <param name="signal">The signal's name without its SIG, as in ABRT.</param>
    public static string Of(string logPath, string signal)
    {
        var lines = File.Exists(logPath) ? File.ReadAllLines(logPath) : [];
        var last = Array.FindLastIndex(lines, Death().IsMatch);
        if (last < 0)
        {
            return $"Quillmoor stopped on signal SIG{signal}. Its log: {logPath}";
        }

        // A fail-fast and the runtime's own faults give their reason on the line below.
        var words = lines[last] is "Process terminated." or "Fatal error." && last + 1 < lines.Length ? $"{lines[last]} {lines[last + 1]}" : lines[last];
        return $"{words}\nQuillmoor stopped on this (SIG{signal}). Its log says more: {logPath}";
    }

    // The lines in which a process is told that it dies: the runtime's own texts; the C library's on a failed assertion, a broken heap, a smashed stack and its other aborts;
    // and the C++ library's.
    [GeneratedRegex(
        @"^(Unhandled exception\.|Process terminated\.|Stack overflow\.|Fatal error\.|Fatal glibc error: |terminate called |pure virtual method called"
        + @"|\*\*\* [a-z ]+ \*\*\*: terminated|(malloc|free|realloc|calloc|munmap_chunk|malloc_consolidate|_int_malloc|_int_free|_int_realloc|tcache_thread_shutdown)\(\): "
        + @"|double free or corruption|corrupted size vs\. prev_size|corrupted double-linked list)"
        + @"|: Assertion [`'‘].*['’] failed\.$")]
    private static partial Regex Death();
}
