using System.Diagnostics;

namespace Cinderdeep.Bench;

static class Measure
{
    /// <summary>The mean of so many runs.</summary>
    public static double Milliseconds(Action work, int runs)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < runs; i++) work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / runs;
    }

    public static long BytesOnThisThread(Action work, int runs = 1)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < runs; i++) work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Repeats the work for long enough that the runtime has finished optimising it.</summary>
    public static void WarmUp(Action work)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < 3;) work();
    }

    /// <summary>The two take turns, so that whatever else the machine does slows both alike. Each returns its milliseconds.</summary>
    public static double MedianRatio(int rounds, Func<double> measured, Func<double> baseline)
    {
        var pairs = Enumerable.Range(0, rounds).Select(_ => (Measured: measured(), Baseline: baseline())).ToList();
        Note($"{Median(pairs.Select(pair => pair.Measured)):0.###} ms over {Median(pairs.Select(pair => pair.Baseline)):0.###} ms");
        return Median(pairs.Select(pair => pair.Measured / pair.Baseline));
    }

    /// <summary>What lies behind the next figure. It goes to the error stream, which keeps the output to the figures.</summary>
    public static void Note(string text) => Console.Error.WriteLine($"  ({text})");

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
