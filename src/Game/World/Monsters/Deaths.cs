/*
 * Defines the death clips, each of which adds limb movements to the shared Fade. ControllerFor
 * fits the chosen one to a figure by dropping tracks for limbs that it lacks, so a clip may name
 * any limb. Fade has to stay the first field, because static fields are initialised in order and
 * the others read it. Key times are shares of the clip's length.
 */
using static Cinderdeep.Limb;

namespace Cinderdeep;

/// <summary>Ways of dying. Each has faded out before the server takes the corpse away.</summary>
static class Deaths
{
    /// <summary>
    /// The figure stays opaque until 0.7 × 0.9 = 0.63 and is gone at 0.9. No clip below changes
    /// that length, so raising it here delays the end of them all.
    /// </summary>
    static readonly Clip Fade = Clip.Once("Death", 0.9f)
        .Event<FxSoundPlayer>(0, sound => sound.Play())
        .Alpha(1, (0.7f, 1), 0)
        .Part(Eyes).Active(false).Part(Wince).Active(true)
        .Part(Remains).Active(false, (0.45f, true));

    /// <summary>
    /// The crest hangs from the head, so its own hop comes on top of the body's stretch and
    /// collapse.
    /// </summary>
    public static readonly Clip Splat = Fade
        .Part(Body).Squash(1, (0.2f, 1.3f, Ease.Out), (0.42f, 0.6f, Ease.In), (0.55f, 0.72f), 0.62f)
        .Part(Crest).MoveY(0, (0.35f, 0.7f, Ease.Out), (0.7f, 0, Ease.In)).Turn(0, (0.7f, -25));

    /// <summary>
    /// Turns the Rig and not the Body, because the legs hang from the Rig and would otherwise stay
    /// upright. Negative turns fall backwards; the swing from -82 to -74 and back is a bounce.
    /// </summary>
    public static readonly Clip Topple = Fade
        .Part(Rig).Turn(0, (0.12f, 8), (0.45f, -82, Ease.In), (0.55f, -74), (0.66f, -82)).MoveX(0, (0.45f, -0.4f))
        .MoveY(0, (0.25f, 0.5f, Ease.Out), (0.45f, 0.3f, Ease.In))
        .Part(Weapon).Turn(0, (0.4f, -50)).Part(Arm).Turn(0, (0.4f, -70)).Part(Leg).Turn(0, (0.4f, -35));

    /// <summary>For those too big to fall over: a last roar, and then the legs give way.</summary>
    public static readonly Clip Slump = Fade
        .Part(Maw).Active(true, (0.4f, false))
        .Part(Body).Turn(0, (0.25f, -13, Ease.Out), (0.5f, 14, Ease.In), (0.6f, 10), 14).MoveY(0, (0.25f, 0.15f), (0.5f, -0.6f, Ease.In))
        .Squash(1, (0.25f, 1.06f), (0.52f, 0.86f), 0.9f)
        .Part(Head).Turn(0, (0.25f, -18), (0.55f, 16))
        .Part(Weapon).Turn(0, (0.25f, -40), (0.55f, 25)).Part(Arm).Turn(0, (0.25f, 50), (0.55f, 10))
        .Part(Wing).Turn(0, (0.25f, 25), (0.55f, -50)).Part(FarWing).Turn(0, (0.25f, -25), (0.55f, 35))
        .Part(Leg).Turn(0, (0.3f, 0), (0.5f, 45)).Part(FarLeg).Turn(0, (0.3f, 0), (0.5f, -55));

    /// <summary>
    /// Turning over swings what was above the Rig's origin below it, so the Rig ends 1.3 higher.
    /// The legs kick in opposite phase and ever more weakly.
    /// </summary>
    public static readonly Clip Flip = Fade
        .Part(Rig).Turn(0, (0.45f, -180, Ease.Linear))
        .MoveY(0, (0.28f, 1.8f, Ease.Out), (0.48f, 1.3f, Ease.In), (0.56f, 1.42f), (0.65f, 1.3f))
        .Part(Leg).Turn(0, 20, -20, 20, -15, 10, 0).Part(Hind).Turn(0, -20, 20, -20, 15, -10, 0);

    /// <summary>
    /// Only the Body falls, with a small bounce at 0.55; legs hang from the Rig and are not carried
    /// along.
    /// </summary>
    public static readonly Clip Drop = Fade
        .Part(Body).MoveY(0, (0.15f, 0.3f, Ease.Out), (0.45f, -0.7f, Ease.In), (0.55f, -0.55f), (0.65f, -0.7f)).Turn(0, (0.5f, -150));

    /// <summary>
    /// Head, arm and weapon are children of the Body, so their falls add to its own: the head sinks
    /// by roughly 0.4 + 0.75.
    /// </summary>
    public static readonly Clip Crumble = Fade
        .Part(Body).MoveY(0, (0.12f, 0.12f), (0.4f, -0.4f, Ease.In)).Turn(0, (0.4f, -10))
        .Part(Head).MoveY(0, (0.2f, 0.5f, Ease.Out), (0.55f, -0.75f, Ease.In)).MoveX(0, (0.7f, -0.8f)).Turn(0, (0.7f, 55))
        .Part(Arm).MoveX(0, (0.5f, 0.45f)).MoveY(0, (0.5f, -0.35f, Ease.In)).Turn(0, (0.5f, 60))
        .Part(Weapon).MoveX(0, (0.5f, -0.4f)).MoveY(0, (0.5f, -0.3f, Ease.In)).Turn(0, (0.5f, -40))
        .Part(Leg).Turn(0, (0.4f, 75)).Part(FarLeg).Turn(0, (0.4f, -75));

    /// <summary>
    /// Sets the Remains track anew, to show them at 0.18 instead of Fade's 0.45, while the head
    /// tips back like a lid.
    /// </summary>
    public static readonly Clip Open = Fade
        .Part(Remains).Active(false, (0.18f, true))
        .Part(Body).Squash(1, (0.12f, 0.8f), (0.24f, 1.15f), (0.4f, 1))
        .Part(Head).Turn(0, (0.12f, 0), (0.35f, -55, Ease.Back)).MoveY(0, (0.12f, 0), (0.35f, 0.25f));
}
