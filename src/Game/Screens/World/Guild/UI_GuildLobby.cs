namespace Cinderdeep;

/// <summary>Marks the pane that members see beside every tab. <see cref="UI_Guild"/> fills it.</summary>
public sealed class UI_GuildLobby : Component;
