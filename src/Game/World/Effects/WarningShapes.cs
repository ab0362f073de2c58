using static Cinderdeep.FxParts;

namespace Cinderdeep;

/// <summary>The shapes that show where a monster's skill will land.</summary>
public static class WarningShapes
{
    /// <summary>One unit across.</summary>
    public static SceneObject Circle()
    {
        var fill = Picture("disc", 1, color: Color.Rgb(0xff2238, 0.6f), order: DrawOrder.Warning);
        return new SceneObject("Circle").Sounding("Warning")
            .With(new ScaleIndicator { childObj = fill })
            .With(fill, Picture("warning_circle", 1, Clip.Once("Appear", 0.12f).Alpha(0, 1), order: DrawOrder.Warning));
    }

    /// <summary>One unit long, pointing along -x: its view turns it half round.</summary>
    public static SceneObject Arrow()
    {
        var animator = new ClipPlayer { Clip = Clip.Once("Fill", 1).Part("warning_fill").ScaleX(0, (1, 1, Ease.Linear)) };
        return new SceneObject("Arrow")
            .With(animator, new SkillAnimatorIndicator { animator = animator })
            .With(Picture("warning_fill", 1, order: DrawOrder.Warning), Picture("warning_arrow", 1, order: DrawOrder.Warning));
    }
}
