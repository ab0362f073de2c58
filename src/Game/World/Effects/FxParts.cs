namespace Cinderdeep;

/// <summary>What effects are put together from. Sprites are named within the atlas "fx"; lengths are world units.</summary>
static class FxParts
{
    /// <summary>Where a blow lands above the feet, and where projectiles fly.</summary>
    public const float Chest = 0.9f;

    /// <summary>How much a circle on the ground is flattened.</summary>
    public const float Foreshortening = 0.75f;

    public static readonly Color Fire = Color.Rgb(0xff8a2a), Gold = Color.Rgb(0xffdc52), Ice = Color.Rgb(0x8fe0ff),
        Leaf = Color.Rgb(0x8dff8a), Shade = Color.Rgb(0xa45cf0), Wind = Color.Rgb(0x7df5e0), Dust = Color.Rgb(0xf0dcb4),
        Smoke = Color.Rgb(0x4a3a40);

    static readonly Curve Swell = new(0.4f, (0.2f, 1), (0.6f, 0.8f), 0), Solid = new(1);

    /// <summary>Snaps to its size and shrinks away.</summary>
    public static Clip Pop(float seconds) => Clip.Once("Pop", seconds).Scale(0.5f, (0.25f, 1, Ease.Out), (1, 0, Ease.In));

    /// <summary>Waits unseen, then races outward and fades.</summary>
    public static Clip Spread(float seconds, float delay = 0)
    {
        var start = delay / (delay + seconds);
        return Clip.Once("Spread", delay + seconds)
            .Scale((start, 0.15f), (float.Lerp(start, 1, 0.4f), 0.85f, Ease.Linear), (1, 1, Ease.Out))
            .Alpha(0, (start, 1, Ease.Step), (float.Lerp(start, 1, 0.4f), 1), 0);
    }

    /// <summary>Sounds on the first frame shown: a pool may enable an object several times before that.</summary>
    public static SceneObject Sounding(this SceneObject effect, string sound) => effect.With(
        new FxSoundPlayer { fxName = sound },
        new ClipPlayer { Clip = Clip.Pose("Sound").Event<FxSoundPlayer>(0, player => player.Play()) });

    public static SceneObject Picture(string sprite, float width, Clip? clip = null, Color? color = null, int order = DrawOrder.Effect)
    {
        var art = Art.Sprite("fx/" + sprite);
        var picture = new SceneObject(sprite).With(new SpriteRenderer
        {
            Sprite = art,
            Size = art.Size * (width / art.Size.X),
            Color = color ?? Color.White,
            SortingOrder = order,
        });
        return clip is null ? picture : picture.With(new ClipPlayer { Clip = clip });
    }

    /// <summary>Lies flat, under the figures.</summary>
    public static SceneObject Decal(string sprite, float width, Clip clip, Color? color = null) =>
        Flat(Picture(sprite, width, clip, color, DrawOrder.GroundEffect));

    public static SceneObject Flat(SceneObject part) => new SceneObject("Flat").Scaled(1, Foreshortening).With(part);

    public static GlowLight Glow(Color color, float radius) =>
        new() { Sprite = Art.Sprite("fx/glow"), Color = color, OuterRadius = radius, SortingOrder = DrawOrder.Effect - 1 };

    /// <summary>A flash of light that springs out and dies down.</summary>
    public static SceneObject Light(Color color, float radius, float seconds) => new SceneObject("Light").With(
        Glow(color, radius / 2),
        new LightRadiusAni { startRaidus = radius / 2, endRaidus = radius / 2, duration = seconds },
        new ClipPlayer { Clip = Clip.Once("Dim", seconds).Float<GlowLight>(light => light.Intensity, 0.7f, 0) });

    /// <summary>Bits that fly apart and stop about so far away.</summary>
    public static SceneObject Burst(
        string sprite, int count, float size, float reach, Color? color = null, Action<ParticleEmitter>? with = null)
    {
        var emitter = Emitter(sprite, size, color);
        (emitter.Burst, emitter.Speed, emitter.Drag) = (count, (3.5f * reach, 7 * reach), 6);
        return Holding(emitter, with);
    }

    /// <summary>Bits that float up around a figure for some seconds.</summary>
    public static SceneObject Rise(
        string sprite, float rate, float size, float seconds, Color? color = null, Action<ParticleEmitter>? with = null)
    {
        var emitter = Emitter(sprite, size, color);
        (emitter.Burst, emitter.Rate, emitter.Duration) = (2, rate, seconds);
        (emitter.Area, emitter.Speed, emitter.Direction) = (new(1.35f, 0.7f), (2, 4), 90);
        return Holding(emitter, with).At(0, Chest);
    }

    /// <summary>Bits that a projectile leaves behind.</summary>
    public static SceneObject Trail(string sprite, float rate, float size, Color color, Color? endColor = null)
    {
        var emitter = Emitter(sprite, size, color);
        (emitter.Rate, emitter.LeavesTrail, emitter.Area, emitter.Speed, emitter.EndColor) = (rate, true, new(0.2f), (0, 1), endColor);
        return Holding(emitter, null);
    }

    /// <summary>Makes a burst's bits point the way they fly.</summary>
    public static void Darting(ParticleEmitter bits) => (bits.FacesTravel, bits.Lifetime) = (true, (0.2f, 0.35f));

    /// <summary>Makes a burst's bits tumble up and fall back.</summary>
    public static void Thrown(ParticleEmitter bits) =>
        (bits.Direction, bits.Gravity, bits.Drag, bits.Spin, bits.Lifetime) = ((25, 155), 26, 1.5f, (-400, 400), (0.4f, 0.55f));

    static ParticleEmitter Emitter(string sprite, float size, Color? color) => new()
    {
        Sprite = Art.Sprite("fx/" + sprite),
        SortingOrder = DrawOrder.Effect,
        Color = color ?? Color.White,
        Lifetime = (0.3f, 0.45f),
        Size = (0.7f * size, 1.2f * size),
        SizeOverLife = Swell,
        AlphaOverLife = Solid,
    };

    static SceneObject Holding(ParticleEmitter emitter, Action<ParticleEmitter>? adjust)
    {
        adjust?.Invoke(emitter);
        return new SceneObject("Bits").With(emitter);
    }
}
