/*
 * Switches between the member, applicant and settings pages. The tabs call the Show methods, which
 * activate one page under contentTf. UI_Guild calls SetGuild when the guild's details arrive, and
 * that offers or withdraws the two restricted tabs.
 */
using VxNet2;

namespace Cinderdeep;

/// <summary>The tabs for members, applicants and settings. It only hides what the player may not use; the server decides.</summary>
public sealed class UI_GuildManagement : ZenMonoBase
{
    public enum GuildManagementContentKind { MemberManagement, MemberAccept, Setting }

    public ToggleEx defaultToggle = null!, guildMemberAcceptToggle = null!, guildSetting = null!;
    public UI_GuildMemberManagement UI_GuildMemberManagement = null!;
    public UI_GuildMemberAccept UI_GuildMemberAccept = null!;
    public UI_GuildSetting UI_GuildSetting = null!;
    public Transform contentTf = null!;

    public override void OnActive() => defaultToggle.IsOn = true;

    public void SetGuild(Guild guild, GuildMember member)
    {
        Offer(guildSetting, UI_GuildSetting, member.HasPermissionToSetGuild);
        // In a guild that is free to join nobody waits to be accepted, so this tab is withdrawn
        // even from a member who holds the permission.
        Offer(guildMemberAcceptToggle, UI_GuildMemberAccept,
            guild.joinType == Guild.JoinType.NeedAccept && member.HasPermissionToAcceptApplicant);
    }

    public void ShowMemberManagement() => Show(GuildManagementContentKind.MemberManagement);

    public void ShowMemberAccept() => Show(GuildManagementContentKind.MemberAccept);

    public void ShowGuildSetting() => Show(GuildManagementContentKind.Setting);

    void Offer(ToggleEx tab, Component content, bool allowed)
    {
        // Moves the player to the members page if the page being withdrawn is open; otherwise it
        // would stay up with no tab to match.
        if (!allowed && content.Object.ActiveSelf) defaultToggle.IsOn = true;
        tab.Object.SetActive(allowed);
    }

    void Show(GuildManagementContentKind kind) => Vx.Data.UtilExt.ActiveOnlyInSibling(contentTf, kind switch
    {
        GuildManagementContentKind.MemberManagement => UI_GuildMemberManagement.Transform,
        GuildManagementContentKind.MemberAccept => UI_GuildMemberAccept.Transform,
        _ => UI_GuildSetting.Transform,
    });
}
