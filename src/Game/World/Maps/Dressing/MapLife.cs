/*
 * Makes the moving parts that props and maps carry: fires, smoke, sparks, sails, glows and the
 * motes in the air. Each call builds a new scene object, and its clip player or particle emitter
 * moves it from then on. Clips find the children to move by name, so the names given here matter.
 */
namespace Cinderdeep;

/// <summary>The little that moves on a map. A prop's parts are placed from its feet.</summary>
static class MapLife
{
    /// <summary>A glow also brightens what stands up to this far in front of its prop.</summary>
    public const float LightLead = 2;

    /// <summary>
    /// Flame and Glow must stay the names of the children that Fire makes, or the clip has nothing
    /// to move.
    /// </summary>
    static readonly Clip Flicker = Clip.Loop("Flicker", 1.1f)
        .Part("Flame").Squash(1, 1.14f, 0.92f, 1.08f, 0.96f, 1.18f, 0.9f, 1).Turn(0, 5, -4, 3, -5, 0)
        .Part("Glow").Scale(1, 1.1f, 0.93f, 1.06f, 0.96f, 1.12f, 0.92f, 1);

    static readonly Clip Turning = Clip.Loop("Turning", 14).Spin(-360);
    /// <summary>
    /// InAndOut starts at 0, peaks at a fifth of a particle's life and is back at 0 by its end, so
    /// that none pops in or out.
    /// </summary>
    static readonly Curve InAndOut = new(0, (0.2f, 1), (0.6f, 0.8f), (1, 0)), Billow = new(0.5f, 1.9f);

    public static SceneObject Halo(Lamp lamp) => Glow(lamp.Rgb, lamp.Halo).At(lamp.X, lamp.Y);

    public static SceneObject Fire(float y, float size, float x = 0)
    {
        var flame = new SpriteRenderer { Sprite = Art.Sprite("props/flame") };
        flame.Size *= size;

        // Each at its own pace, or a row of torches would flicker in step.
        return new SceneObject("Fire").At(x, y)
            .With(new SceneObject("Flame").With(flame), Glow(0xff9030, 1.9f * size).At(0, 0.45f * size))
            .With(new ClipPlayer { Clip = Flicker, Speed = Rand.Range(0.8f, 1.25f) });
    }

    public static SceneObject Smoke(float x, float y, int rgb = 0xe6dce6) => new SceneObject("Smoke").At(x, y).With(new ParticleEmitter
    {
        Sprite = Art.Sprite("tiles/disc"),
        Color = Color.Rgb(rgb, 0.5f),
        Rate = 2,
        Lifetime = (3, 4),
        Speed = (0.6f, 0.85f),
        Direction = (62, 88),
        Size = (0.55f, 0.8f),
        SizeOverLife = Billow,
        AlphaOverLife = InAndOut,
    });

    /// <summary>
    /// Rate grows with width: the mine's 3 gives 6.5 sparks a second, a brazier's 0.5 gives 2.75.
    /// </summary>
    public static SceneObject Sparks(float x, float y, float width) => new SceneObject("Sparks").At(x, y).With(new ParticleEmitter
    {
        Sprite = Art.Sprite("tiles/disc"),
        Material = Material.Additive,
        Color = Color.Rgb(0xffd070),
        EndColor = Color.Rgb(0xff5020),
        Area = new(width / 2, 0.3f),
        Rate = 2 + 1.5f * width,
        Lifetime = (1.2f, 2.6f),
        Speed = (0.6f, 1.4f),
        Direction = (60, 120),
        Size = (0.08f, 0.16f),
    });

    public static SceneObject Sails(float y) => new SceneObject("Sails").At(0, y)
        .With(new SpriteRenderer { Sprite = Art.Sprite("props/sails") }, new ClipPlayer { Clip = Turning });

    public static SceneObject Air(Motes motes, Rect area)
    {
        // One mote to 36 square units. A life lasts 4.5 seconds on average, so count / 4.5 a
        // second keeps about count alive, and the burst of half spares the map an empty start. An
        // area of 40 by 36 gives 40 motes: 20 at once, then 8.9 a second.
        var count = (int)(area.Width * area.Height / 36);
        return new SceneObject("Air").At(area.Center).With(new ParticleEmitter
        {
            Sprite = Art.Sprite("tiles/" + motes.Sprite),
            Material = Material.Additive,
            Color = Color.Rgb(motes.Rgb),
            Area = area.Size / 2,
            Burst = count / 2,
            Rate = count / 4.5f,
            Lifetime = (3, 6),
            Speed = (0.15f + motes.Rise / 2, 0.5f + motes.Rise),
            Direction = motes.Rise > 0 ? (55, 105) : (0, 360),
            Size = (0.6f * motes.Size, motes.Size),
            AlphaOverLife = InAndOut,
            SortingOrder = DrawOrder.Light,
        });
    }

    static SceneObject Glow(int rgb, float radius) => new SceneObject("Glow").With(new GlowLight
    {
        Sprite = Art.Sprite("tiles/glow"),
        Color = Color.Rgb(rgb),
        Intensity = 0.42f,
        OuterRadius = radius,
    });
}
