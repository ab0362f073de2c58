namespace Cinderdeep;

/// <summary>Stays straight above its parent, whichever way that is turned.</summary>
sealed class Airborne : Component
{
    public float Height;

    protected override void OnLateFrame() => Transform.Position = Transform.Parent!.Position + new Vector3(0, Height, 0);
}
