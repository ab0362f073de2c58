/*
 * Shows one member's name, position and time since the last connection. Where the layout supplies
 * the parts, it adds the join date and a button that opens the position pop-up for this member.
 */
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>A member of the player's guild or, without the join date and the button, of one that was found.</summary>
public sealed class UI_GuildMemberCell : TableViewCell<GuildMember>
{
    [Inject] ClientWrapper cw = null!;

    public Label userNameTxt = null!, positoinTxt = null!, lastConnectTimeTxt = null!;
    public Label? joinDateTxt;
    public Image positionPlate = null!;
    public UI_GuildMemberPositionSetting UI_GuildMemberPositionSetting = null!;
    public Button? positionSettingBtn;

    readonly InjectObj injectObj = new();
    GuildMember data = null!;

    public override void UpdateContent(GuildMember itemData)
    {
        injectObj.CheckInject(this);
        data = itemData;
        joinDateTxt?.Text = EtcStr.FindStr("joinDate", data.joinDate);
        userNameTxt.Text = data.userName;
        (positoinTxt.Text, positionPlate.Color) = (GuildViews.NameOf(data.position), GuildViews.ColorOf(data.position));

        // The server's clock may be ahead of ours.
        var away = TimeSpan.FromTicks(Math.Max((Clock.Now - data.lastConnectDate).Ticks, 0));
        // Shows the largest unit that fits, rounded down: 59 minutes gives 59 minutes, 90 minutes
        // gives 1 hour and 49 hours give 2 days. Minutes and Hours are only the remainders of a
        // span, but below these limits they equal the whole count.
        lastConnectTimeTxt.Text = away.TotalMinutes < 60 ? EtcStr.FindStr("Minutes", away.Minutes)
            : away.TotalHours < 24 ? EtcStr.FindStr("Hours", away.Hours)
            : EtcStr.FindStr("Days", away.Days);
        // Hidden on the master's card and on the player's own, which is recognised by name.
        positionSettingBtn?.Object.SetActive(data.position != GuildMember.Position.Master && data.userName != cw.client.UserInfo.Name);
    }

    public void ShowSetPosPopup() => UI_GuildMemberPositionSetting.Show(data);
}
