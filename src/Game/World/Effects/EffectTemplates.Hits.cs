/*
 * Makes the parts of the effects that play on a struck figure, set at chest height or on the
 * ground at its feet. The short blows use pictures that pop and bursts that scatter, while the
 * lingering ones add particles that rise. Adjusting delegates run after Burst and Rise have made
 * their own settings, so what they set wins.
 */
using static Cinderdeep.FxParts;

namespace Cinderdeep;

// What plays on one that is hit.
public static partial class EffectTemplates
{
    static SceneObject[] Hit() =>
    [
        Picture("star", 2.1f, Pop(0.2f).Turn(-15, 15)).At(0, Chest),
        Burst("spark", 7, 0.7f, 1.8f, Gold, Darting).At(0, Chest),
    ];

    /// <summary>
    /// A negative gravity carries the flames upward. The smoke waits 0.08 s, so the blast is seen
    /// first.
    /// </summary>
    static SceneObject[] FireBurst() =>
    [
        Light(Fire, 2.6f, 0.45f).At(0, Chest),
        Rise("smoke", 16, 0.9f, 0.3f, Smoke, bits => bits.Delay = 0.08f).At(0, 1.4f),
        Burst("flame", 9, 1, 1.1f, with: bits => bits.Gravity = -14).At(0, Chest - 0.2f),
        Picture("blast", 2.6f, Pop(0.28f)).At(0, Chest),
        Burst("spark", 8, 0.5f, 2.2f, Gold, Darting).At(0, Chest),
    ];

    static SceneObject[] FrostHit() =>
    [
        Light(Ice, 1.8f, 0.3f).At(0, Chest),
        Picture("snowflake", 2, Pop(0.35f).Turn(0, 50)).At(0, Chest),
        Burst("shard", 8, 0.8f, 1.9f, with: Darting).At(0, Chest),
    ];

    /// <summary>
    /// The shaded cloud is larger and lives longer than the green one within it, so it is the last
    /// to clear. Both replace the usual lifetime of 0.3 to 0.45 s.
    /// </summary>
    static SceneObject[] PoisonCloud() =>
    [
        Burst("smoke", 7, 1.3f, 1.3f, Shade with { A = 0.85f }, bits => bits.Lifetime = (0.5f, 0.7f)).At(0, Chest),
        Burst("smoke", 5, 1, 1.1f, Color.Rgb(0xb4e83c, 0.9f), bits => bits.Lifetime = (0.4f, 0.6f)).At(0, Chest),
        Rise("bubble", 26, 0.55f, 0.3f),
    ];

    /// <summary>
    /// Smoke is given off for 0.3 s and lives up to 0.45 s, so the last of it goes at 0.75 s,
    /// together with the sigil and the skull.
    /// </summary>
    static SceneObject[] Curse() =>
    [
        Decal("sigil", 3, Spread(0.75f).Turn(0, 70), Shade),
        Rise("smoke", 30, 0.6f, 0.3f, Shade, bits => bits.EndColor = Smoke),
        Light(Shade, 2, 0.7f).At(0, 2),
        Picture("skull", 1.6f, Clip.Once("Loom", 0.75f).Scale(0, (0.25f, 1, Ease.Back), 1.15f).MoveY(-0.6f, 0.4f).Alpha(1, (0.7f, 1), 0))
            .At(0, 2),
    ];

    static SceneObject[] Splash() =>
    [
        Decal("puddle", 3.4f, Spread(0.75f)),
        Picture("splash", 2.8f, Clip.Once("Leap", 0.4f).ScaleY(0.2f, (0.35f, 1, Ease.Out), (1, 0, Ease.In)).ScaleX(0.5f, 1.2f)),
        Burst("drop", 10, 0.6f, 1.7f, with: bits =>
        {
            // Has to come first: it sets a random spin, which the next line clears so that the
            // drops can point along their flight.
            Thrown(bits);
            (bits.FacesTravel, bits.Spin) = (true, 0);
        }).At(0, 0.5f),
    ];
}
