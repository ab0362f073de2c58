/*
 * Translates guild positions into text keys, names and colours, and a refused member list into a
 * text key. It keeps no state, and a position it does not know gets no key, an empty name and a
 * neutral colour.
 */
using Vx.Data;
using Position = VxNet2.GuildMember.Position;

namespace Cinderdeep;

/// <summary>What several of the guild screens do alike.</summary>
public static class GuildViews
{

    /// <summary>
    /// Anything but 1 gets the general key, even 0, so call this only for a result already known to
    /// be a refusal.
    /// </summary>
    public static string MemberListRefusal(byte result) => result == 1 ? "NotExistGuild" : "Unknonw";

    public static string? KeyOf(Position position) => position switch
    {
        Position.Master => "GuildMaster",
        Position.ViceMaster => "GuildViceMaster",
        Position.Elite => "GuildElite",
        Position.Normal => "GuildNormal",
        Position.Newbie => "GuildNewbie",
        _ => null,
    };

    /// <summary>
    /// The key is checked first so that an unlisted position gives "" instead of a lookup with
    /// null.
    /// </summary>
    public static string NameOf(Position position) => KeyOf(position) is { } key ? EtcStr.FindStr(key) : "";

    public static Color ColorOf(Position position) => position switch
    {
        Position.Master => Theme.Ember,
        Position.ViceMaster => Color.Rgb(0xa878e8),
        Position.Elite => Color.Rgb(0x4a9fe0),
        Position.Normal => Color.Rgb(0x5cb557),
        _ => Color.Rgb(0x7c86a8),
    };
}
