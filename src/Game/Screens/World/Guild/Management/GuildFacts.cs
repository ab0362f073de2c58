/*
 * Copies the description, founding date and join type from playData.myGuild into strings that the
 * settings page's labels read; without a stored guild, OnActive returns early and the strings stay
 * as they were.
 */
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>The player's guild as the server last described it.</summary>
public sealed class GuildFacts : ZenMonoContext
{
    [Inject] PlayData playData = null!;

    public string description = "", founded = "", joinType = "";

    public override void OnActive()
    {
        if (playData.myGuild is not { } guild) return;
        (description, founded) = (guild.publicDesc, EtcStr.FindStr("GuildFoundedDate", guild.foundingDate));
        joinType = EtcStr.FindStr(guild.joinType == Guild.JoinType.Free ? "GuildJoinFree" : "GuildJoinNeedAccept");
        UpdateVals();
    }
}
