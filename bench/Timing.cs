using System.Diagnostics;

namespace Mirovale.Bench;

/// <summary>Takes times, in milliseconds, and compares them.</summary>
internal static class Timing
{
    public static double Of(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>For a long operation, which should not pay for the garbage of its preparation.</summary>
    public static double OnCleanHeap(Action action)
    {
        GC.Collect();
        return Of(action);
    }

    /// <summary>The ratio of two median times. The sides take turns, so that a busy machine slows both alike.</summary>
    public static double Ratio(int turns, Func<double> subject, Func<double> reference)
    {
        var times = Enumerable.Range(0, turns).Select(_ => (Subject: subject(), Reference: reference())).ToList();
        return Median(times.Select(turn => turn.Subject)) / Median(times.Select(turn => turn.Reference));
    }

    public static double Median(IEnumerable<double> times) => Percentile(times, 50);

    /// <summary>The least time that so many in a hundred do not exceed.</summary>
    public static double Percentile(IEnumerable<double> times, int percent)
    {
        var sorted = times.Order().ToList();
        return sorted[(int)Math.Ceiling(sorted.Count * percent / 100.0) - 1];
    }
}
