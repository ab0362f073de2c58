/*
 * Fills the window for one guild found by a search. Show takes the row, requests the members and
 * leaves the table empty until MembersArrived fills it. Apply sends the application, and Answered
 * either stamps the row and redraws the window or records the new guild and publishes GuildJoin.
 */
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>The members of a guild that was found, and the application to it.</summary>
public sealed class UI_GuildSearchRowDetail : FixNumTableController<GuildMember>
{
    const byte Applied = 0, JoinedAtOnce = 100;

    [Inject] ClientWrapper cw = null!;
    [Inject] UI_ErrorToast errorToast = null!;

    public SceneObject window = null!;
    public UI_GuildSearchCell cell = null!;
    public Label guildNameTxt = null!, extraInfoTxt = null!;
    public Button guildAppyBtn = null!;

    readonly InjectObj injectObj = new();
    readonly List<GuildMember> empty = [];
    GuildSearchRow guildSearchRow = null!;

    GuildOperations guildOp => cw.client.guildOperations;

    public void Show(GuildSearchRow row)
    {
        injectObj.CheckInject(this);
        window.SetActive(true);
        cell.SetData(guildSearchRow = row);
        // UI_GuildMemberManagement sets this same callback for the player's own guild, so it is
        // taken over again at each Show, before the request goes out.
        guildOp.GetMembersCallback = MembersArrived;
        guildOp.GetMember(row.id);
        (guildNameTxt.Text, extraInfoTxt.Text) = (row.name, EtcStr.FindStr("MemberNumber", row.memberCnt, GuildSearchRow.MaxMembers));
        guildAppyBtn.Object.SetActive(row.CanApply && cw.client.UserInfo.GuildId == 0);
        tableData = empty;
        UpdateContents();
    }

    public void Apply()
    {
        // Kept in a local because guildSearchRow may hold another guild by the time the reply
        // comes; the date and the guild id must go to the row applied for.
        var row = guildSearchRow;
        guildOp.ApplyGuildCallback = result => Answered(row, result);
        guildOp.ApplyGuild(row.id);
    }

    void MembersArrived(byte result, List<GuildMember> members)
    {
        if (result == 0) tableData = members;
        else errorToast.Refuse(GuildViews.MemberListRefusal(result), Color.White);
        UpdateContents();
    }

    void Answered(GuildSearchRow row, byte result)
    {
        switch (result)
        {
            case Applied:
                NoticeEvent.PublishEvent(EtcStr.FindStr("ApplySuccess"), isQuest: false);
                // Stamped before Show, which reads row.CanApply afresh to decide on the button.
                row.ApplyDate = Clock.Now;
                Show(row);
                break;
            case JoinedAtOnce:
                // Has to be set before GuildJoin is published: UI_Guild answers that event with
                // OnActive, which chooses its menu by GuildId.
                cw.client.UserInfo.GuildId = row.id;
                NoticeEvent.PublishEvent(EtcStr.FindStr("JoinSuccess"), isQuest: false);
                EventBus.Publish(new GuildEvent(GuildEvent.EventKind.GuildJoin));
                break;
            default:
                errorToast.Refuse(result switch
                {
                    1 => "GuildNotExists",
                    2 => "GuildMemberFull",
                    3 => "GuildNotJoinable",
                    21 => "GuildAlreadyApplied",
                    22 => "UnknownDBError",
                    _ => null,
                }, Color.White);
                break;
        }
    }
}
