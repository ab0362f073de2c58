namespace Cinderdeep;

public sealed partial class SubRig
{
    public void Apply(in Pose pose)
    {
        // Seen from the front or the back, most of what goes forward is foreshortened away.
        var side = Facing == Facing.Side;
        var depth = side ? 1 : 0.25f;
        var lean = pose.Lean * depth;

        Place(body, new(pose.Shift - pose.Advance * depth, pose.Lift), pose.Roll);
        body.LocalScale = new(1 - pose.Stretch * 0.7f, 1 + pose.Stretch, 1);
        Place(Torso.Joint, Torso.Rest - new Vector2(0, pose.Crouch), lean);
        Place(Head.Joint, Head.Rest - new Vector2(0, pose.Nod), pose.HeadTilt - lean * 0.5f);
        Turn(Cape.Transform, side ? 6 + pose.Cape : pose.Stride * 5);
        Express(pose);

        Place(MainArm.Joint, MainArm.Rest + new Vector2(side ? -8 : -5, 4) * pose.Reach, -pose.MainArm);
        Turn(Weapon.Transform, pose.Blade + pose.MainArm);
        Place(OffArm.Joint, OffArm.Rest + new Vector2(-6, 2) * pose.Guard, pose.OffArm);
        Turn(OffHand.Transform, (side ? 30 : -30) - pose.OffArm);
        Turn(Shield.Transform, -pose.OffArm * 0.85f);

        PoseLeg(MainLeg, -pose.Stride, pose.MainKnee, -pose.Stance);
        PoseLeg(OffLeg, pose.Stride, pose.OffKnee, pose.Stance);
    }

    // From the side a leg swings, and its hip goes with it so that both strides look alike. Otherwise it only rises and falls.
    void PoseLeg(in Limb leg, float behind, float knee, float spread)
    {
        var (hip, swung) = (leg.Rest + new Vector2(0, knee), MathF.Abs(behind));
        if (Facing == Facing.Side) Place(leg.Joint, new(hip.X * (1 - swung) + 3 * behind, hip.Y - 2 * swung), 44 * behind + spread);
        else Place(leg.Joint, hip + new Vector2(0, 3.5f * behind), 0.6f * spread);
    }

    void Express(in Pose pose)
    {
        if (Face is not { } face) return;
        var dazed = face.Dazed.Enabled = pose.Dazed > 0.5f;
        var shut = face.Shut.Enabled = !dazed && pose.Blink > 0.5f;
        face.Eyes.Enabled = face.Iris.Enabled = !dazed && !shut;
        face.Eyebrows.Enabled = face.Mouth.Enabled = !dazed;
    }
}
