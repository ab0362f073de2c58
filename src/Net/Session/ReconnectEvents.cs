namespace Cinderdeep;

/// <summary>Asks the <see cref="ReconnectTryer"/> to reconnect.</summary>
public sealed class ReconnectEvent;

/// <summary>A reconnect has brought the world view back. Despite the name, the client object is the same.</summary>
public sealed class GameClientReplaced;
