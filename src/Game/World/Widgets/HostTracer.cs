namespace Cinderdeep;

/// <summary>Keeps its object on the player's figure.</summary>
public sealed class HostTracer : ZenMonoBase
{
    [Inject] ClientWrapper cw = null!;
    [Inject] EntityUpdateSystem entityUpdateSystem = null!;

    // Late, so that it does not trail the figure by a frame.
    protected override void OnLateFrame()
    {
        if (cw.client.UserInfo is { } user && entityUpdateSystem.GetEntity(user.EntityID) is { } host)
            Transform.Position = host.Tf.Position;
    }
}
