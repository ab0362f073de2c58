namespace Cinderdeep.LocalServer;

/// <summary>Tells a starting client which version it needs and where the game server listens.</summary>
sealed class VersionRecord : Feature
{
    protected internal override void Install() => Server.Http.Route("/Prod/version", _ => new
    {
        content = new
        {
            version = Server.Options.Version,
            MM = "",
            servers = new[] { new { Code = 1, Port = Server.Listeners.GamePort, IP = Listeners.Address } },
        },
    });
}
