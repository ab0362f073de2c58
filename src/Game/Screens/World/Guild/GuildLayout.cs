/*
 * Assembles the guild window from a side menu, a stack of pages and four dialogs, all run by one
 * UI_Guild. That screen is created first: the builders store their controls in its fields through
 * Ref, and the buttons call its methods. Only the search page starts visible. Closing the window
 * closes the dialogs, and a replaced player record closes them too and then starts the screen
 * over.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep;

/// <summary>
/// Joins what the joining, management and notice layouts build, and holds the card size that the
/// search results use.
/// </summary>
public static class GuildLayout
{
    /// <summary>Two columns of five fill a page, which is a full guild or a full page of the search.</summary>
    public static readonly Vector2 CardSize = new(424, 94);

    public static SceneObject Build()
    {
        var screen = new UI_Guild();
        // Both dialogs come before the pages because the management page is handed the position
        // setting, and the search needs the detail's closing further down.
        var (detail, positions) = (GuildJoiningLayout.Detail(out screen.ui_searchRowDetail), GuildManagementLayout.Positions());
        // Leaving and dissolving run only from the accept button of these confirmations.
        var exit = Confirmation("GuildExit", Label("GuildExitQuestion"), screen.ExitGuild, "GuildExitAccept").Ref(out screen.exitGuildObj);
        var dissolve = Confirmation("GuildDissolve", Label("GuildDissolveQuestion"), screen.DeleteGuild, "GuildDissolveAccept")
            .Ref(out screen.deleteGuildObj);
        var pages = Stack(
            GuildJoiningLayout.Search().Ref(out screen.ui_guildSearch),
            GuildJoiningLayout.Create().Ref(out screen.ui_guildCreate).Hidden(),
            GuildManagementLayout.Build(positions.Get<UI_GuildMemberPositionSetting>(), dissolve)
                .Ref(out screen.ui_GuildManagement).Hidden(),
            GuildNoticeLayout.Build().Ref(out screen.ui_GuildNotice).Hidden());

        // One array serves both for attaching the dialogs and for closing them, so a dialog added
        // here is also closed with the window.
        SceneObject[] dialogs = [detail, positions, exit, dissolve];
        var window = Window("MenuGuild", Theme.Large, Panes(Side(screen).Width(252), pages.Fill().Ref(out screen.guildContentTf)).Fill())
            .Header(Currency(UI_CurrencyTxt.CurrencyType.Gem))
            .With(screen, new RecordWatcher { onReplaced = StartOver }).With(dialogs);
        // Without this, a dialog left open would still be active when the window is shown again.
        window.Deactivated += CloseDialogs;

        // An application changes the row that the search holds.
        detail.Deactivated += screen.ui_guildSearch.ShowRows;
        return window;

        void CloseDialogs() => Array.ForEach(dialogs, dialog => dialog.SetActive(false));

        // A new record is how a player learns of being accepted or removed.
        void StartOver()
        {
            // The dialogs go first, since they may speak of a guild that the player no longer
            // belongs to.
            CloseDialogs();
            screen.OnActive();
        }
    }

    // Both menus are one set of tabs, so that joining or leaving always changes the page.
    static SceneObject Side(UI_Guild screen)
    {
        // The first tab of each menu is handed to the screen as the default for that state,
        // without a guild here and with one below.
        var outsider = Column(
            Heading("GuildNone").Centered().Height(40),
            SideTab("icons/search", "GuildSearchTab", screen.ShowGuildSearch).Ref(out screen.notHaveGuildDefaultToggle),
            SideTab("icons/hammer", "GuildCreateTab", screen.ShowGuildCreate),
            Spacer(),
            Well(Caption("GuildJoinHelp")));
        // The exit button only opens the confirmation.
        var member = Column(
            Heading().Plain().Centered().Height(40).Ref(out screen.guildNameTxt),
            SideTab("icons/people", "GuildManagementTab", screen.ShowGuildManagement).Ref(out screen.hasGuildDefaultToggle),
            SideTab("icons/book", "GuildNoticeTab", screen.ShowGuildNotice),
            Spacer(),
            Button(Row(Icon("icons/logout"), Label("GuildExit")), () => screen.exitGuildObj.SetActive(true)));
        return Panel(
            Emblem("icons/guild", 136).Height(168),
            Stack(outsider.Ref(out screen.notHaveGuildMenuTf), member.With(new UI_GuildLobby()).Ref(out screen.hasGuildMenuTf))
                .Fill().AsTabs());
    }

    static SceneObject SideTab(string icon, string key, Action show) => Tab(Row(Icon(icon, 32), Label(key)), show).Named(key).Height(56);
}
