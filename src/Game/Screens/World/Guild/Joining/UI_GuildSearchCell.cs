/*
 * Draws one found guild and publishes its row when the player asks for the detail. SetData must
 * come before ShowDetail, which sends the stored row.
 */
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>A guild that was found, and whether the player can apply to it.</summary>
public sealed class UI_GuildSearchCell : Component
{
    public Label? guildName;
    public Label publicDesc = null!, applyState = null!;

    GuildSearchRow data = null!;

    public void SetData(GuildSearchRow row)
    {
        data = row;
        guildName?.Text = $"{row.name} {EtcStr.FindStr("GuildMemberMini", row.memberCnt, GuildSearchRow.MaxMembers)}";
        publicDesc.Text = row.publicDesc;

        // The order decides: a full guild is closed even to a player who could otherwise apply.
        // The waiting time is shown only when neither case holds: 5 hours gives the hour text with
        // 5, 30 hours the day text with 1.
        var waited = Clock.Now - row.ApplyDate;
        (applyState.Text, applyState.Color) =
            row.memberCnt >= GuildSearchRow.MaxMembers ? (EtcStr.FindStr("UnableToJoin"), Theme.Refusal)
            : row.CanApply ? (EtcStr.FindStr("AbleToJoin"), Theme.Gain)
            : waited.TotalDays < 1 ? (EtcStr.FindStr("ApplyBeforeHour", waited.Hours), Theme.Sky)
            : (EtcStr.FindStr("ApplyBeforeDay", waited.Days), Theme.Sky);
    }

    public void ShowDetail() => EventBus.Publish(new GuildEvent(GuildEvent.EventKind.ShowGuildDetailFromSearch, data));
}
