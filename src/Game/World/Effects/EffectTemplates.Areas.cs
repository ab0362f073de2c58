/*
 * Makes the parts of the effects that cover an area, from decals on the ground, pictures moved by
 * clips, and particle bursts. Each effect method returns new objects, and Register passes the
 * methods on to be wrapped into templates. Times inside a clip are fractions of its length, so a
 * change of length shifts all its keys. Delays in seconds have to be kept in step with them, as
 * Meteor does through one constant.
 */
using static Cinderdeep.FxParts;

namespace Cinderdeep;

// What strikes a whole area. Widths follow the skills' radii.
public static partial class EffectTemplates
{
    /// <summary>
    /// The two whirls turn by 560 and 640 degrees in slightly different times, and the second
    /// starts 70 degrees further on, so they slide past each other instead of moving as one.
    /// </summary>
    static SceneObject[] Whirl() =>
    [
        Decal("ring", 7, Spread(0.45f), Dust),
        Flat(Picture("whirl", 7.2f, Blades(0.45f, 560), Wind)).At(0, 0.6f),
        Flat(Picture("whirl", 6.2f, Blades(0.4f, 640)).Turned(70)).At(0, 0.6f),
        Flat(Burst("spark", 14, 1, 4.2f, with: Darting)).At(0, 0.6f),
    ];

    /// <summary>
    /// With 0.45 s the blades reach full size at 0.135 s and begin to fade at about 0.25 s.
    /// </summary>
    static Clip Blades(float seconds, float degrees) =>
        Clip.Once("Blades", seconds).Turn(0, (1, -degrees, Ease.Out)).Scale(0.5f, (0.3f, 1, Ease.Out)).Alpha(1, (0.55f, 1), 0);

    /// <summary>
    /// The outer spikes stand at a radius of 4.1, just inside the ring, which is 9.2 wide and so
    /// reaches 4.6.
    /// </summary>
    static SceneObject[] FrostRing() =>
    [
        Decal("disc", 9, Spread(0.7f), Ice with { A = 0.45f }),
        Decal("ring", 9.2f, Spread(0.45f)),
        Decal("snowflake", 5, Spread(0.7f).Turn(0, 30)),
        .. IceSpikes(8, 2.4f, 0.9f, 0.04f),
        .. IceSpikes(16, 4.1f, 1.25f, 0.16f),
        Flat(Burst("sparkle", 18, 0.6f, 4.5f)).At(0, 0.5f),
    ];

    /// <summary>
    /// The start is a fraction of the clip: 0.04 and 0.16 of 0.75 s let the outer circle rise 0.09
    /// s after the inner one. It has to stay at or below 0.2, or the last key at start + 0.8 would
    /// pass the clip's end. The cosine makes spikes at the sides lean by up to 24 degrees and
    /// leaves those in front and behind nearly upright.
    /// </summary>
    static SceneObject[] IceSpikes(int count, float radius, float width, float start)
    {
        var jut = Clip.Once("Jut", 0.75f).Scale((start, 0), (start + 0.16f, 1, Ease.Back), (start + 0.55f, 1), (start + 0.8f, 0, Ease.In));

        // The far half stands behind the caster.
        return Around(count, radius, Foreshortening * radius, degrees =>
            Picture("spike", width, jut, order: degrees < 180 ? DrawOrder.GroundEffect : DrawOrder.Effect)
                .Turned(-24 * MathF.Cos(float.DegreesToRadians(degrees))));
    }

    /// <summary>
    /// The negative ScaleX mirrors the bolt from 0.26 to 0.51 of its clip, so one sprite flickers
    /// like several strokes before it narrows to nothing.
    /// </summary>
    static SceneObject[] Lightning() =>
    [
        Decal("scorch", 3, Spread(0.7f)),
        Decal("ring", 5, Spread(0.35f), Gold),
        Light(Gold, 4, 0.4f).At(0, Chest),
        Picture("bolt", 3, Clip.Once("Strike", 0.36f)
            .ScaleX(1.3f, (0.25f, 0.8f), (0.26f, -1.1f, Ease.Step), (0.5f, -0.7f), (0.51f, 1, Ease.Step), 0)),
        Picture("star", 3, Pop(0.3f)).At(0, 0.3f),
        Burst("spark", 12, 0.9f, 2.8f, Gold, Darting).At(0, 0.3f),
    ];

    // The damage is dealt as the effect begins, so the rock is only glimpsed.
    static SceneObject[] Meteor()
    {
        const float Fall = 0.16f;
        // The clip lasts 0.48 s and steps into view at a third of that, which is 0.16 s, just as
        // the fall ends.
        var blast = Clip.Once("Blast", 3 * Fall).Scale(0, (1 / 3f, 0.5f, Ease.Step), (0.55f, 1, Ease.Out), (1, 0, Ease.In));
        // The rock comes in from the upper left, and the step in alpha hides it the moment it
        // lands.
        var flight = Clip.Once("Fall", Fall).MoveX(-4, (1, 0, Ease.Linear)).MoveY(7, (1, 0, Ease.Linear)).Alpha(1, (1, 0, Ease.Step));
        return
        [
            Decal("scorch", 6.5f, Spread(0.62f, Fall)),
            Decal("ring", 8.4f, Spread(0.4f, Fall), Fire),
            Light(Fire, 6, 0.7f).At(0, Chest),
            Picture("meteor", 5.5f, flight).At(0, 0.6f).Turned(-60),
            Burst("smoke", 12, 1.9f, 3.2f, Smoke, bits => (bits.Delay, bits.Gravity, bits.Lifetime) = (Fall, -12, (0.45f, 0.6f))),
            Flat(Burst("flame", 20, 1.5f, 3.8f, with: bits => (bits.Delay, bits.Gravity) = (Fall, -12))),
            Picture("blast", 5.6f, blast).At(0, 1),
            Burst("chip", 9, 0.7f, 2.2f, with: bits =>
            {
                Thrown(bits);
                // Thrown sets no delay, so the chips get theirs here and leave the ground at the
                // impact.
                bits.Delay = Fall;
            }),
        ];
    }

    /// <summary>
    /// The puffs keep their places while their parent scales from 0.35 to 1.05, which rolls the
    /// dust out from 0.98 to 2.94 units at the sides. Turning each by five times its angle keeps
    /// the copies from looking alike.
    /// </summary>
    static SceneObject[] Shockwave() =>
    [
        Decal("cracks", 4.4f, Spread(0.75f)),
        Decal("ring", 6.4f, Spread(0.4f), Dust),
        new SceneObject("Dust")
            .With(new ClipPlayer { Clip = Clip.Once("Roll", 0.5f).Scale(0.35f, (0.4f, 0.9f, Ease.Linear), (1, 1.05f, Ease.Out)) })
            .With(Around(14, 2.8f, Foreshortening * 2.8f, degrees => Picture("smoke", 1.3f, Pop(0.55f), Dust).Turned(5 * degrees))),
        Burst("chip", 7, 0.5f, 1.6f, with: Thrown),
    ];
}
