namespace Cinderdeep.LocalServer;

/// <summary>Rolls on the server's seeded sequence, which <see cref="Rand"/> gives during a step.</summary>
public static class Dice
{
    public static bool Chance(double rate) => Rand.Value < rate;

    /// <summary>One of the rows, by its share of the rates; null if there are none.</summary>
    public static T? Pick<T>(IEnumerable<T> rows, Func<T, float> rate) where T : class
    {
        var (picked, total) = (default(T), 0.0);
        foreach (var row in rows)
        {
            total += rate(row);
            if (rate(row) > 0 && Rand.Value * total <= rate(row)) picked = row;
        }
        return picked;
    }
}
