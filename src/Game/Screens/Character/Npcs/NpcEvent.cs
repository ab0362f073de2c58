namespace Cinderdeep;

/// <summary>Something for the NPC in the open dialog to say.</summary>
public sealed record NpcEvent(string dialog, bool openShop = false);
