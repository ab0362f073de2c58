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
        Face?.Lids.LocalScale = new(1, 1 - 0.82f * pose.Blink, 1);

        Place(MainArm.Joint, MainArm.Rest + new Vector2(-3, 2) * pose.Reach, -pose.MainArm);
        Turn(Weapon.Transform, pose.Blade + pose.MainArm);
        Place(OffArm.Joint, OffArm.Rest + new Vector2(-6, 2) * pose.Guard, pose.OffArm);
        Turn(OffHand.Transform, (side ? 30 : -30) - pose.OffArm);
        Turn(Shield.Transform, -pose.OffArm * 0.85f);

        var (swing, step) = side ? (42, 0) : (0, 3.5f);
        var spread = side ? pose.Stance : pose.Stance * 0.6f;
        Place(MainLeg.Joint, MainLeg.Rest + new Vector2(0, pose.MainKnee - pose.Stride * step), -pose.Stride * swing - spread);
        Place(OffLeg.Joint, OffLeg.Rest + new Vector2(0, pose.OffKnee + pose.Stride * step), pose.Stride * swing + spread);
    }
}
