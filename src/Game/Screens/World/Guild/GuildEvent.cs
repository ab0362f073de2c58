using VxNet2;

namespace Cinderdeep;

/// <summary>How the guild screens tell each other of a change.</summary>
public sealed class GuildEvent(GuildEvent.EventKind kind, GuildSearchRow? row = null)
{
    public enum EventKind { GuildCreate, ShowGuildDetailFromSearch, GuildJoin, GuildDeleteMember, PositionChange }

    public readonly EventKind evnetKind = kind;

    /// <summary>Only for <see cref="EventKind.ShowGuildDetailFromSearch"/>.</summary>
    public readonly GuildSearchRow? guildSearchRow = row;
}
