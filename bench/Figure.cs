using System.Diagnostics;

namespace Mirovale.Bench;

/// <summary>One measurement, and the most that it may come to.</summary>
internal sealed record Figure(string Name, double Limit, Func<double> Measure)
{
    public static readonly Figure[] ALL =
    [
        new("scroll_vs_floor", 1.5, Scrolling.AgainstFloor),
        new("roll_vs_floor", 2.0, Rolling.AgainstFloor),
        new("roll_p99_vs_median", 2.0, Rolling.FirstRollHitch),
        new("scroll_50000_vs_50", 1.1, Scrolling.LargeAgainstSmall),
        new("sell_all_50000_vs_5000", 13, BulkActions.SellAll),
        new("fast_open_50000_vs_5000", 13, BulkActions.FastOpen),
        new("save_load_vs_json", 3, Saving.AgainstJson),
        new("idle_bytes_per_frame", 0, Memory.IdleBytesPerFrame),
        new("rest_cost_vs_floor", 2, Resting.AgainstFloor),
        new("rest_steps_share", 0.2, Resting.StepsShare),
        new("peak_rss_mb", 350, Memory.PeakMegabytes),
    ];

    /// <summary>Measures and prints the figure. False when it is over its limit.</summary>
    public bool Report()
    {
        var value = Measure();
        Console.WriteLine(FormattableString.Invariant($"{Name} {value:0.###} {Limit}"));
        return value <= Limit;
    }

    /// <summary>Keeps a figure from inheriting the compiled code, the pictures and the memory of those before it.</summary>
    public bool ReportFromNewProcess()
    {
        using var process = Process.Start("dotnet", [typeof(Figure).Assembly.Location, Name]);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
