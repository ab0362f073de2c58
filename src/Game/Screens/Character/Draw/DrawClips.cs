/*
 * Holds the motions of the draw screen. The loose clips run on single pictures, while Stage holds
 * the states that UI_EquipGotcha plays by name: Idle at rest, Shake until the reply, then Open and
 * Reveal.
 */
namespace Cinderdeep;

/// <summary>The draw's show: the chest waits, rattles, bursts open, and gives way to what was in it.</summary>
static class DrawClips
{
    public static readonly Clip
        Wheel = Clip.Loop("Wheel", 24).Spin(-360),
        Hover = Clip.Loop("Hover", 1).MoveY(-7, 7, -7).Turn(-4, 4, -4),
        Pulse = Clip.Loop("Pulse", 1.2f).Scale(0.9f, 1.12f, 0.9f),
        Twinkle = Clip.Loop("Twinkle", 1).Scale(0.1f, 1, 0.1f).Spin(90),
        Pop = Clip.Once("Pop", 0.4f).Scale(0.3f, (0.45f, 1.07f, Ease.Out), (1, 1));

    /// <summary>
    /// Part paths follow the Named calls in DrawLayout.Stage. Open lasts exactly RevealDelay, the
    /// time Present waits before it plays Reveal.
    /// </summary>
    public static readonly AnimatorController Stage = new AnimatorController()
        .State(Closed(Clip.Loop("Idle", 2.4f))
            .Part("Chest/Glow").Scale(0.9f, 1.1f, 0.9f)
            .Part("Chest/Lid").MoveY(0, 5, 0))
        .State(Closed(Clip.Loop("Shake", 0.14f)).Part("Teaser").Alpha(0).Part("Chest").Turn(-3, 3, -3))
        .State(Closed(Clip.Once("Open", UI_EquipGotcha.RevealDelay))
            .Part("Teaser").Alpha(0)
            .Part("Chest").Turn(-5, 5, -4, 4, 0).Squash(1, 0.82f, 1.2f)
            .Part("Chest/Lid").MoveY(0, (0.5f, 0), (1, 90, Ease.Out))
            .Part("Chest/Glow").Scale(1, (1, 2.6f, Ease.In)))
        .State(Clip.Once("Reveal", 0.7f)
            .Part("Teaser").Alpha(0)
            .Part("Chest").Alpha(0)
            .Part("Flash").Alpha(0.4f, (0.35f, 0))
            .Part("Ring").Scale(0.3f, (1, 3.2f, Ease.Out)).Alpha(1, 0));

    /// <summary>
    /// Keeps the burst's effects out of sight while the chest is shut or opening; Reveal is built
    /// without it.
    /// </summary>
    static Clip Closed(Clip clip) => clip.Part("Flash").Alpha(0).Part("Ring").Alpha(0).Part("Rays").Active(false);
}
