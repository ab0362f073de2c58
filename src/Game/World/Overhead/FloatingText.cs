namespace Cinderdeep;

/// <summary>Pops its text, lets it drift up and a little aside, and fades it, whenever it is enabled.</summary>
public sealed class FloatingText : Component
{
    /// <summary>The glyphs are drawn this much larger than they rest, so that the pop and a critical hit stay sharp.</summary>
    public const float Oversize = 1.5f;

    const float Seconds = 0.9f, PopSeconds = 0.16f, FadeSeconds = 0.25f;

    // Texts go left and right in turn, so that two at once do not cover each other.
    static int side = 1;

    public TextMesh text = null!;

    /// <summary>The size that it starts at, as a multiple of its resting size.</summary>
    public float pop = 1;

    /// <summary>In world units, as are the next two.</summary>
    public float startHeight;

    public float rise, scatter;

    Vector2 from, to;
    float age;

    protected override void OnEnable()
    {
        side = -side;
        var aside = side * scatter * Rand.Range(0.35f, 1);
        from = new(aside / 2, startHeight + Rand.Range(0, 0.3f));
        (to, age) = (new(aside, from.Y + rise * Rand.Range(0.8f, 1.2f)), 0);
    }

    // Late, so that it is posed in the frame that it appears in.
    protected override void OnLateFrame()
    {
        text.Transform.LocalPosition = Vector2.Lerp(from, to, EasingFuncs.outQubic(age, 0, 1, Seconds)).WithZ();
        text.Transform.LocalScale = new(EasingFuncs.outQubic(age, pop, 1 - pop, PopSeconds) / Oversize);
        text.Color = text.Color with { A = Maths.Clamp01((Seconds - age) / FadeSeconds) };
        age += Clock.DeltaTime;
    }
}
