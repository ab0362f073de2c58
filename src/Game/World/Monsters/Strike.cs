/*
 * Describes each attack once, as a motion over named limbs, and makes two clips from it. Of runs
 * the motion with an early Timing for the quick attack and a late one for the wind-up, then adds
 * the mouth, and for the wind-up a tremble. Inside a motion, Timing.Keys turns a drawn-back value
 * and a landing value into keyframes, whose times are fractions of the clip. A motion that sets
 * its own times must derive them from Coiled and Struck, or it will fit only one of the two clips.
 */
using static Cinderdeep.Limb;

namespace Cinderdeep;

/// <summary>A way of attacking, and the long wind-up of a skill, which ends on the blow just as the warning fills.</summary>
sealed record Strike(Clip Attack, Clip Ready)
{
    /// <summary>
    /// Positive X draws back and negative X goes forward. The shadow hangs from the figure's root,
    /// so it repeats the rig's MoveX to stay underneath. Squash passes rest: 1, because a scale
    /// rests at 1 and not at 0.
    /// </summary>
    public static readonly Strike Lunge = Of((clip, t) => clip
        .Part(Rig).MoveX(t.Keys(0.3f, -0.85f)).Turn(t.Keys(-9, 7))
        .Part(Shadow).MoveX(t.Keys(0.3f, -0.85f))
        .Part(Body).Squash(t.Keys(0.84f, 1.06f, rest: 1))
        .Part(Head).Turn(t.Keys(-10, 5))
        .Part(Leg).Turn(t.Keys(-25, -40)).Part(FarLeg).Turn(t.Keys(-35, -25)).Part(Hind).Turn(t.Keys(-10, 35))
        .Part(Wing).Turn(t.Keys(40, -35)).Part(FarWing).Turn(t.Keys(-40, 35))
        .Part(Tail).Turn(t.Keys(18, -14)).Part(Crest).Turn(t.Keys(8, -16)));

    /// <summary>
    /// The wings take plain values instead of t.Keys, so they keep beating through the whole clip,
    /// more slowly in the longer wind-up.
    /// </summary>
    public static readonly Strike Sting = Of((clip, t) => clip
        .Part(Rig).MoveX(t.Keys(0.35f, -0.8f)).MoveY(t.Keys(0.4f, -0.1f))
        .Part(Shadow).MoveX(t.Keys(0.35f, -0.8f))
        .Part(Body).Turn(t.Keys(14, -42))
        .Part(Tail).Turn(t.Keys(28, -45))
        .Part(Wing).Turn(22, -30, 22, -30, 22, -30, 22, -30, 22, -30, 22).Part(FarWing).Turn(-22, 30, -22, 30, -22, 30, -22, 30, -22));

    /// <summary>
    /// Leg is drawn back to 0, its resting value, so it stays still until the blow and only then
    /// steps.
    /// </summary>
    public static readonly Strike Swing = Of((clip, t) => clip
        .Part(Rig).MoveX(t.Keys(0.12f, -0.4f))
        .Part(Shadow).MoveX(t.Keys(0.12f, -0.4f))
        .Part(Body).Turn(t.Keys(-13, 15)).Squash(t.Keys(1.05f, 0.93f, rest: 1))
        .Part(Weapon).Turn(t.Keys(-62, 38)).MoveY(t.Keys(0.45f, 0.1f)).MoveX(t.Keys(-0.2f, -0.1f))
        .Part(Arm).Turn(t.Keys(-30, 40))
        .Part(Head).Turn(t.Keys(-5, -6)).Part(Crest).Turn(t.Keys(6, -12))
        .Part(FarLeg).Turn(t.Keys(-22, -8)).Part(Leg).Turn(t.Keys(0, 22)));

