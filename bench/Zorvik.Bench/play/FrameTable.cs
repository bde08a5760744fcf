/*
 * Checks the frame times of views against a budget for the median, the 99th percentile and the
 * worst frame. Print picks views by regular expression and starts this program again for each; the
 * child runs PrintRow, writes its own line of the table and answers through its exit code, which
 * is all that Print counts. A fresh process keeps code compiled for one view from speeding up the
 * next.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Zorvik.Bench;

/// <summary>Times the frames of each view from the tap that opens it, in a process that has shown nothing else but the map.</summary>
internal static class FrameTable
{
    public const string RowCommand = "row";

    private const double MedianBudget = 8;
    private const double Percentile99Budget = 16;
    private const double WorstBudget = 33;
    private const int FewestFrames = 600;
    private const float SettlingSeconds = 0.5f;
    private const string Columns = "{0,-36} {1,6} {2,7:F1} {3,7:F1} {4,7:F1}  {5}";

    /// <summary>Answers whether every view keeps the budget.</summary>
    public static bool Print(string namePattern, int height, int jobs)
    {
        var names = Views.All.Select(view => view.Name).Where(name => Regex.IsMatch(name, namePattern)).ToList();
        Console.WriteLine(Columns, "View (ms)", "Frames", "Median", "P99", "Worst", "     Of the worst frame");
        Console.WriteLine(Columns, "Budget", "", MedianBudget, Percentile99Budget, WorstBudget, "");
        // Each worker blocks until its child exits, so this is also the number of children that
        // compete for the processor. PLINQ throws if it is below 1.
        var kept = names.AsParallel().WithDegreeOfParallelism(jobs).Count(name => RunInColdProcess(name, height));
        Console.WriteLine($"{kept} of {names.Count} views keep the budget.");
        return kept == names.Count;
    }

    public static bool PrintRow(string name, int height)
    {
        // Single throws unless exactly one view has this name, so the names have to stay unique.
        var frames = Time(Views.All.Single(view => view.Name == name), height);
        var worstFrame = frames.MaxBy(frame => frame.Duration);
        var times = frames.Select(frame => frame.Milliseconds).Order().ToList();
        // With 600 sorted times the median is at index 300 and the 99th percentile at 594, which
        // leaves five slower frames above it.
        var (median, percentile99, worst) = (times[times.Count / 2], times[times.Count * 99 / 100], times[^1]);
        var isKept = median <= MedianBudget && percentile99 < Percentile99Budget && worst <= WorstBudget;
        Console.WriteLine(Columns, name, times.Count, median, percentile99, worst, $"{(isKept ? "    " : "over")} {worstFrame}");
        return isKept;
    }

    private static bool RunInColdProcess(string name, int height)
    {
        using var process = Process.Start(Environment.ProcessPath!, [RowCommand, name, "--height", $"{height}"]);
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    private static List<FrameCost> Time(ScreenRow view, int height)
    {
        WarmUp.Start().Wait();
        var times = new List<FrameCost>();
        times.Add(default); // so that the first frame timed does not wait for this list's code to compile
        times.Clear();
        using var window = new OffscreenWindow(height);
        using var game = view.Start(window.Show);
        // Subscribed only once the view has started, so frames drawn during the start are not
        // counted.
        window.Drawn += times.Add;

        (window.IsPaced, game.WaitsForBackground) = (true, false);
        view.Play(game);
        game.Run(SettlingSeconds);

        // The frames that fill the list up to 600 need no pacing. A play that was long enough adds
        // none.
        window.IsPaced = false;
        while (times.Count < FewestFrames)
            game.Step();
        return times;
    }
}
