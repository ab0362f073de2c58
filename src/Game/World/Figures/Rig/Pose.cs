using System.Runtime.InteropServices;

namespace Cinderdeep;

/// <summary>How a character stands at one moment, in reference pixels and degrees. All its fields are floats, and blend as such.</summary>
public struct Pose
{
    /// <summary>The whole figure on the screen: to the right, up, and turned counter-clockwise about the feet.</summary>
    public float Shift, Lift, Roll;

    /// <summary>Towards where the figure looks.</summary>
    public float Advance, Lean;

    /// <summary>Taller and thinner by this fraction; below 0 it squashes.</summary>
    public float Stretch;

    public float Crouch, Nod, HeadTilt, Cape;

    /// <summary>An arm's angle from hanging down, away from the body.</summary>
    public float MainArm, OffArm;

    /// <summary>The weapon's angle from upright, away from the body.</summary>
    public float Blade;

    /// <summary>From 0 to 1: the weapon arm stretched out, and the shield arm drawn in front.</summary>
    public float Reach, Guard;

    /// <summary>Above a half, the eyes are shut, or the whole face is knocked out.</summary>
    public float Blink, Dazed;

    /// <summary>From -1 to 1: which leg is ahead.</summary>
    public float Stride;

    public float Stance, MainKnee, OffKnee;

    public static Pose Lerp(Pose from, Pose to, float t)
    {
        var blended = MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref from));
        var target = MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref to));
        for (var i = 0; i < blended.Length; i++) blended[i] = float.Lerp(blended[i], target[i], t);
        return from;
    }
}
