/*
 * Runs the pop-up for one member at a time. Show stores the member and has to come first, since
 * the other methods read that field without a check. The buttons send a new position or a removal,
 * and on success the reply handlers call Announce, which publishes the change and requests the
 * member list again.
 */
using Vx.Data;
using VxNet2;
using Position = VxNet2.GuildMember.Position;

namespace Cinderdeep;

/// <summary>The pop-up that changes a member's position or removes the member.</summary>
public sealed class UI_GuildMemberPositionSetting : ZenMonoBase
{
    [Inject] ClientWrapper cw = null!;
    [Inject] UI_ErrorToast UI_ErrorToast = null!;

    public Label title = null!, currentPosition = null!, deleteMemberConfirmMsgTxt = null!;
    public SceneObject deleteMemberConfirmPopup = null!, guildMasterSetPopup = null!;

    GuildMember member = null!;
    /// <summary>
    /// The reply carries only a result code, so the requested position is kept here for
    /// PositionSet.
    /// </summary>
    Position targetPosition;

    GuildOperations GuildOperations => cw.client.guildOperations;

    public void Show(GuildMember shown)
    {
        member = shown;
        title.Text = EtcStr.FindStr("GuildPositionSetting", member.userName);
        ShowPosition(member.position);
        // A confirmation left open for an earlier member would act on the new one, because Kick
        // and SetPositionMaster read the member field when clicked.
        deleteMemberConfirmPopup.SetActive(false);
        guildMasterSetPopup.SetActive(false);
        Object.SetActive(true);
    }

    public void SetPositionMaster() => SetPosition(Position.Master);

    public void SetPositionViceMaster() => SetPosition(Position.ViceMaster);

    public void SetPositionElite() => SetPosition(Position.Elite);

    public void SetPositionNormal() => SetPosition(Position.Normal);

    public void SetPositionNewbie() => SetPosition(Position.Newbie);

    public void SetPosition(Position position)
    {
        targetPosition = position;
        GuildOperations.SetMemberPositionCallback = PositionSet;
        GuildOperations.SetMemberPosition(member.userId, position);
    }

    public void ShowDeletePopup()
    {
        deleteMemberConfirmMsgTxt.Text = EtcStr.FindStr("DeleteMemberConfirm", member.userName);
        deleteMemberConfirmPopup.SetActive(true);
    }

    public void Kick()
    {
        // UI_Guild.ExitGuild uses the same callback for leaving the guild, so it is set again
        // before each request.
        GuildOperations.DeleteMemberCallback = Kicked;
        GuildOperations.DeleteMember(member.userId);
    }

    void ShowPosition(Position position) => currentPosition.Text = EtcStr.FindStr("CurrentPosition", GuildViews.NameOf(position));

    void PositionSet(byte result)
    {
        if (result != 0) return;
        Announce(GuildEvent.EventKind.PositionChange, EtcStr.FindStr("PositionChange", member.userName, GuildViews.NameOf(targetPosition)));
        // Uses the requested position because member still holds the old one; the new value comes
        // with the refreshed list.
        ShowPosition(targetPosition);
        // Only the handover was asked for through a confirmation; the other positions are set
        // straight from the pop-up and leave nothing to close.
        if (targetPosition == Position.Master) guildMasterSetPopup.SetActive(false);
    }

    void Kicked(byte result)
    {
        if (result != 0)
        {
            // Codes 4, 6 and 7 share one message; another code passes a null key.
            UI_ErrorToast.Refuse(result is 4 or 6 or 7 ? "NoAtuthentification" : null, Color.White);
            return;
        }
        Announce(GuildEvent.EventKind.GuildDeleteMember, EtcStr.FindStr("DeleteMember", member.userName));
        // The kick confirmation hangs on this window and disappears with it. Its own state is
        // reset by the next Show.
        Object.SetActive(false);
    }

    void Announce(GuildEvent.EventKind change, string text)
    {
        EventBus.Publish(new GuildEvent(change));
        NoticeEvent.PublishEvent(text, isQuest: false);

        // The reply goes to the member list, which lies under this pop-up.
        GuildOperations.GetMember(cw.client.UserInfo.GuildId);
    }
}
