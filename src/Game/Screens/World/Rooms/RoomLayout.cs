/*
 * Builds the room's part of the HUD and returns the UI_RoomState that drives it. The helpers make
 * the gauges, the rank counter, the text lines and the round buttons, which start hidden, and Ref
 * stores them in fields of the state or of their own components. From then on UI_RoomState
 * decides, by the kind of map and by what the client reports, which of them are visible.
 */
using Vx.Data;
using static Cinderdeep.Kit;

namespace Cinderdeep;

/// <summary>The room's state under the currencies, and its buttons beside the one for automatic play.</summary>
public static class RoomLayout
{
    const float StripWidth = 356;

    /// <summary>
    /// ShowGotPanel is the trigger that NewBossLvClearCallback sets, so the two names must stay the
    /// same.
    /// </summary>
    static readonly AnimatorController Conquered = Shows("ShowGotPanel", Clip.Once("Show", 4)
        .Part("View").Active(true).Alpha(0.1f, (0.04f, 1), (0.9f, 1), 0).Scale(0.6f, (0.08f, 1, Ease.Back)));

    public static UI_RoomState Build(GameScene scene, UI_MapContext map, SceneObject stageWindow)
    {
        // roomList and animator are created here because Table and FloorCleared take them from the
        // room below; Ref fills the other fields.
        var room = new UI_RoomState { roomList = new(), animator = new Animator { Controller = Conquered } };
        var strip = Column(
            LifeAndTime().Ref(out room.ui_stageGage),
            TimeAlone().Ref(out room.ui_timeGage),
            RankCounter().Ref(out room.UI_RankMapObj),
            Line().Ref(out room.roomStateTxt),
            Line().Ref(out room.privateRoomLeftTimeTxt));
        // The area around the rows takes no pointer hits, so it does not block what lies beneath
        // it.
        var waiting = Table(room.roomList, ReadyRoom()).Set<Image>(area => area.RaycastTarget = false).Size(StripWidth, 136).Hidden();
        var buttons = Row(
            Round("ui/round_ember", "icons/pick", "RoomMine", room.WorkingObjBtnClick).Ref(out room.pickBtn),
            Round("ui/round_slate", "icons/village", "ToVillage", map.ToVillage).Ref(out room.toVillageBtn),
            Round("ui/round_slate", "icons/recall", "RoomRecall", room.Recall).Ref(out room.recallBtn),
            Round("ui/round_slate", "icons/stage", "MenuStage", () => stageWindow.SetActive(true)).Ref(out room.toStageBtn));

        // The strip and the waiting list share one spot. On a Hunting map UpdateState shows the
        // list and hides the strip's gauges, rank counter and private time.
        scene.Hud.With(Box(
            strip.Gap(4).Width(StripWidth).At(Anchor.Top, -40, 56),
            waiting.At(Anchor.Top, -40, 56),
            buttons.Gap(12).At(Anchor.BottomRight, 104, 244),
            FloorCleared(room)).Named("Room").Cover().With(room));
        // UI_StageGage calls timeUp without a null check, so both gauges need a handler before
        // their time can run out.
        room.ui_stageGage.timeUp = room.ui_timeGage.timeUp = () => scene.Installer.errorToast.Show(EtcStr.FindStr("RoomTimeUp"));
        return room;
    }

    static SceneObject Line() => Label().TextSize(22).OneLine().Outlined(3).Centered().Height(36).Hidden();

    /// <summary>
    /// The key serves both as the object's name and as the key of its label.
    /// </summary>
    static SceneObject Round(string face, string icon, string key, Action onClick) =>
        Box(Icon(icon, 44).At(Anchor.Center, 0, 3), Label(key).Small().OneLine().Outlined().At(Anchor.Bottom, 0, -8))
            .Named(key).On(face).Size(72).OnClick(onClick).Hidden();

    static SceneObject LifeAndTime()
    {
        var gauge = new UI_StageGage();
        // The cream image is the bar that trails, and the red one added over it shows the life
        // itself. With HpImg set, timeUp is called only while nowHP is above 0.
        var life = Gauge(Theme.Cream, out gauge.followHpImg, 24).With(Bar(Color.Rgb(0xe8484a)).Ref(out Image bar));
        gauge.HpImg = bar;
        return Plate(Column(Row(Icon("icons/skull", 26), life.Fill()), Time(gauge, 14)).Gap(0).Fill()).With(gauge).Hidden();
    }

    static SceneObject TimeAlone()
    {
        // HpImg stays null here, so timeUp is called at the end whatever nowHP is.
        var gauge = new UI_StageGage();
        return Plate(Time(gauge, 20).Fill()).With(gauge).Hidden();
    }

    static SceneObject Time(UI_StageGage gauge, float height) =>
        Row(Icon("icons/time", 26), Gauge(Theme.Gold, out gauge.timeImg, height).Fill());

    static SceneObject RankCounter()
    {
        var counter = new UI_RankMapObj();
        return Plate(
                Icon("icons/attack", 32),
                Label().TextSize(28).Tinted(Theme.Gold).OneLine().Outlined().Fill().Ref(out counter.rankDamageText),
                Icon("icons/treasure", 32),
                Label().TextSize(24).OneLine().Outlined().Ref(out counter.rewardCntTxt))
            .With(counter).Hidden();
    }

    static SceneObject ReadyRoom()
    {
        // One cell object serves the labels and the button, so joining uses the room that the
        // labels show.
        var cell = new UI_ReadyRoomCell();
        return Plate(
                Icon("icons/tower", 40),
                Column(
                    Label().Tinted(Theme.Gold).OneLine().Ref(out cell.roomNameTxt),
                    Label().Small().Plain().OneLine().Ref(out cell.hostNameTxt)).Gap(0).Fill(),
                Label().OneLine().Ref(out cell.leftSecTxt),
                Button("BossRoomJoin", cell.JoinToRoom).Primary().Compact())
            .Height(60).With(cell);
    }

    /// <summary>
    /// The animator is attached to the headline, since its clip is meant to play on this part
    /// alone.
    /// </summary>
    static SceneObject FloorCleared(UI_RoomState room) => Headline(
            Label().Ref(out room.newLvClearTitleTxt),
            Cost(Icon("icons/gem", 32), Label().TextSize(22).Outlined().Ref(out room.newLvClearRewardTxt)))
        .Named("FloorCleared").With(room.animator);
}
