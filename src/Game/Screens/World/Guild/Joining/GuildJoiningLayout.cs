/*
 * Builds the search page, the detail dialog and the founding page. Each method creates its screen
 * component first, lets the controls be stored in its fields through Ref, and attaches it to the
 * finished object. The search and the founding also watch the player record and run OnActive when
 * it is replaced. The detail has no such watcher, as GuildLayout closes it in that case.
 */
using Vx.Data;
using VxNet2;
using static Cinderdeep.Kit;

namespace Cinderdeep;

/// <summary>What a player without a guild sees: the search, a guild's detail and the founding.</summary>
public static class GuildJoiningLayout
{
    /// <summary>
    /// Limits the search field as well as the name of a new guild.
    /// </summary>
    const int LongestName = 12;

    public static SceneObject Search()
    {
        var screen = new UI_GuildSearch();
        var field = Field("GuildSearchHint", LongestName).OnEnter(screen.Search).Ref(out screen.searchField);
        // Must follow the line above, which assigns searchField.
        screen.searchField.ValueChanged += screen.SearchValueInputChanged;
        // The hidden card has to be the grid's first child, because ShowRows copies child 0 when
        // it needs more rows. It stays hidden until a result has a row for it.
        var results = Stack(Grid(Found().Hidden()).Ref(out screen.cellParentTf));
        screen.emptyNote = EmptyNote(results, "GuildNoneFound")!;
        return Column(
                Row(
                    field.Fill(),
                    Button(Row(Icon("icons/search"), Label("GuildSearch")), screen.Search).Primary().Ref(out screen.searchBtn),
                    PageButton("ui/left", screen.LeftOffset, out screen.leftOffsetBtn),
                    PageButton("ui/right", screen.NextOffset, out screen.rightOffsetBtn)),
                results.Fill())
            .Gap(12).With(screen, new RecordWatcher { onReplaced = screen.OnActive });
    }

    /// <summary>
    /// The dialog owns a UI_GuildSearchCell, so its description and application state are drawn by
    /// the same code as on the cards. That cell's guildName stays null, because the name goes into
    /// the window's title through guildNameTxt instead.
    /// </summary>
    public static SceneObject Detail(out UI_GuildSearchRowDetail detail)
    {
        var screen = detail = new() { cell = new() };
        var summary = Card(
            Icon("icons/guild", 72),
            Column(Label().Plain().Lines(2).Ref(out screen.cell.publicDesc), Label().Small().Ref(out screen.cell.applyState)).Gap(4).Fill(),
            Button("GuildApply", screen.Apply).Primary().Width(152).Ref(out screen.guildAppyBtn));
        return Window(Label().Plain().Ref(out screen.guildNameTxt), Theme.Medium,
                summary.Pad(Theme.Margin, 8).Height(96).With(screen.cell),
                Row(Icon("icons/people"), Heading().Ref(out screen.extraInfoTxt), Spacer(), Caption("GuildLastSeenNote")),
                GuildManagementLayout.Seats(screen, GuildManagementLayout.ShortMember().Size(396, 64)).Fill())
            .Named("GuildDetail").Ref(out screen.window);
    }

    public static SceneObject Create()
    {
        var screen = new UI_GuildCreate();
        // A static method has no injected fields, so the cost comes from the global container. It
        // is read once, while building, and the button keeps that number.
        var cost = SimpleInjectContainer.GetFromGlobal<PlayData>().props.Get("GuildCreateGemCost");
        // The refusal sits in a box of fixed height, so the form does not jump when the message
        // appears or goes.
        var form = Column(
            Heading("GuildCreateTitle").Centered(),
            Field("GuildNameHint", LongestName).Ref(out screen.guildName),
            Stack(Label().Tinted(Theme.Refusal).Centered().OneLine().Ref(out screen.errorMsg)).Height(28),
            Actions(Button(Row(Label("GuildCreate"), Cost(Icon("icons/gem"), Literal($"{cost:N0}"))).Gap(12), screen.CreateGuild)
                .Primary().Width(240).Ref(out screen.createBtn)));
        return Column(
                Row(
                    Promise("icons/crown", "GuildPromiseMaster", Label("GuildPromiseMasterNote")),
                    Promise("icons/people", "GuildPromiseMembers",
                        Literal(EtcStr.FindStr("GuildPromiseMembersNote", GuildSearchRow.MaxMembers))),
                    Promise("icons/star", "GuildPromiseName", Label("GuildPromiseNameNote"))).Gap(12).Items(Align.Stretch).Height(248),
                Panel(form.Gap(12).Width(480).Self(Align.Center)).Justify(Align.Center).Fill())
            .Gap(12).With(screen, new RecordWatcher { onReplaced = screen.OnActive });
    }

    /// <summary>
    /// The note comes as a finished object and not as a key, because the members' note has a number
    /// filled in while the others are plain texts.
    /// </summary>
    static SceneObject Promise(string icon, string titleKey, SceneObject note) =>
        Well(Emblem(icon, 88).Height(112), Heading(titleKey).Centered(), note.Small().Tinted(Theme.Muted).Centered())
            .Justify(Align.Center).Fill();

    /// <summary>
    /// The card and its info button both call ShowDetail, which publishes the row last given to
    /// SetData. A card therefore needs its data before it is shown, and ShowRows keeps to that
    /// order.
    /// </summary>
    static SceneObject Found()
    {
        var cell = new UI_GuildSearchCell();
        var name = Label().Plain().OneLine().Tinted(Theme.Gold);
        cell.guildName = name.Get<Label>();
        return Card(
                Icon("icons/guild", 48),
                Column(name, Caption().Plain().OneLine().Ref(out cell.publicDesc), Label().Small().OneLine().Ref(out cell.applyState))
                    .Gap(3).Fill(),
                IconButton("ui/info", cell.ShowDetail, 44))
            .Size(GuildLayout.CardSize.X, GuildLayout.CardSize.Y).OnClick(cell.ShowDetail).With(cell);
    }
}
