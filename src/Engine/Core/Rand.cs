namespace Cinderdeep.Engine;

/// <summary>The random source. Each thread has its own sequence.</summary>
public static class Rand
{
    [ThreadStatic] static Random? source;

    static Random Source => source ??= new Random();

    /// <summary>Uniform in [0, 1].</summary>
    public static float Value => (float)Source.NextDouble();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    /// <summary>Makes the calling thread's sequence repeatable.</summary>
    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>Gives the calling thread another sequence, and returns the one that it had.</summary>
    public static Random? Exchange(Random? sequence) => Interlocked.Exchange(ref source, sequence);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Uniform from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);
}
