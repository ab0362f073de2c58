/*
 * Pairs a standing clip with a moving one for each way of getting about. ControllerFor plays Idle
 * also as "Alert" at double pace, and Move as both "Walk" and "Run". The private clips are shared
 * bases and must stay above the gaits, since static fields are initialised in order. Every track
 * ends on the value it starts from, so that the loops join without a jump.
 */
using static Cinderdeep.Limb;

namespace Cinderdeep;

/// <summary>A way of standing and of getting about. Figures face left, so a positive turn leans forward.</summary>
sealed record Gait(Clip Idle, Clip Move)
{
    static readonly Clip Breathe = Clip.Loop("Idle", 1.4f)
        .Part(Body).Squash(1, 0.96f, 1)
        .Part(Head).MoveY(0, (0.6f, -0.04f), 0).Turn(-1.5f, 1.5f, -1.5f)
        .Part(Crest).Turn(0, 3, 0, -3, 0)
        .Part(Tail).Turn(-6, 8, -6)
        .Part(Arm).Turn(3, -3, 3).Part(Weapon).Turn(-4, 3, -4)
        .Part(Wing).Turn(6, -8, 6).Part(FarWing).Turn(-6, 8, -6);

    /// <summary>
    /// The Shadow is not under the Rig, so it stays on the ground and shrinks as the figure rises.
    /// Nine wing keys make four beats a loop.
    /// </summary>
    static readonly Clip Flutter = Clip.Loop("Idle", 0.9f)
        .Part(Rig).MoveY(0, 0.2f, 0)
        .Part(Shadow).Scale(1, 0.82f, 1)
        .Part(Wing).Turn(22, -30, 22, -30, 22, -30, 22, -30, 22).Part(FarWing).Turn(-22, 30, -22, 30, -22, 30, -22, 30, -22)
        .Part(Tail).Turn(0, -8, 0, 8, 0).Part(Crest).Turn(0, 7, 0, -7, 0);

    /// <summary>
    /// Leg swings with FarHind and FarLeg with Hind, as diagonal pairs. Each front leg is lifted
    /// while it turns from 26 to -26, and the Rig rises twice a loop, once per step.
    /// </summary>
    static readonly Clip Stride = Clip.Loop("Move", 0.56f)
        .Part(Leg).Turn(-26, 26, -26).MoveY(0, 0, 0, 0.1f, 0).Part(FarLeg).Turn(26, -26, 26).MoveY(0, 0.1f, 0, 0, 0)
        .Part(Hind).Turn(26, -26, 26).Part(FarHind).Turn(-26, 26, -26)
        .Part(Rig).MoveY(0, 0.1f, 0, 0.1f, 0)
        .Part(Head).Turn(2, -2, 2, -2, 2).Part(Crest).Turn(-5, 4, -5, 4, -5)
        .Part(Tail).Turn(10, -8, 10);

    static readonly Clip Wobble = Clip.Loop("Idle", 2.2f)
        .Part(Body).Turn(-2.5f, 2.5f, -2.5f).Part(Head).Turn(0, -5, 0, 5, 0);

    /// <summary>
    /// The body crouches to 0.76 before the Rig leaves the ground at 0.2. The shadow is smallest at
    /// 0.55, the top of the jump, and landing is at 0.88.
    /// </summary>
    public static readonly Gait Hop = new(
        Clip.Loop("Idle", 1).Part(Body).Squash(1.04f, 0.92f, 1.04f).Part(Crest).Turn(0, 6, 0, -6, 0).Part(Weapon).Turn(-4, 4, -4),
        Clip.Loop("Move", 0.6f)
            .Part(Rig).MoveY(0, (0.2f, 0), (0.55f, 0.6f, Ease.Out), (0.88f, 0, Ease.In))
            .Part(Body).Squash(0.8f, (0.12f, 0.76f), (0.3f, 1.2f), (0.55f, 1), (0.85f, 1.1f), 0.8f).Turn(0, (0.35f, 7), (0.8f, -4), 0)
            .Part(Crest).Turn(8, (0.35f, -12), 8)
            .Part(Shadow).Scale(1.1f, (0.55f, 0.75f), 1.1f));

    public static readonly Gait Walk = new(Breathe, Stride
        .Part(Body).Turn(7, 0, 7)
        .Part(Arm).Turn(20, -20, 20).Part(Weapon).Turn(-12, 8, -12)
        .Part(Wing).Turn(10, -14, 10).Part(FarWing).Turn(-10, 14, -10));

    /// <summary>
    /// Key times are shares, so the shorter Length speeds up the whole stride; "Run" shortens it
    /// further, to 0.42 / 1.4 = 0.3.
    /// </summary>
    public static readonly Gait Trot = new(Breathe, Stride.Part(Body).Turn(3, -3, 3) with { Length = 0.42f });

    public static readonly Gait Crawl = new(Breathe, Clip.Loop("Move", 0.3f)
        .Part(Leg).Turn(-13, 9, -13).Part(FarLeg).Turn(9, -13, 9).Part(Hind).Turn(13, -9, 13).Part(FarHind).Turn(-9, 13, -9)
        .Part(Body).MoveY(0, 0.05f, 0).Part(Tail).Turn(3, -3, 3));

    /// <summary>
    /// The moving clip still bears the name "Idle", which does no harm because ControllerFor
    /// renames each clip.
    /// </summary>
    public static readonly Gait Hover = new(Flutter, Flutter.Part(Body).Turn(12, 17, 12) with { Length = 0.7f });

    public static readonly Gait Sway = new(Wobble, Wobble);

    /// <summary>
    /// Has no tracks, but still loops, which is what makes MonsterAnimator put Speed back to 1
    /// after an attack.
    /// </summary>
    public static readonly Gait Rest = new(Clip.Loop("Idle", 1), Clip.Loop("Move", 1));
}
