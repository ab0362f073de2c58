namespace Cinderdeep.Tests;

/// <summary>
/// Splits a run into rounds, each a fresh game with the next seed, so that a failure late in a long run is repeated in moments.
/// A run is short unless it is given a count:
/// <c>CINDERDEEP_STRESS_COUNT=100000 dotnet run -c Release --project tests/Stress.Tests -- --filter-class '*InputTests'</c>
/// </summary>
static class Rounds
{
    const string CountVariable = "CINDERDEEP_STRESS_COUNT", SeedVariable = "CINDERDEEP_STRESS_SEED";

    static readonly TimeSpan Hang = TimeSpan.FromMinutes(10);

    /// <param name="round">Takes the seed and its share of the count.</param>
    public static void Run(int shortCount, int perRound, Action<int, int> round)
    {
        var (total, seed, failures) = (Variable(CountVariable) ?? shortCount, Variable(SeedVariable) ?? 1, new List<string>());
        for (var left = total; left > 0; left -= perRound, seed++)
        {
            var count = Math.Min(left, perRound);
            var again = $"{SeedVariable}={seed} {CountVariable}={count} dotnet run --project tests/Stress.Tests -- "
                + $"--filter-method '*{TestContext.Current.TestMethod!.MethodName}'";

            // Nothing can interrupt a game that hangs, so the process has to go.
            using var watchdog = new Timer(_ => Environment.FailFast($"A round hangs. Repeat it with: {again}"), null, Hang, Hang);
            try
            {
                round(seed, count);
            }
            catch (Exception failure)
            {
                failures.Add($"Repeat it with: {again}\n{failure}");
                Report(failures[^1]);
            }
        }
        Report($"{total:N0} done, {failures.Count} rounds failed");
        Assert.True(failures.Count == 0, failures.FirstOrDefault());
    }

    /// <summary>Prints what only a run by hand is asked for.</summary>
    public static void Report(string line)
    {
        if (Variable(CountVariable) is not null) Console.WriteLine(line);
    }

    static int? Variable(string name) => Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? int.Parse(value) : null;
}
