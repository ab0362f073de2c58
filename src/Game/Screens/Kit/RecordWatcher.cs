using System.Net.Sockets;
using VxNet2;

namespace Cinderdeep;

/// <summary>
/// Tells a screen that a whole new user record has come, as after a reconnect: what it shows is stale, and a reply that it
/// waits for will not arrive. A screen that was closed meanwhile is told when it opens again.
/// </summary>
public sealed class RecordWatcher : ZenMonoBase
{
    [Inject] ClientWrapper cw = null!;

    public Action onReplaced = null!;

    /// <summary>Passes over the records that the server sends in the course of play.</summary>
    public bool onlyAfterReconnect;

    UserInfo? seen;
    Socket? seenOn;

    public override void Init() => (seen, seenOn) = (cw.client.UserInfo, cw.client.socket);

    protected override void OnFrame()
    {
        if (cw.client.UserInfo is not { } user || user == seen) return;
        var reconnected = cw.client.socket != seenOn;
        Init();
        if (reconnected || !onlyAfterReconnect) onReplaced();
    }
}
