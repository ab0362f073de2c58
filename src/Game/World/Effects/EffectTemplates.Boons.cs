/*
 * Makes the parts of the effects that surround a caster: rings and lights, pictures moved by
 * clips, and particles that float up. Parts are placed by their height above the feet. Around,
 * which the area effects share, sets copies evenly on an ellipse and starts a quarter step in, so
 * no part lies exactly at angle 0.
 */
using static Cinderdeep.FxParts;

namespace Cinderdeep;

// What plays on a caster that helps itself.
public static partial class EffectTemplates
{
    static SceneObject[] Heal() =>
    [
        Decal("ring", 3.2f, Spread(0.6f), Leaf),
        Light(Color.Rgb(0x40c060), 2.4f, 0.7f).At(0, 1.2f),
        Rise("cross", 22, 0.75f, 0.33f),
        Rise("sparkle", 30, 0.45f, 0.33f),
    ];

    /// <summary>
    /// Around puts the six chips at 15, 75, 135 degrees and so on. Their parent turns them all
    /// together and draws them in from 2.72 to 1.7 units during the first quarter of its clip.
    /// </summary>
    static SceneObject[] Barrier() =>
    [
        Decal("ring", 3.8f, Spread(0.45f), Gold),
        Picture("barrier", 3.5f, Clip.Once("Close", 0.78f).Scale(0.3f, (0.25f, 1, Ease.Back), 1.05f).Alpha(1, (0.7f, 1), 0)).At(0, 1.2f),
        new SceneObject("Orbit").At(0, 1.2f)
            .With(new ClipPlayer { Clip = Clip.Once("Orbit", 0.78f).Spin(-200).Scale(1.6f, (0.25f, 1, Ease.Out)) })
            .With(Around(6, 1.7f, 1.7f, _ => Picture("chip", 0.6f, Pop(0.78f)))),
    ];

    /// <summary>
    /// The shouts start 0.14 s apart and last 0.42 s each, so the third is over at 0.7 s. Each is
    /// turned 14 degrees further than the one before.
    /// </summary>
    static SceneObject[] WarCry() =>
    [
        Light(Fire, 3, 0.6f).At(0, 1.3f),
        .. new[] { 0, 0.14f, 0.28f }.Select(delay => Picture("shout", 6, Spread(0.42f, delay)).At(0, 1.3f).Turned(100 * delay)),
        Rise("flame", 24, 0.55f, 0.33f),
    ];

    /// <summary>
    /// The gusts widen with height, which gives a funnel, and start 120 degrees apart so that their
    /// turning does not line up.
    /// </summary>
    static SceneObject[] Gale() =>
    [
        Gust(0.3f, 2.4f, 0), Gust(1, 3, 120), Gust(1.8f, 3.6f, 240),
        Rise("spark", 34, 0.8f, 0.35f, Color.White, bits => (bits.FacesTravel, bits.Speed) = (true, (4, 6))),
    ];

    /// <summary>
    /// The outer object does the flattening and the picture spins inside it. Were both on one
    /// object, the flattened shape itself would turn.
    /// </summary>
    static SceneObject Gust(float height, float width, float turn) => new SceneObject("Gust").At(0, height).Scaled(1, 0.4f).With(
        Picture("whirl", width, Clip.Once("Gust", 0.7f).Spin(-800).Scale(0.5f, 1, 1.1f).MoveY(0, 1).Alpha(1, (0.6f, 1), 0), Wind)
            .Turned(turn));

    /// <summary>Parts spread evenly round an ellipse, each made for its angle in degrees, the far ones first.</summary>
    static SceneObject[] Around(int count, float radiusX, float radiusY, Func<float, SceneObject> make) =>
    [
        .. from i in Enumerable.Range(0, count)
           let degrees = (i + 0.25f) * 360 / count
           let way = MathF.SinCos(float.DegreesToRadians(degrees))
           orderby way.Sin descending
           select make(degrees).At(radiusX * way.Cos, radiusY * way.Sin),
    ];
}
