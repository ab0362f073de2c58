/*
 * Requests the members of the player's guild each time the page is enabled, and shows the dissolve
 * panel when the list holds exactly one.
 */
using VxNet2;

namespace Cinderdeep;

/// <summary>The members of the player's own guild.</summary>
public sealed class UI_GuildMemberManagement : FixNumTableController<GuildMember>
{
    [Inject] ClientWrapper cw = null!;
    [Inject] UI_ErrorToast errorToast = null!;

    public SceneObject guildDeleteBtn = null!;

    readonly List<GuildMember> empty = [];
    readonly InjectObj injectObj = new();

    GuildOperations guildOp => cw.client.guildOperations;

    protected override void OnEnable()
    {
        injectObj.CheckInject(this);
        // Stays in place for later requests too: after a change, UI_GuildMemberPositionSetting
        // calls GetMember and relies on this handler to refresh the table.
        guildOp.GetMembersCallback = MembersArrived;
        guildOp.GetMember(cw.client.UserInfo.GuildId);
        // Clears the previous list and, with a count of 0, hides the dissolve panel while the
        // reply is awaited.
        Show(empty);
    }

    void MembersArrived(byte result, List<GuildMember> members)
    {
        if (result == 0) Show(members);
        else errorToast.Refuse(GuildViews.MemberListRefusal(result), Color.White);
    }

    void Show(List<GuildMember> members)
    {
        guildDeleteBtn.SetActive(members.Count == 1);
        tableData = members;
        UpdateContents();
    }
}
