namespace Cinderdeep;

/// <summary>Curves over time t, begin value b, change c and duration d. Past the duration each stays at b + c.</summary>
public static class EasingFuncs
{
    public static float easePow(float t, float b, float c, float d, float pow) => t / d > 1 ? b + c : b + c * MathF.Pow(t / d, pow);

    public static float easeInCubic(float t, float b, float c, float d) => Polynomial(t / d, b, c, [0, 0, 1]);

    public static float liner(float t, float b, float c, float d) => Polynomial(t / d, b, c, [1]);

    public static float outQubic(float t, float b, float c, float d) => Polynomial(t / d, b, c, [3, -3, 1]);

    public static float inoutQuintic(float t, float b, float c, float d) => Polynomial(t / d, b, c, [0, 0, 10, -15, 6]);

    public static float outQartic(float t, float b, float c, float d) => Polynomial(t / d, b, c, [4, -6, 4, -1]);

    /// <summary>Overshoots by about a fifth before it settles.</summary>
    public static float elastic(float t, float b, float c, float d) => Polynomial(t / d, b, c, [0, 3, 7.195f, -16.9925f, 7.7975f]);

    // The factors are those of s, s², s³ and so on.
    static float Polynomial(float s, float b, float c, ReadOnlySpan<float> factors)
    {
        if (s > 1) return b + c;
        var sum = 0f;
        for (var i = factors.Length - 1; i >= 0; i--) sum = (sum + factors[i]) * s;
        return b + c * sum;
    }
}
