namespace Cinderdeep;

/// <summary>The blow of a weapon or a pickaxe, laid over whatever the legs are doing.</summary>
static class Swing
{
    /// <summary>Shares of the whole swing: drawn back, landed, and followed through.</summary>
    public const float DrawnAt = 0.32f, HitAt = 0.48f, SpentAt = 0.68f;

    // The head is too big to swing behind, so the weapon goes up beside it and the head leans out of the way.
    static readonly Pose Raised = new() { MainArm = 122, Blade = 13, Reach = 1, Lean = -12, Advance = -4, HeadTilt = -12, Stretch = 0.05f };
    static readonly Pose Struck = new() { Reach = 0.4f, OffArm = 50, Lean = 17, Advance = 7, Stretch = -0.06f, Nod = 1.5f };

    // By facing: down in front of the figure, down across its body, and up and away from the viewer.
    static readonly (Pose Drawn, Pose Hit, Pose Spent)[] Keys =
    [
        (Raised, Struck with { MainArm = 85, Blade = 82 }, Struck with { MainArm = 62, Blade = 100 }),
        (Raised with { Blade = 4, Roll = -6 },
            Struck with { MainArm = 0, Blade = 160, Reach = 0, Roll = 5 }, Struck with { MainArm = -25, Blade = 205, Reach = 0, Roll = 4 }),
        (Struck with { MainArm = 25, Blade = 135, OffArm = 5, Lean = 0, Advance = 0, Roll = 5 },
            Raised with { Blade = 22, OffArm = 50, Roll = -6 }, Raised with { Blade = 6, OffArm = 50, Roll = -10 }),
    ];

    public static Pose Over(in Pose below, float progress, Facing facing)
    {
        var (drawn, hit, spent) = Keys[(int)facing];
        var pose = progress switch
        {
            < DrawnAt => Pose.Lerp(below, drawn, Slowing(progress / DrawnAt)),
            < HitAt => Pose.Lerp(drawn, hit, MathF.Pow(Between(progress, DrawnAt, HitAt), 2)),
            < SpentAt => Pose.Lerp(hit, spent, Slowing(Between(progress, HitAt, SpentAt))),
            _ => Pose.Lerp(spent, below, 1 - Slowing(1 - Between(progress, SpentAt, 1))),
        };
        return pose with
        {
            Lift = below.Lift,
            Stride = below.Stride,
            Stance = below.Stance,
            MainKnee = below.MainKnee,
            OffKnee = below.OffKnee,
            Cape = below.Cape,
        };
    }

    static float Between(float value, float from, float to) => (value - from) / (to - from);

    static float Slowing(float t) => t * (2 - t);
}
