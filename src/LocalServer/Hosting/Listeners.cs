using System.Net;
using System.Net.Sockets;

namespace Cinderdeep.LocalServer;

/// <summary>The server's two loopback ports. They open at once, so their addresses can be handed out while the server loads.</summary>
public sealed class Listeners : IDisposable
{
    public const string Address = "127.0.0.1", WalletPath = "/rpc";

    /// <summary>Port 0 is any free one.</summary>
    public Listeners(int gamePort = 0, int httpPort = 0)
    {
        (Game, Http) = (Listen(gamePort), Listen(httpPort));
        (GamePort, HttpPort) = (((IPEndPoint)Game.LocalEndPoint!).Port, ((IPEndPoint)Http.LocalEndPoint!).Port);
    }

    public int GamePort { get; }
    public int HttpPort { get; }
    public string VersionEndpoint => $"http://{Address}:{HttpPort}";
    public string WalletRpcEndpoint => VersionEndpoint + WalletPath;

    internal Socket Game { get; }
    internal Socket Http { get; }

    public void Dispose()
    {
        Game.Dispose();
        Http.Dispose();
    }

    static Socket Listen(int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
        socket.Listen();
        return socket;
    }
}
