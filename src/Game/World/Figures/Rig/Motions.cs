/*
 * Works out a figure's pose from its state and the seconds spent in it, keeping nothing between
 * calls. Of divides the time by the seconds one cycle takes and hands it to a helper, or blends
 * two fixed poses. The helpers shape their angles and offsets with Wave, a sine that repeats every
 * whole cycle, or Arc, a single hump that is 0 outside its span. Death gets the raw seconds
 * instead, because its stages differ in length and it ends in a pose that holds.
 */
namespace Cinderdeep;

/// <summary>The pose of each state, by the seconds since it began.</summary>
static class Motions
{
    static readonly Pose Rest = new() { MainArm = 38, OffArm = 24, Blade = 40 };
    static readonly Pose Braced = new() { MainArm = 66, OffArm = 8, Blade = 36, Guard = 0.4f, Crouch = 2, Lean = 6, Stance = 13 };

    /// <summary>
    /// Walking is a slower run taken 55% of the way from Rest, so the run's Lean of 11 becomes
    /// 6.05. States without an arm of their own breathe at rest, one breath in 1.7 seconds.
    /// </summary>
    public static Pose Of(CharacterState state, float time, Facing facing) => state switch
    {
        CharacterState.Ready => Breathing(Braced, time / 0.8f),
        CharacterState.Walk => Pose.Lerp(Rest, Run(time / 0.7f, facing), 0.55f),
        CharacterState.Run => Run(time / 0.46f, facing),
        CharacterState.Jump => Jump(time / 0.6f),
        CharacterState.Climb => Climb(Wave(time / 0.7f)),
        CharacterState.Death => Death(time),
        CharacterState.ShieldBlock => Breathing(Braced with { Guard = 1, OffArm = -55, MainArm = 20, Blade = 50, Nod = 2 }, time),
        CharacterState.WeaponBlock => Breathing(Braced with { MainArm = 95, Reach = 1, Blade = 6, Lean = -3 }, time),
        CharacterState.Evasion => Pose.Lerp(Braced, Braced with { Advance = -12, Lean = -18, Lift = 5, Roll = -8 }, Arc(time / 0.35f)),
        CharacterState.Dance => Dance(Wave(time / 0.9f)),
        _ => Breathing(Rest, time / 1.7f),
    };

    static Pose Breathing(Pose pose, float cycles)
    {
        // The head and the hands follow the chest a moment later.
        var (chest, late) = (Wave(cycles), Wave(cycles - 0.12f));
        // Adds between 0 and 1.6, so breathing only sinks below the given pose and never rises
        // above it. The pose is a copy, so the shared Rest and Braced stay as they are.
        pose.Crouch += 0.8f - 0.8f * chest;
        pose.Nod -= 0.5f * late;
        pose.MainArm += 3 * late;
        pose.OffArm += 3 * late;
        pose.Blade += 2.5f * late;
        pose.Cape = 3 * late;
        return pose;
    }

    static Pose Run(float cycles, Facing facing)
    {
        // A quarter cycle ahead of the stride, so it peaks as the legs pass each other. At cycle 0
        // the stride is 0 and rising, passing is 1, and the main knee is lifted by its full 4.
        var (stride, passing) = (Wave(cycles), Wave(cycles + 0.25f));
        var air = MathF.Abs(stride);
        // The arms swing against the stride, and less where the swing is foreshortened. From the
        // side OffArm runs from -14 to 58, otherwise from 6 to 38.
        var pump = stride * (facing == Facing.Side ? 36 : 16);
        return new()
        {
            Stride = stride,
            MainKnee = 4 * MathF.Max(passing, 0),
            OffKnee = 4 * MathF.Max(-passing, 0),
            Lift = 4 * air,
            Stretch = 0.06f * air - 0.035f,
            Roll = facing == Facing.Side ? 0 : 2.5f * stride,
            Lean = 11,
            Nod = 0.8f * Wave(2 * cycles + 0.1f),
            MainArm = 50 - pump * 0.7f,
            OffArm = 22 - pump,
            Blade = 42 - pump * 0.25f,
            Cape = 24 + 7 * Wave(2 * cycles),
        };
    }

    static Pose Jump(float cycles)
    {
        // The remainder starts a new hop every 0.6 seconds for as long as the state lasts. Each
        // begins and ends squashed by 0.1 and is 22 up at 0.3 seconds.
        var air = Arc(cycles % 1);
        var flying = Rest with { Lift = 22, Stretch = 0.06f, MainArm = 85, OffArm = 80, Blade = 55, MainKnee = 4, Stance = 12, Cape = 20 };
        return Pose.Lerp(Rest with { Stretch = -0.1f }, flying, air);
    }

    static Pose Climb(float sway) =>
        new() { MainArm = 120 + 25 * sway, OffArm = 120 - 25 * sway, Blade = 50, MainKnee = 3 - 3 * sway, OffKnee = 3 + 3 * sway };

    static Pose Dance(float sway) => new()
    {
        Shift = 3 * sway,
        Lift = 5 * MathF.Abs(sway),
        Roll = -7 * sway,
        HeadTilt = -6 * sway,
        MainArm = 80 + 40 * sway,
        OffArm = 80 - 40 * sway,
        Blade = 45 - 12 * sway,
        MainKnee = 4 * MathF.Max(sway, 0),
        OffKnee = 4 * MathF.Max(-sway, 0),
    };

    /// <summary>Reels, topples over backwards, bounces once and lies still.</summary>
    static Pose Death(float time)
    {
        // In seconds, one after another: the reel ends at 0.14, the body lands at 0.48 and the
        // bounce is over at 0.68.
        const float reel = 0.14f, fall = 0.34f, bounce = 0.2f;
        var reeling = Rest with { Stretch = 0.07f, Lean = -14, MainArm = 85, OffArm = 75, Blade = 40, Dazed = 1 };
        if (time < reel) return Pose.Lerp(Rest, reeling, time / reel);

        var lying = Rest with { Shift = -42, Lift = 8, Roll = -76, HeadTilt = -8, MainArm = 14, Blade = 196, Stance = 9, Dazed = 1 };
        var fallen = Maths.Clamp01((time - reel) / fall);
        // Squaring makes the fall gather speed: halfway through its time, at 0.31 seconds, only a
        // quarter of the turn is done.
        var pose = Pose.Lerp(reeling, lying, fallen * fallen);
        // The second arc is clamped to 0 until the landing and again after the bounce, so Lift
        // peaks at 8 + 4 = 12 at 0.58 seconds and then rests at 8.
        pose.Lift += 12 * Arc(fallen) + 4 * Arc((time - reel - fall) / bounce);
        return pose;
    }

    static float Wave(float cycles) => MathF.Sin(cycles * MathF.Tau);

    /// <summary>Up to 1 and down again as <paramref name="t"/> goes from 0 to 1, and 0 outside of that.</summary>
    static float Arc(float t) => MathF.Max(4 * t * (1 - t), 0);
}
