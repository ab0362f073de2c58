/*
 * Checks the parts of the screen that stay visible during play: status plate, currency counters,
 * buffs, notices, attack button and the marks for waiting rewards. The tests mostly write to the
 * client's record or the hero's visible status, let some frames pass and read the views, since
 * these follow the data and are not told of a change. Time matters throughout: Step advances by
 * frames and Play by seconds, and many expected values depend on how much has passed. Two tests go
 * deeper, one counting requests at the server's handler and one measuring allocations.
 */
using Vx.Data;
using VxNet2;
using static Cinderdeep.NewMarkManager;
using static Cinderdeep.Tests.Playthrough;
using RequestKind = VxNet2.GameClient.CliToSerPacketKind;

namespace Cinderdeep.Tests;

public class HudTests
{
    const int WarCry = 107, MightPotion = 17004;

    [Fact]
    public void TheStatusPlateFollowsHealthShieldLevelAndExperience()
    {
        using var game = InVillage();
        var (plate, status) = (game.Find<UI_HostStatus>(), game.Client.HostEntity!.visibleStatus);
        Assert.Equal((HeroName, "Lv.1", "0.00%"), (plate.hostName.Text, plate.levelTxt.Text, plate.expTxt.Text));

        (status.hp, status.maxHP, status.shield, game.User.CurrentSkillSet.Exp) = (80, 100, 30, 2500);
        // The bar's full width is the larger whole of maximum health and shield, 100 + 30 = 130.
        // Health fills 80 of it, and the shield image reaches 80 + 30 = 110, so it shows beyond
        // the health.
        game.Step();
        Assert.Equal(("80 +30", 80 / 130f, 110 / 130f),
            (plate.hpAndShieldTxt.Text, plate.healthImg.FillAmount, plate.shieldImg.FillAmount));
        Assert.Equal(("100.00%", 1), (plate.expTxt.Text, plate.expGagugeImg.FillAmount));
        Assert.Contains("2K", game.Texts);

        (status.shield, game.User.CurrentSkillSet.Level) = (0, 120);
        game.Step();
        Assert.Equal(("80", false, "Lv.120"), (plate.hpAndShieldTxt.Text, plate.shieldImg.Object.ActiveSelf, plate.levelTxt.Text));
        status.maxHP = 160;
        game.Step();
        // Without a shield the whole is the maximum health alone: 80 / 160.
        Assert.Equal(0.5f, plate.healthImg.FillAmount);
        Assert.Empty(game.Clipped());
    }

    [Fact]
    public void ACounterFollowsANewRecordAndEndsExactlyOnALargeTotal()
    {
        using var game = InVillage();
        var sound = Service<SoundManager>();
        // Played once only to learn which clip it is. The two seconds after it let the sound end,
        // so that it is not counted below.
        var chime = sound.PlayFx("GemChange")!.Clip;
        game.Play(2);
        // The gold is far above 16,777,216, up to which a float holds every whole number, so a
        // count kept in floats would miss the exact total.
        game.Arrange(account => (account.Record.Gold, account.Record.Gem, account.Record.GoldenKey) = (98_765_432_109, 110, 7));
        Assert.Contains("7", game.Texts);
        game.Play(0.15f);
        // After 0.15 seconds the counter is still on its way, and the chime has started just once.
        // By 1.05 seconds the exact totals must stand.
        Assert.DoesNotContain("110", game.Texts);
        Assert.Single(sound.fxSources, source => source.IsPlaying && source.Clip == chime);
        game.Play(0.9f);
        Assert.Contains("98765432109", game.Texts);
        Assert.Contains("110", game.Texts);
    }

