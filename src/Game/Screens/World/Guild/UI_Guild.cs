/*
 * Runs the guild window, whose shape depends on UserInfo.GuildId: 0 gives the menu for searching
 * and founding, any other value the one for managing and notices. OnActive picks the menu and, for
 * a member, requests the guild's details, which DetailArrived stores in PlayData and hands to
 * UI_GuildManagement. Founding, joining, leaving and dissolving lead back to OnActive. Other
 * screens reach the window by publishing a GuildEvent, which it hears only while enabled.
 */
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>The guild window: searching and founding for a player without a guild, managing and notices for a member.</summary>
public sealed class UI_Guild : ZenMonoBase
{
    public enum GuildContentKind { Search, Create, Management, Notice }

    [Inject] ClientWrapper cw = null!;
    [Inject] PlayData playData = null!;
    [Inject] UI_ErrorToast UI_ErrorToast = null!;
    [Inject] UI_MenuStacker UI_MenuStacker = null!;

    public Transform guildContentTf = null!;
    /// <summary>
    /// Worked out afresh in OnActive, so a change of GuildId shows here only after the next call.
    /// </summary>
    public bool isJoined;
    public Transform hasGuildMenuTf = null!, notHaveGuildMenuTf = null!;
    public Label guildNameTxt = null!;
    public UI_GuildCreate ui_guildCreate = null!;
    public UI_GuildSearch ui_guildSearch = null!;
    public UI_GuildSearchRowDetail ui_searchRowDetail = null!;
    public UI_GuildNotice ui_GuildNotice = null!;
    public UI_GuildManagement ui_GuildManagement = null!;
    public ToggleEx hasGuildDefaultToggle = null!, notHaveGuildDefaultToggle = null!;
    public SceneObject exitGuildObj = null!, deleteGuildObj = null!;

    readonly SubscribeObj subsc = new();

    GuildOperations Operations => cw.client.guildOperations;

    public override void OnActive()
    {
        isJoined = cw.client.UserInfo.GuildId != 0;
        hasGuildMenuTf.Object.SetActive(isJoined);
        notHaveGuildMenuTf.Object.SetActive(!isJoined);
        (isJoined ? hasGuildDefaultToggle : notHaveGuildDefaultToggle).IsOn = true;
        if (!isJoined) return;

        // Keeps the name of an earlier guild from showing until the details arrive.
        guildNameTxt.Text = "";
        // Also receives replies to requests made elsewhere, such as the one UI_GuildApplicantCell
        // sends after a failed verdict.
        Operations.GetGuildDetailCallback = DetailArrived;
        Operations.GetGuildDetail();
    }

    public void ShowGuildSearch() => Show(GuildContentKind.Search);

    public void ShowGuildCreate() => Show(GuildContentKind.Create);

    public void ShowGuildManagement() => Show(GuildContentKind.Management);

    public void ShowGuildNotice() => Show(GuildContentKind.Notice);

    public void DeleteGuild()
    {
        Operations.DeleteGuildCallback = Dissolved;
        Operations.DeleteGuild();
    }

    public void ExitGuild()
    {
        // Leaving is the same request as a kick, sent with the player's own id. The kick pop-up
        // sets this callback too, so it is claimed here each time.
        Operations.DeleteMemberCallback = Left;
        Operations.DeleteMember(cw.client.UserInfo.UserId);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UI_MenuStacker.StackMenu(Object);
        // OnDisable ends the subscription; without that, each reopening would add another handler
        // and a single event would run Heard several times.
        subsc.AddUnsub(EventBus.Subscribe<GuildEvent>(Heard));
    }

    protected override void OnDisable() => subsc.UnsubAndClear();

    /// <summary>
    /// Notices are the default arm, so a new kind without an arm of its own would open them.
    /// </summary>
    void Show(GuildContentKind kind) => Vx.Data.UtilExt.ActiveOnlyInSibling(guildContentTf, kind switch
    {
        GuildContentKind.Search => ui_guildSearch.Transform,
        GuildContentKind.Create => ui_guildCreate.Transform,
        GuildContentKind.Management => ui_GuildManagement.Transform,
        _ => ui_GuildNotice.Transform,
    });

    void Heard(GuildEvent change)
    {
        // GuildId already holds the new guild when GuildJoin arrives, so OnActive switches to the
        // member menu. Kinds not named here, such as PositionChange, are ignored.
        if (change.evnetKind is GuildEvent.EventKind.GuildCreate or GuildEvent.EventKind.GuildJoin) OnActive();
        else if (change.evnetKind == GuildEvent.EventKind.ShowGuildDetailFromSearch) ui_searchRowDetail.Show(change.guildSearchRow!);
    }

    void DetailArrived(byte result, Guild? guild, GuildMember? self)
    {
        // The guild and the member may be null in the callback; they are taken as present only
        // once the result is 0.
        if (result != 0)
        {
            LoseGuild("GuildNotExist");
            return;
        }
        (guildNameTxt.Text, playData.myGuild, playData.myGuildInfo) = (guild!.name, guild, self);
        ui_GuildManagement.SetGuild(guild, self!);
    }

    void Dissolved(byte result)
    {
        if (result != 0)
        {
            var key = result switch { 3 => "GuildMemberExists", 4 => "SendMsgToGameMaster", 5 => "DBError", _ => null };
            UI_ErrorToast.Refuse(key, Color.White);
            return;
        }
        deleteGuildObj.SetActive(false);
        NoticeEvent.PublishEvent(EtcStr.FindStr("DeleteGuildSucess"), isQuest: false);
        OnActive();
    }

    void Left(byte result)
    {
        if (result != 0)
        {
            // Codes 6, 7 and 100 share one message; a code outside the list passes a null key.
            var key = result switch { 4 => "NoAtuthentification", 6 or 7 or 100 => "NeedDeleteGuild", _ => null };
            UI_ErrorToast.Refuse(key);
            return;
        }
        exitGuildObj.SetActive(false);
        LoseGuild("SecessionGuild");
    }

    void LoseGuild(string reasonKey)
    {
        // Must come before OnActive. With the old id still set, OnActive would request the details
        // again, and a failed reply would lead straight back here, over and over.
        cw.client.UserInfo.GuildId = 0;
        UI_ErrorToast.Show(EtcStr.FindStr(reasonKey));
        OnActive();
    }
}
