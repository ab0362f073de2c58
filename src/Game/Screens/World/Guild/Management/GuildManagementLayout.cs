/*
 * Builds the scene trees for guild management and ties their controls to the controllers. Build
 * pairs three tabs with three stacked pages, and Positions makes the pop-up that the member cards
 * open. Seats and the small card builders are the shared pieces. Ref puts each built part into a
 * field of its controller as the tree is put together, and With then adds the controller to the
 * finished node.
 */
using VxNet2;
using static Cinderdeep.Kit;
using Position = VxNet2.GuildMember.Position;

namespace Cinderdeep;

public static class GuildManagementLayout
{
    /// <summary>
    /// Both arguments are opened from here but built by the caller: the member cards show
    /// positions, and the dissolve button activates dissolveQuestion.
    /// </summary>
    public static SceneObject Build(UI_GuildMemberPositionSetting positions, SceneObject dissolveQuestion)
    {
        var screen = new UI_GuildManagement();
        // The applicant and settings tabs start hidden and appear once UI_GuildManagement.SetGuild
        // finds that the member may use them.
        var tabs = Tabs(
            Tab("GuildMembersTab", screen.ShowMemberManagement).Ref(out screen.defaultToggle),
            Tab("GuildApplicantsTab", screen.ShowMemberAccept).Ref(out screen.guildMemberAcceptToggle).Hidden(),
            Tab("GuildSettingTab", screen.ShowGuildSetting).Ref(out screen.guildSetting).Hidden());
        // This stack becomes contentTf, under which UI_GuildManagement activates one page at a
        // time, so each page has to stay a direct child of it. The members page is the one left
        // visible at the start.
        var pages = Stack(
            Members(positions, dissolveQuestion).Ref(out screen.UI_GuildMemberManagement),
            Applicants().Ref(out screen.UI_GuildMemberAccept).Hidden(),
            GuildSettingLayout.Build().Ref(out screen.UI_GuildSetting).Hidden());
        return Column(tabs, pages.Fill().Ref(out screen.contentTf)).Gap(12).With(screen);
    }

    /// <summary>
    /// The four choices take effect at a click, while handing over the guild and kicking go through
    /// a confirmation first. Both confirmations hang on the window itself, and
    /// UI_GuildMemberPositionSetting.Show closes them each time it opens for a member.
    /// </summary>
    public static SceneObject Positions()
    {
        var screen = new UI_GuildMemberPositionSetting();
        return Window(Label().Plain().Ref(out screen.title), Theme.WideDialog,
                Well(Heading().Centered().Ref(out screen.currentPosition), Caption("GuildPositionHelp").Centered()).Pad(Theme.Margin),
                Row(
                    Choice(Position.ViceMaster, screen.SetPositionViceMaster),
                    Choice(Position.Elite, screen.SetPositionElite),
                    Choice(Position.Normal, screen.SetPositionNormal),
                    Choice(Position.Newbie, screen.SetPositionNewbie)),
                Divider(),
                Row(
                    Button(Row(Icon("icons/crown"), Label("GuildHandOver")), () => screen.guildMasterSetPopup.SetActive(true)).Fill(),
                    Button("GuildKick", screen.ShowDeletePopup).Danger().Fill()))
            .Named("GuildPositions").With(screen).With(
                Confirmation("GuildHandOver", Label("GuildHandOverQuestion"), screen.SetPositionMaster, "GuildHandOverAccept")
                    .Ref(out screen.guildMasterSetPopup),
                Confirmation("GuildKick", Label().Plain().Ref(out screen.deleteMemberConfirmMsgTxt), screen.Kick, "GuildKickAccept")
                    .Ref(out screen.deleteMemberConfirmPopup));

        // The ! relies on KeyOf having a key for each of the four positions passed above.
        static SceneObject Choice(Position position, Action set) => Button(GuildViews.KeyOf(position)!, set).Fill();
    }

    /// <summary>A member list over a guild's ten places, so that the free ones show.</summary>
    public static SceneObject Seats(FixNumTableController<GuildMember> list, SceneObject cell)
    {
        // The markers take the size of the member card so that both grids line up. With three
        // members, their cards cover three of the ten markers and seven stay in view.
        var size = cell.RectTransform.SizeDelta;
        var seats = Enumerable.Range(0, GuildSearchRow.MaxMembers).Select(_ =>
            Box(Icon("icons/person", 36).Tinted(Color.Black with { A = 0.3f }).At(Anchor.Center)).On("ui/well").Size(size.X, size.Y));
        var view = List(list, cell, flow: Flow.Grid).With(Grid([.. seats]).Cover());
        // The markers were added after the list's own viewport and would be drawn over the members
        // if it did not move to the front.
        view.Get<ScrollView>().Viewport.MoveToFront();
        return view;
    }

