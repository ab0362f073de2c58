/*
 * Builds the page of map cards and the channel window, which work on the same UI_ChannelList. Both
 * trees contain a single template: a hidden card handed to UI_StageMapList as cellBase, and a
 * channel button that UI_ChannelList copies as needed. A card's channel button asks the server for
 * the map's channels through UI_MapCellContext, which fills and opens the window when the answer
 * comes.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep;

/// <summary>The map screen's page of hunting maps, and the pop-up with a map's channels.</summary>
public static class HuntingLayout
{
    /// <summary>
    /// The card's picture is CardWidth - 16 = 284 wide, which leaves the padding of 8 on either
    /// side.
    /// </summary>
    const float CardWidth = 300, CardHeight = 251;

    public static SceneObject Build(UI_ChannelList channels)
    {
        var list = new UI_StageMapList { layoutType = FixNumTableController.LayoutType.Grid };
        var header = Row(
            PageButton("ui/left", list.PreChapter, out list.leftChapterBtn),
            Heading().TextSize(Theme.TitleText).Centered().Width(120).Ref(out list.chapterNameTxt),
            PageButton("ui/right", list.NextChapter, out list.rightChpaterBtn),
            Spacer(),
            Plate(Icon("icons/weapon"), Label().OneLine().Ref(out list.itemGotRateTxt)),
            Plate(Icon("items/rune_weapon"), Label().OneLine().Ref(out list.optMatGotRateTxt)));
        var cards = Grid(Ground(channels).Hidden().Ref(out list.cellBase)).Cover().Ref(out list.cellParent);
        // Lies over the cards, 2 beyond their area on each side, and blocks the pointer so that no
        // card beneath it can be pressed.
        var unexplored = Panel(Icon("ui/empty", 96).Self(Align.Center), Label("ChapterUnexplored").Tinted(Theme.Muted).Centered())
            .Justify(Align.Center).Blocking().Cover(-2).Hidden().Ref(out list.unexploredObj);
        return Column(header, Box(cards, unexplored).Fill()).Gap(12).With(list);
    }

    public static SceneObject Channels(UI_ChannelList list)
    {
        // Has to be set before UI_ChannelList.SetData runs, which uses this cell as the first
        // channel and copies it for the others.
        var cell = list.baseCell = new UI_ChannelCell { UI_ChannelList = list };
        var button = Button(Label().Ref(out cell.channelStateTxt), cell.EnterChannel).Size(141, 88).With(cell);
        // Two lines, because SetUserCnt writes the number and the state on a line each.
        cell.channelStateTxt.Object.Lines(2).TextSize(22).Centered();
        return Window(Label(() => list.currentMapName), Theme.Dialog,
                Row(Label("ChannelChoose").Tinted(Theme.Muted).Fill(), IconButton("ui/refresh", list.UpdateChannelStateFromServer, 42)),
                Grid(button))
            .Named("Channels").With(list);
    }

    static SceneObject Ground(UI_ChannelList channels)
    {
        // The bindings, the buttons and the cell share this context, so a new map code changes
        // them together.
        var map = new UI_MapCellContext { channelList = channels };
        var banner = new HuntingBanner();
        var picture = Vista(Picture("scenes/field").With(banner), CardWidth - 16, 120)
            .Bind(() => map.mapInfo, banner, nameof(banner.Map))
            .With(Tag(Label("MapMobLevel", () => map.MobLevel), Theme.Night).At(Anchor.TopRight, 8, 8));
        // Kept as the context's stageObj, which is shown for a Hunting map and hidden for a Rank
        // map.
        var yield = Row(
            Cost(Icon("icons/exp", 22), Label(() => map.mobExpStr).Small()).Fill(),
            Cost(Icon("icons/gold", 22), Label(() => map.goldStr).Small()).Fill());
        var reason = Column(Icon("ui/lock", 36).Self(Align.Center), Label().Centered().Ref(out map.blockMsg))
            .Justify(Align.Center).Pad(8, 0).Gap(4).On("ui/sheet").Tinted(Color.Rgb(0x1a1e2c)).Cover(new Edges(4, 4, 128, 4));
        // Spans the card and blocks the pointer, so the buttons of a locked map cannot be pressed.
        // The context switches it on and off through blockObj.
        var cover = Box(reason).On("ui/sheet").Tinted(Theme.Night with { A = 0.55f }).Blocking().Cover(1).Ref(out map.blockObj);
        // Added after the cover, so that the name of a locked map stays readable on top of it.
        var name = Label(() => map.mapInfo.Name).TextSize(24).OneLine().Outlined(3).At(Anchor.TopLeft, 20, 14);

        return Panel(
                picture,
                Caption(() => map.mapInfo.Desc).OneLine(),
                map.stageObj = yield,
                Spacer(),
                Row(Button("MapChannel", map.SelectChannel), Button("MapEnter", map.ChangeMap).Primary().Fill()))
            .Pad(8).Gap(4).Size(CardWidth, CardHeight).With(cover, name).With(map, new UI_MapInfoCell { mapContext = map });
    }
}
