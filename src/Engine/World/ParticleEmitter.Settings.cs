namespace Cinderdeep.Engine;

public sealed partial class ParticleEmitter
{
    static readonly Curve Steady = new(1), FadeOut = new((0.5f, 1), (1, 0));

    public Sprite? Sprite { get; set; }

    public Material Material { get; set; }

    /// <summary>Seconds from being enabled to the start.</summary>
    public float Delay { get; set; }

    /// <summary>How many it emits at the start.</summary>
    public int Burst { get; set; }

    /// <summary>How many it emits per second, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>The radii of the ellipse in which particles are born.</summary>
    public Vector2 Area { get; set; }

    /// <summary>Particles stay behind when the emitter moves on, as a trail.</summary>
    public bool LeavesTrail { get; set; }

    public RandomRange Lifetime { get; set; } = 1;

    public RandomRange Speed { get; set; }

    /// <summary>Degrees counter-clockwise from the right; by default any.</summary>
    public RandomRange Direction { get; set; } = (0, 360);

    /// <summary>Downward acceleration; below zero, particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly particles slow down: at 1 they lose about two thirds of their speed in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The width in world units.</summary>
    public RandomRange Size { get; set; } = 0.3f;

    /// <summary>A factor on the size, from birth to death.</summary>
    public Curve SizeOverLife { get; set; } = Steady;

    /// <summary>Degrees per second.</summary>
    public RandomRange Spin { get; set; }

    /// <summary>Turns the sprite's right side the way it flies, as for sparks and shards.</summary>
    public bool FacesTravel { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>What <see cref="Color"/> has become at death.</summary>
    public Color? EndColor { get; set; }

    /// <summary>A factor on the alpha; by default it fades out in the second half of life.</summary>
    public Curve AlphaOverLife { get; set; } = FadeOut;
}
