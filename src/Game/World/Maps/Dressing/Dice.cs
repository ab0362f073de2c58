namespace Cinderdeep;

/// <summary>Rolls that depend only on a place, so that a map always looks the same and an edit changes only its own corner.</summary>
struct Dice(Vector2 place, int purpose)
{
    uint state = (uint)(int)(place.X * 16) * 0x85EBCA6B ^ (uint)(int)(place.Y * 16) * 0xC2B2AE35 ^ (uint)purpose * 0x27D4EB2F;

    /// <summary>From 0 up to 1.</summary>
    public float Next()
    {
        var bits = state += 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x21F0AAAD;
        bits = (bits ^ bits >> 15) * 0x735A2D97;
        return (bits >> 8) / (float)(1 << 24);
    }

    public float Range(float min, float max) => min + (max - min) * Next();

    public Vector2 Offset(float reach) => new(Range(-reach, reach), Range(-reach, reach));
}