    /// <summary>From the smallest window that the game allows to wide and tall ones.</summary>
    [Theory]
    [InlineData(640, 360)]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 720)]
    [InlineData(640, 900)]
    public void TheTopOfTheScreenKeepsItsPartsApartWithLargeAmounts(int width, int height)
    {
        using var game = InVillage(account =>
            (account.Record.Gold, account.Record.Gem, account.Record.GoldenKey) = (99_999_999_999, 9_999_999, 99_999));
        Runtime.ScreenSize = new(width, height);
        game.Picture($"top-{width}x{height}");

        // The parts are the status plate, each currency pill and the first child of the menu. A
        // new currency is picked up without a change here.
        var hud = game.Find<UI_HostStatus>().Object.Transform.Parent!;
        SceneObject[] parts =
        [
            hud.Find("Status")!.Object, .. hud.Find("Currencies")!.Children.ToArray().Select(pill => pill.Object),
            hud.Find("Menu")![0].Object,
        ];
        // Areas are in canvas units, so the window's pixels are divided by the canvas scale before
        // they are compared.
        var screen = new Rect(Vector2.Zero, Runtime.ScreenSize / Canvas.Scale);
        // A part's area is the smallest rectangle around all its graphics, so icons that stick out
        // of their pill count too.
        var areas = parts.Select(part => part.GetInChildren<Graphic>().Select(graphic => graphic.RectTransform.WorldRect)
            .Aggregate((all, next) => Rect.Between(Vector2.Min(all.Min, next.Min), Vector2.Max(all.Max, next.Max)))).ToList();
        // An area equals its intersection with the screen only if it lies wholly inside.
        Assert.All(areas, area => Assert.Equal(area, area.Intersect(screen)));
        // Each pair is compared once. Both areas grow by 6 units on every side, so parts less than
        // 12 apart count as crowded.
        for (var i = 0; i < parts.Length; i++)
            for (var j = i + 1; j < parts.Length; j++)
                Assert.False(Grown(areas[i]).Overlaps(Grown(areas[j])), $"{parts[i].Name} crowds {parts[j].Name}");
        var labels = parts.SelectMany(part => part.GetInChildren<Label>()).ToHashSet();
        Assert.Empty(game.Clipped().Where(labels.Contains).Select(label => label.Text));

        // An icon that overhangs its pill must not seem to sit on the one before it.
        static Rect Grown(Rect area) => Rect.Between(area.Min - new Vector2(6), area.Max + new Vector2(6));
    }

    [Fact]
    public void ABuffRunsDownExplainsItselfAndLeavesTheRecordWhenItEnds()
    {
        using var game = InVillage();
        Give(WarCry, 8);
        Give(MightPotion, 300);
        game.Play(6);
        var cell = game.Find<BuffCell>();
        // Two of eight seconds are left after six, so a quarter is filled.
        Assert.Equal(0.25f, cell.backImg.FillAmount, 0.01f);

        // Casting it again replaces the entry under the same code. The cell must go on with the
        // new length of four seconds, and 0.8 to 0.95 allows for 0.2 to 0.8 seconds spent on the
        // click and the picture.
        Give(WarCry, 4);
        game.Click(cell);
        game.Picture("buffs");
        var popup = game.Find<UI_BuffInfoPopup>();
        Assert.Equal(("전투 함성", Text("Caster", HeroName)), (popup.skNameTxt.Text, popup.casterNameTxt.Text));
        Assert.Equal($"{Text("Atk")}:12\n{Text("CriRate")}:25.0%\n", popup.descTxt.Text);
        Assert.InRange(cell.backImg.FillAmount, 0.8f, 0.95f);
        game.Click(new Vector2(600, 300));
        Assert.False(popup.IsRunning);

        game.Click(cell);
        // The four-second buff runs out and the potion's 300 seconds go on, so one state and one
        // cell remain. The open popup must close together with its buff.
        game.Until(() => game.User.BuffStates.Count == 1, 4);
        Assert.Single(game.All<BuffCell>());
        game.Step();
        Assert.False(popup.IsRunning);

        void Give(int code, float seconds) => game.User.BuffStates[code] = new()
        {
            layerCode = code,
            casterId = game.User.EntityID,
            maxTime = seconds,
            endTime = Clock.Now.AddSeconds(seconds),
            vals = [new() { code = 1, val = 12 }, new() { code = (byte)Service<GameData>().visiblePropDic["CriRate"].code, val = 0.25f }],
        };
    }

    [Fact]
    public void OnlyControlsKeepADragFromTheStickAndAQuietFrameAllocatesNothing()
    {
        using var game = InVillage();
        // Lasts 900 seconds, so a buff is still running in the frame that is measured at the end.
        game.User.BuffStates[WarCry] = new() { layerCode = WarCry, maxTime = 900, endTime = Clock.Now.AddSeconds(900) };
        // The notices are published so that their views are on the screen when the pointer is
        // tried on them.
        NoticeEvent.PublishEvent("소식", isQuest: false);
        EventBus.Publish(new ItemGotEvent { kind = ItemGotEvent.Kind.Gold, count = 5 });
        EventBus.Publish(new ItemEventMsg(null, "소식"));
        game.Play(0.5f);

        var pad = game.Find<UI_InputPad>();
        Component[] views =
        [
            game.Find<UI_HostStatus>().hpAndShieldTxt, game.Find<UI_BuffList>(), game.Find<UI_CurrencyTxt>(),
            game.Find<UI_CompleteNotice>().noticeMsg, game.Find<UI_MapLoadNotice>().mapTitle,
            game.Find<UI_ItemGotContext>(), game.Find<UI_MessageContext>(),
        ];
        foreach (var view in views)
        {
            var hits = new List<Graphic>();
            Pointer.Raycast(Stage.ScreenPoint(view.Object), hits);

            // The item notices pass over the chat's button.
            hits.RemoveAll(hit => hit.Object.Name == "OpenChat");
            // The first hit gets the pointer, so a text or icon lying over the pad must let it
            // through for a drag to reach the stick.
            Assert.True(hits[0].Object == pad.Object, $"{hits[0].Object.Path} catches the pointer");
        }

        // Lets the notices run out first; the measured frame is a quiet one with the buff still
        // counting down.
        game.Play(5);
        Assert.Equal(0, Allocations.Of(() =>
        {
            Runtime.Step(0.02f);
            Runtime.Draw();
        }));
    }

    [Fact]
    public void TheAttackButtonSendsOnePressAtATimeAndDropsOneTooSoonAfterTheLast()
    {
        using var game = InVillage();
        var (handlers, sent) = (game.Server.Server.Sessions.Handlers, 0);
        var handle = handlers[RequestKind.UserSendActionInput];
        // Counts each request and then passes it on to the former handler, so the server still
        // acts on it.
        handlers[RequestKind.UserSendActionInput] = (player, request) =>
        {
            sent++;
            handle(player, request);
        };
        var attack = Stage.ScreenPoint(game.Find<UI_SkillBtns>().Transform[0].Object);

        // Presses so far apart, each counted a frame later, once its request has arrived. A press and its count take three frames.
        var counts = new List<int>();
        // The second press comes 0.2 seconds after the first and is dropped. The third comes 0.31
        // seconds after that one and is sent.
        foreach (var apart in (float[])[1, 0.2f, 0.31f])
        {
            game.Play(apart - 3 * Stage.FrameSeconds);
            game.Click(attack);
            game.Step();
            counts.Add(sent);
        }
        game.Play(1);
        // Holding the button for 1.5 seconds must add a single request, not repeat it.
        game.Down(attack);
        game.Play(1.5f);
        game.Up();
        game.Step();
        counts.Add(sent);

        Assert.Equal([1, 1, 2, 3], counts);
    }

    [Fact]
    public void EachMarkShowsWhileSomethingOfItsKindWaits()
    {
        using var game = InVillage();
        var (manager, user, set) = (game.Find<NewMarkManager>(), game.User, game.User.CurrentSkillSet);
        // The manager is off while its list is replaced with one mark for each kind.
        manager.Enabled = false;
        manager.newMarkList = [.. Enum.GetValues<NewMarkKind>().Select(kind => Kit.Dot().Add(new UI_NewMark { newMarkKind = kind }))];
        manager.Enabled = true;
        (set.StatPoint, set.Level) = (0, 0);
        // Every achievement already done is marked as rewarded, so the test starts with no mark
        // showing.
        user.GotAchievementReward.UnionWith(user.DoneAchievement);
        Expect();

        // The level is worth four skill points. Levels 1 + 2 spend three, so one waits; the third
        // skill below spends it and the mark goes.
        set.Level = 4 * (int)Service<PlayData>().props.Get("NeedPointLv");
        set.Skills = new() { [101] = new() { Lv = 1 }, [102] = new() { Lv = 2 } };
        Expect(NewMarkKind.Skill);
        (set.Skills[103], user.RepeatQuestData.AtkMobCount) = (new() { Lv = 1 }, int.MaxValue);
        Expect(NewMarkKind.RepeatQuest);
        (user.RepeatQuestData.AtkMobCount, user.DailyQuestInfo.Done) = (0, QuestInfo.Bit(1));
        // A finished daily quest lights its own mark and the total one. Once its reward is taken
        // below, the three-day quest keeps the total lit, and a free stat point brings the skill
        // mark back.
        Expect(NewMarkKind.QuestTotal, NewMarkKind.DailyQuest);
        (user.DailyQuestInfo.GotReward, user.Day3QuestInfo.Done, set.StatPoint) = (QuestInfo.Bit(1), QuestInfo.Bit(0), 1);
        user.DoneAchievement.Add(3);
        Expect(NewMarkKind.Skill, NewMarkKind.QuestTotal, NewMarkKind.Achievement, NewMarkKind.Day3Quest);

        // The kinds must be given in the order of the enum, because the marks were built in that
        // order and the sequences are compared as they stand.
        void Expect(params NewMarkKind[] kinds)
        {
            game.Play(1.1f);
            Assert.Equal(kinds, manager.newMarkList.Where(mark => mark.Object.ActiveSelf).Select(mark => mark.newMarkKind));
        }
    }
}
