namespace Cinderdeep.Engine;

/// <summary>Keeps the <see cref="Camera"/> of its object on a target, and its view inside the map.</summary>
public sealed class FollowCamera : Component
{
    /// <summary>Seconds in which it makes up about two thirds of its lag.</summary>
    const float Damping = 0.15f;

    /// <summary>A target further away than this has been teleported, and the camera jumps after it.</summary>
    const float SnapDistance = 12;

    bool snaps;

    /// <summary>The camera jumps to a new target. It stays where it is while the target is inactive.</summary>
    public Transform? Target
    {
        get;
        set => (field, snaps) = (value, true);
    }

    public MapOutline? Outline
    {
        get;
        set => (field, snaps) = (value, true);
    }

    /// <summary>From the target to the middle of the view.</summary>
    public Vector2 Offset { get; set; }

    protected override void OnLateFrame()
    {
        var center = Transform.Position.XY();
        if (Target is { Object.ActiveInHierarchy: true })
        {
            var goal = Confine(Target.Position.XY() + Offset);
            var jumps = snaps || Vector2.Distance(center, goal) > SnapDistance;
            center = jumps ? goal : Vector2.Lerp(goal, center, MathF.Exp(-Clock.DeltaTime / Damping));
            snaps = false;
        }
        Transform.Position = Confine(center).WithZ(Transform.Position.Z);
    }

    Vector2 Confine(Vector2 center) => Outline is { IsDestroyed: false } ? Outline.Confine(center, Get<Camera>().View.Size) : center;
}
