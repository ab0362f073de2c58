using static Cinderdeep.Limb;

namespace Cinderdeep;

/// <summary>What plays over a monster's state.</summary>
static class Reactions
{
    public static readonly Clip Spawn = Clip.Once("Spawn", 0.35f)
        .Part(Whole).ScaleX(0.2f, (0.45f, 0.9f), (0.7f, 1.1f), 1).ScaleY(0.1f, (0.45f, 1.2f), (0.7f, 0.92f), 1);

    public static readonly Clip Calm = Clip.Loop("Calm", 3.3f)
        .Part(Eyes).ScaleY(1, (0.94f, 1), (0.965f, 0.15f), 1);

    public static readonly Clip Flinch = Clip.Once("Flinch", 0.4f)
        .Part(Whole).Turn(0, (0.12f, -8, Ease.Out), (0.45f, 4), (0.72f, -2), 0).Squash(1, (0.12f, 0.9f, Ease.Out), (0.45f, 1.04f), 1)
        .Part(Eyes).Active(false).Part(Wince).Active(true);

    /// <summary>A boss is hit without pause, and must not spend the fight cringing.</summary>
    public static readonly Clip Shrug = Clip.Once("Shrug", 0.2f).Part(Whole).Squash(1, (0.3f, 0.97f, Ease.Out), 1);
}