    /// <summary>
    /// The leap has its own keys because it peaks after the coil: in the attack it leaves the
    /// ground at 0.18, is highest at 0.33 and lands at 0.4. The body flattens to 0.76 just after
    /// landing, and stays so at the end of the wind-up. Struck + 0.03 has to stay below 1 to keep
    /// the keys in order.
    /// </summary>
    public static readonly Strike Slam = Of((clip, t) => clip
        .Part(Rig).MoveY(0, (t.Coiled - 0.12f, 0), (t.Coiled + 0.03f, 1, Ease.Out), (t.Struck, 0, Ease.In)).MoveX(t.Keys(0.1f, -0.35f))
        .Part(Shadow).Scale(t.Keys(0.8f, 1.2f, rest: 1)).MoveX(t.Keys(0.1f, -0.35f))
        .Part(Body).Turn(t.Keys(-7, 7))
        .Squash(1, (t.Coiled - 0.14f, 0.8f), (t.Coiled, 1.14f), (t.Struck, 1.1f), (t.Struck + 0.03f, 0.76f),
            (1, t.Recovers ? 1 : 0.76f, Ease.Back))
        .Part(Weapon).Turn(t.Keys(-95, -10)).Part(Arm).Turn(t.Keys(120, -25))
        .Part(Crest).MoveY(t.Keys(0.12f, -0.04f)).Turn(t.Keys(-6, 8)));

    /// <summary>
    /// The wings spread to 1.25 while drawn back and are at their resting size again on the blow,
    /// so their scale has nothing left to recover.
    /// </summary>
    public static readonly Strike Roar = Of((clip, t) => clip
        .Part(Rig).MoveX(t.Keys(0.2f, -0.5f))
        .Part(Shadow).MoveX(t.Keys(0.2f, -0.5f))
        .Part(Body).Turn(t.Keys(-11, 13)).Scale(t.Keys(1.07f, 0.98f, rest: 1))
        .Part(Head).Turn(t.Keys(-20, -8)).MoveX(t.Keys(0.15f, -0.4f))
        .Part(Wing).Turn(t.Keys(30, -28)).Scale(t.Keys(1.25f, 1, rest: 1))
        .Part(FarWing).Turn(t.Keys(-25, 20)).Scale(t.Keys(1.25f, 1, rest: 1))
        .Part(Arm).Turn(t.Keys(-55, 25)).Part(Weapon).Turn(t.Keys(-45, 20))
        .Part(Tail).Turn(t.Keys(-12, 20)));

    /// <summary>Times one motion twice: as a quick attack, and as a trembling wind-up.</summary>
    static Strike Of(Func<Clip, Timing, Clip> motion) => new(
        motion(Clip.Once("Attack", 0.7f), new(0.3f, 0.4f, Recovers: true)).Part(Maw).Active(false, (0.28f, true), (0.65f, false)),
        motion(Clip.Once("Ready", 1.3f), new(0.88f, 0.96f, Recovers: false)).Part(Maw).Active(false, (0.6f, true))
            .Part(Whole).MoveX([0, (0.3f, 0), .. Enumerable.Range(0, 14).Select(Tremble), (0.88f, 0)]));

    /// <summary>
    /// Even steps go to -0.04 and odd ones to 0.04. The steps stand between two keys of 0, at 0.3
    /// and 0.88, so the shaking is over when the blow starts.
    /// </summary>
    static Keyframe<float> Tremble(int step) => step % 2 == 0 ? -0.04f : 0.04f;

    /// <summary>The moments at which a motion is fully drawn back and at which it lands.</summary>
    readonly record struct Timing(float Coiled, float Struck, bool Recovers)
    {
        /// <summary>
        /// For Keys(0.3f, -0.85f) the attack goes 0, 0.3 at 0.3, -0.85 at 0.4, holds until 0.52 and
        /// is back at 0 by 0.9, so Struck must stay below 0.78 there. The wind-up reaches 85% of
        /// the way, 0.255, at 0.44, then 0.3 at 0.88 and -0.85 at 0.96, and ends in that pose.
        /// </summary>
        public Keyframe<float>[] Keys(float coiled, float struck, float rest = 0) => Recovers
            ? [rest, (Coiled, coiled, Ease.Out), (Struck, struck, Ease.In), (Struck + 0.12f, struck), (0.9f, rest)]
            : [rest, (Coiled / 2, float.Lerp(rest, coiled, 0.85f)), (Coiled, coiled), (Struck, struck, Ease.In)];
    }
}
