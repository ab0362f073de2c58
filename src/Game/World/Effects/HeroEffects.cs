using static Cinderdeep.FxParts;

namespace Cinderdeep;

/// <summary>The effects that hang under a hero's view.</summary>
public static class HeroEffects
{
    /// <summary>A swing to the right. Its middle lies 25° up, which the view's tilts turn straight down and straight up.</summary>
    public static SceneObject Slash()
    {
        var sweep = Clip.Once("Sweep", 0.26f).Turn(45, (1, -25, Ease.Out)).Scale(0.8f, (0.4f, 1, Ease.Out), 1.05f).Alpha(1, (0.45f, 1), 0);
        return new SceneObject("SwordSlashYellow").With(Picture("slash", 4.6f, sweep).At(0.6f, 0.6f).Turned(15));
    }

    /// <summary>Hangs from the status anchor above the head.</summary>
    public static SceneObject LvUp()
    {
        var pillar = Clip.Once("Pillar", 1.4f)
            .ScaleX(0.1f, (0.12f, 1, Ease.Back), (0.6f, 0.85f), 0).ScaleY(0.3f, (0.15f, 1, Ease.Out), 1.2f);
        var badge = Clip.Once("Badge", 1.9f).Scale(0, (0.15f, 1, Ease.Back)).MoveY(-1, (0.15f, 0, Ease.Out), 0.6f).Alpha(1, (0.8f, 1), 0);
        return new SceneObject("LvUp").With(new SceneObject("Feet").At(0, -HumanTemplate.StatusHeight).With(
            Decal("sigil", 4.4f, Spread(1.4f).Turn(0, 90), Gold),
            Decal("ring", 7, Spread(0.5f), Gold),
            Decal("ring", 6, Spread(0.5f, 0.2f)),
            Picture("pillar", 3, pillar, order: DrawOrder.GroundEffect),
            Light(Gold, 3.5f, 1.2f).At(0, 1.2f),
            Burst("spark", 16, 1, 3.5f, Gold, Darting).At(0, 1.2f),
            Rise("sparkle", 32, 0.6f, 1.1f, Gold,
                bits => (bits.Area, bits.Lifetime, bits.EndColor) = (new(1.5f, 1), (0.6f, 0.9f), Color.White)),
            Picture("rank_up", 3.4f, badge).At(0, 4)));
    }
}
