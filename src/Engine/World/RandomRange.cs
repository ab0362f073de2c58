namespace Cinderdeep.Engine;

/// <summary>A number drawn anew each time. Write it as <c>(min, max)</c> or as a fixed value.</summary>
public readonly record struct RandomRange(float Min, float Max)
{
    public static implicit operator RandomRange(float value) => new(value, value);

    public static implicit operator RandomRange((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Rand.Range(Min, Max);
}
