namespace Cinderdeep;

/// <summary>Marks the settings tab. The protocol can change no setting, so the tab only shows them; see <see cref="GuildFacts"/>.</summary>
public sealed class UI_GuildSetting : Component;