    /// <summary>
    /// Leaves joinDateTxt and positionSettingBtn null, which UI_GuildMemberCell.UpdateContent
    /// allows for with its ?. accesses.
    /// </summary>
    public static SceneObject ShortMember()
    {
        var cell = new UI_GuildMemberCell();
        return Card(PositionTag(cell), Label().Plain().OneLine().Fill().Ref(out cell.userNameTxt),
            LastSeen(cell)).Gap(Theme.Gap).With(cell);
    }

    static SceneObject Members(UI_GuildMemberPositionSetting positions, SceneObject dissolveQuestion)
    {
        // guildDeleteBtn receives the whole panel below, not just its button, so
        // UI_GuildMemberManagement shows and hides the note and the button together.
        var screen = new UI_GuildMemberManagement();

        // It shows for a single member only, so it has the rest of the page to itself.
        var alone = Panel(
                Emblem("icons/people", 96).Height(120),
                Heading("GuildAlone").Centered(),
                Caption("GuildAloneNote").Centered(),
                Actions(Button("GuildDissolve", () => dissolveQuestion.SetActive(true)).Danger()).Pad(0, Theme.Gap))
            .Justify(Align.Center).Cover(new Edges(0, 0, GuildLayout.CardSize.Y + Theme.Gap, 0)).Ref(out screen.guildDeleteBtn);
        return Seats(screen, Member(positions)).With(alone);
    }

    static SceneObject Member(UI_GuildMemberPositionSetting positions)
    {
        // The cell has to exist before the card, since the settings button binds to its
        // ShowSetPosPopup and the parts are stored in its fields. It also needs the pop-up from
        // the start, because ShowSetPosPopup calls it without a null check.
        var (joined, cell) = (Caption().OneLine(), new UI_GuildMemberCell { UI_GuildMemberPositionSetting = positions });
        var manage = IconButton("icons/settings", cell.ShowSetPosPopup, 44);
        (cell.joinDateTxt, cell.positionSettingBtn) = (joined.Get<Label>(), manage.Get<Button>());
        return Card(
                Column(Icon("icons/person", 44).Self(Align.Center), PositionTag(cell)).Gap(2),
                Column(Label().Plain().OneLine().Ref(out cell.userNameTxt), joined, Row(Caption("GuildLastSeen"), LastSeen(cell)).Gap(4))
                    .Gap(3).Fill(),
                manage)
            .Size(GuildLayout.CardSize.X, GuildLayout.CardSize.Y).With(cell);
    }

    /// <summary>
    /// Text and plate go into separate fields because UpdateContent sets both by position;
    /// Theme.Muted is only the colour until then.
    /// </summary>
    static SceneObject PositionTag(UI_GuildMemberCell cell) =>
        Tag(Label().Ref(out cell.positoinTxt), Theme.Muted).Pad(4, 0).Width(80).Justify(Align.Center).Ref(out cell.positionPlate);

    static SceneObject LastSeen(UI_GuildMemberCell cell) => Caption().OneLine().Ref(out cell.lastConnectTimeTxt);

    static SceneObject Applicants()
    {
        var list = new UI_GuildMemberAccept();
        // The cell holds the list so that it can call RemoveApplicant once the server has
        // answered.
        var cell = new UI_GuildApplicantCell { UI_GuildMemberAccept = list };
        var row = Card(
            Icon("icons/person", 48),
            Column(
                Label().Plain().OneLine().Ref(out cell.applicantNameTxt),
                Label().Small().Tinted(Theme.Gold).OneLine().Ref(out cell.chapterStateTxt)).Gap(3).Fill(),
            Column(Caption().OneLine().Ref(out cell.applyDateTxt), Caption().OneLine().Ref(out cell.lastConnectedDateTxt))
                .Gap(3).Width(248),
            Button("GuildDeny", cell.Deny),
            Button("GuildAccept", cell.Accept).Positive());
        return Table(list, row.Height(78).With(cell), "GuildNoApplicants");
    }
}
