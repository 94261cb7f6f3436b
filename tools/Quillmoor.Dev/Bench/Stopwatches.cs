/*
 * Times actions and picks percentiles from the sorted results.
 */
using System.Diagnostics;

namespace Quillmoor.Dev.Bench;

/// <summary>Timing, in milliseconds.</summary>
internal static class Stopwatches
{
    public static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(int runs, Action action) => Enumerable.Range(0, runs).Select(_ => Time(action)).ToList().Percentile(50);

    /// <summary>
    /// The index rounds down: 3 times at 50 percent give index 1, the middle one. An empty list or
    /// 100 percent throws.
    /// </summary>
    public static double Percentile(this List<double> times, int percent) => times.Order().ElementAt(times.Count * percent / 100);
}
