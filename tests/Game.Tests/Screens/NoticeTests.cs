/*
 * Checks the messages that come up over the game: map titles, banners, confirm dialogs, gain and
 * potion lines, toasts, the lag figure and the exception panel. Most tests publish events on the
 * bus or call the client's callbacks directly, let game time pass with Play or Until, and then
 * read the texts and positions on screen. Timing matters throughout, because many of these
 * messages queue, slide and fade by themselves.
 */
using System.Buffers.Binary;
using Vx.Data;
using VxNet2;
using static Cinderdeep.Tests.Playthrough;

namespace Cinderdeep.Tests;

public class NoticeTests
{
    const int Potion = 17001;

    static Data.Item Item(int code) => Service<GameData>().itemDic[code];

    [Fact]
    public void TheMapTitleAndTheBannerComeAndGoByThemselves()
    {
        using var game = InVillage();
        game.Play(1);
        game.Picture("map-title");
        Assert.Contains("잿불 마을", game.Texts);
        game.Until(() => !game.Shows("땅속 불빛"), 4);
        // A failed map change must not bring the title back, so the test first waits for the old
        // title to fade.
        EventBus.Publish(MapChangeCode.NotExsitEmptyRoom);
        game.Play(1);
        Assert.False(game.Shows("땅속 불빛"));

        (Service<PlayData>().currentMapCode, Service<PlayData>().currentLevel) = (1002, 12);
        // The title is made from the play data when the event arrives, so map and level are set
        // first; map 1002 at level 12 gives 2-12.
        EventBus.Publish(MapChangeCode.Success);
        game.UntilShown("2-12");

        NoticeEvent.PublishEvent("첫 사냥", isQuest: true);
        game.UntilShown("첫 사냥 완료!");
        game.Play(2.5f);
        NoticeEvent.PublishEvent("<color=red>길드</color>에 들어갔습니다", isQuest: false);
        game.Play(1);
        game.Picture("banner");
        Assert.Contains("<color=red>길드</color>에 들어갔습니다", game.Texts);
        // The search text includes the start of the closing tag, so it matches the banner with its
        // markup shown as typed and not some other mention of the word.
        game.Until(() => !game.Shows("길드</"), 3);

        ConfirmMessage.PublishMessage("점검이 곧 시작됩니다.");
        game.UntilShown("점검이 곧");
        game.Click("확인");
        Assert.False(game.Shows("점검이 곧"));
    }

    [Fact]
    public void EscapeClosesTheDialogInFrontBeforeTheMenuBehindIt()
    {
        using var game = InVillage();
        game.OpenMenu("지도");
        game.Click("채널");
        game.UntilShown(Text("ChannelChoose"));
        ConfirmMessage.PublishMessage("점검이 곧 시작됩니다.");
        game.Play(0.3f);
        // Listed from front to back, the order in which Escape has to close them.
        Component[] open = [game.Find<UI_ConfirmPopup>(), game.Find<UI_ChannelList>(), game.Find<UI_MapContext>()];
        for (var closed = 1; closed <= open.Length; closed++)
        {
            game.Press(Key.Escape);
            // After the first press the last two must still run, after the second the last one,
            // after the third none; a press that closed two windows at once would fail here.
            Assert.Equal(open[closed..], open.Where(window => window.IsRunning));
        }
        Assert.False(game.Shows(Text("ExitQuestion")));
    }

    [Fact]
    public void MessagesThatComeTogetherDoNotCoverEachOther()
    {
        using var game = AfterStage(1, 20);
        // Map 2001 brings the ranking damage text on screen, which has to share the space with the
        // four messages that follow.
        game.GoTo(2001);
        NoticeEvent.PublishEvent("보스에게 1회 도전하기", isQuest: true);
        EventBus.Publish(MapChangeCode.FullRoom);
        game.Client.ToUserActionReceiveCallback!(0, 7, "미나");
        game.Play(0.6f);
        game.Inspect("messages");
        Label[] shown =
        [
            game.Find<UI_RankMapObj>().rankDamageText, game.Find<UI_CompleteNotice>().noticeMsg, game.Find<UI_ErrorToast>().msgTxt,
            game.Find<UI_UserActionReceiveHandler>().praiseTxt, game.Find<UI_MapLoadNotice>().mapTitle,
        ];
        // The labels' parents are compared, not the labels, because the plate behind a text can
        // reach further than its letters.
        var plates = shown.Select(label => label.Transform.Parent!.Object.RectTransform.WorldRect).ToList();
        Assert.All(shown, label => Assert.Contains(label, game.Labels));
        // A plate overlaps itself, so exactly one match means that it touches none of the others.
        // The check before it makes sure that every label is really on screen, as hidden ones
        // would prove nothing.
        Assert.All(plates, plate => Assert.Single(plates, other => other.Overlaps(plate)));
    }

    [Fact]
    public void ABurstIsShownOneLineAtATimeEachPushingTheOthersExactlyOnePlace()
    {
        // These holdings supply the figures in the lines below: 40 gems held and 19 potions left.
        // The events report gains without changing the record, so a gain of 5 gems still shows 40
        // held.
        using var game = InVillage(account => (account.Record.Gem, account.Record.CountableItems[Potion]) = (40, 19));
        var drunk = new List<int>();
        var unsubscribe = EventBus.Subscribe<PotionItemEvent>(used => drunk.Add(used.code));
        EventBus.Publish(new ItemGotEvent { kind = ItemGotEvent.Kind.Gold, count = 1500 });
        EventBus.Publish(new ItemGotEvent { kind = ItemGotEvent.Kind.Gem, count = 5 });
        EventBus.Publish(new ItemGotEvent { kind = ItemGotEvent.Kind.Item, item = Item(Potion), count = 3 });
        EventBus.Publish(new ItemEventMsg(Item(Potion), "강화에 성공했습니다"));
        EventBus.Publish(new ItemEventMsg(null, "이미 목표 단계입니다"));
        EventBus.Publish(new ItemEventMsg(Item(GameClient.EnforceFailItemCode), "장신구가 부서졌습니다"));
        game.Client.PostionUsedCallback!(Potion);
        // The account was given none of this second potion, so its line must show 0 left instead
        // of failing on a missing entry.
        game.Client.PostionUsedCallback!(Potion + 1);
        unsubscribe();
        game.UntilShown("골드 +1,500");
        // Three gains were published together, but just one line may be out yet; the others wait
        // their turn.
        Assert.Single(game.All<UI_ItemGotContext>());

        game.Play(0.6f);
        game.Picture("gains");
        // The newest line sits at 0 and each arrival moves the older ones one place: 36 units up
        // for gains, 36 down for potions and 48 up for messages. The first of three gains has
        // therefore moved twice, to 72.
        Assert.Equal([("골드 +1,500", 72), ("+5 (보유 40)", 36), ("작은 회복 물약 +3", 0)], Lines<UI_ItemGotContext>());
        Assert.Equal([("작은 회복 물약 사용 (19개 남음)", -36), ("큰 회복 물약 사용 (0개 남음)", 0)], Lines<UI_PotionUseContext>());
        Assert.Equal([("강화에 성공했습니다", 96), ("이미 목표 단계입니다", 48), ("장신구가 부서졌습니다", 0)], Lines<UI_MessageContext>());
        // The middle message came without an item, so its icon must be off.
        Assert.Equal([true, false, true], game.All<UI_MessageContext>().Select(line => line.icon.IsRunning));
        Assert.Equal([Potion, Potion + 1], drunk);

        game.Play(3);
        Assert.Empty(Lines<UI_ItemGotContext>().Concat(Lines<UI_PotionUseContext>()).Concat(Lines<UI_MessageContext>()));
        for (var i = 1; i <= 40; i++) EventBus.Publish(new ItemGotEvent { kind = ItemGotEvent.Kind.Gold, count = i });
        game.UntilShown("골드 +40");
        // Counts child objects, not visible lines: forty gains must reuse a handful of lines
        // instead of adding one object each.
        Assert.InRange(game.Find<ItemGotPopup>().Transform.ChildCount, 6, 8);

        // Pairs each line's text with its height, rounded so that tiny remainders of the sliding
        // movement do not break the comparison.
        IEnumerable<(string, int)> Lines<T>() where T : Component => game.All<T>()
            .Select(line =>
                (line.Object.FindInChildren<Label>()!.Lines.PlainText, (int)MathF.Round(line.RectTransform.AnchoredPosition.Y)));
    }

    [Fact]
    public void TheGainLogReusesItsOldestLineAndEverySingleNoticeFades()
    {
        using var game = InVillage();
        for (var i = 1; i <= 10; i++) EventBus.Publish(new GotItemStr { str = $"{i}번째 줄" });
        var log = game.Find<UI_GotRecords>();
        log.AddRecord(new() { type = GotRecord.RecordType.CountableItem, code = Potion });
        game.Find<UI_ItemDropNotice>().Show(GameClient.IronItemCode, 1200);
        game.Find<UI_ItemMessagePopup>().Show(Item(Potion), "물약을 챙겼습니다");
        game.Picture("lost-item");
        // The log keeps ten lines. Ten texts and one item record make eleven, so the first text is
        // gone and numbers 2 to 10 stand before the item.
        Assert.Equal([.. Enumerable.Range(2, 9).Select(i => $"{i}번째 줄"), "작은 회복 물약 획득"],
            game.All<UI_ChatLine>().Select(line => line.msg.Text));
        Assert.True(game.Shows("-1,200") && game.Shows("물약을 챙겼습니다"));

        game.Play(5);
        Assert.False(game.Shows("번째 줄") || game.Shows("-1,200") || game.Shows("물약을 챙겼습니다"));
    }

    [Fact]
    public void TheLagShowsEveryGapThatTwoClocksCanGiveAndKeepsItsFigureForAnAbsurdOne()
    {
        using var game = InVillage();
        // The gap the next heartbeat reply should carry, shared by the frame handler and Tell;
        // null means that no reply is waiting to be altered.
        long? told = null;
        // Steps in between arrival and handling: it finds the server's clock reply among the
        // waiting frames and overwrites its time, so the client works out the wanted gap by
        // itself. The first byte is the packet kind, and the eight after it hold the time in
        // milliseconds, high byte first.
        game.FramesArrived += () =>
        {
            if (told is not { } gap || game.Waiting.FirstOrDefault(frame => frame.buffer[0] == (byte)GameClient.SerToCliPacketKind.ToUserServerGap) is not { } reply) return;
            // The server's clock, so far behind the phone's; wrapping as the client's subtraction does.
            BinaryPrimitives.WriteInt64BigEndian(reply.buffer.AsSpan(1), unchecked(JavascriptTime.ToJavaScriptMilliseconds(Clock.UtcNow) - gap));
            // Clearing it limits the change to one reply per call and ends the wait in Tell.
            told = null;
        };
        const long Day = 86_400_000;
        // The limit is one day either way and includes the day itself: 86,400,000 ms is shown, one
        // more is not. The extreme values make the subtraction wrap around.
        foreach (var (gap, shown) in new (long, bool)[]
        {
            (1234, true), (0, true), (-1500, true), (-1, true), (60_001, true), (-3_600_000, true), (Day, true), (-Day, true),
            (Day + 1, false), (-Day - 1, false), (long.MinValue, false), (long.MaxValue, false), (-5638415035224671195, false),
        })
        {
            // Sets a known figure first, so a rejected gap must leave 7ms standing and an accepted
            // one must replace it.
            Tell(7);
            Tell(gap);
            Assert.Contains(shown ? $"{gap}ms" : "7ms", game.Texts);
        }
        Tell(-Day);
        game.Picture("lag");

        void Tell(long gap)
        {
            told = gap;
            game.Client.SendHeartbeat();
            game.Until(() => told is null, 2);
            // The wait ends once the reply has been altered; this further step lets the client
            // handle it and redraw the figure.
            game.Step();
        }
    }

    [Fact]
    public void EachFailureShowsItsToastAndAnExceptionItsText()
    {
        using var game = InVillage();
        var toast = game.Find<UI_ErrorToast>();
        Expect(MapChangeCode.FullRoom, "FullRool");
        Expect(MapChangeCode.NotExsitEmptyRoom, null);
        Expect(new GotchaError { kind = GotchaError.ErrorKind.AdNotReady }, "AdNotReady");
        Expect(new EqOptionError { errorType = EqOptionError.ErrorType.NeedUpdateOptCode }, "NeedToClickEnforce");
        Expect(new SkillSetError { errorType = SkillSetError.Type.SelectgCoolTime }, "SkillSetCoolTimeLeft");
        Expect(new UI_EquipableItemEvent { detail = UI_EquipableItemEvent.Detail.AlreadyMaxLevel }, "AlreadyMaxLevel");
        Expect(new UI_EquipableItemEvent { detail = UI_EquipableItemEvent.Detail.Success }, null);
        Expect(new UI_SkillErrorEvent { type = UI_SkillErrorEvent.Type.Success }, null);
        // The type is the same in all four, so the message has to come from the code: 4 reports
        // missing stat points although the type speaks of gold, and 0 falls back to the general
        // failure text.
        foreach (var (code, key) in new[] { (4, "NotEnoughStatPoint"), (11, "NotEnoughGold"), (21, "NotEnoughMat"), (0, "Fail") })
            Expect(new UI_SkillErrorEvent { type = UI_SkillErrorEvent.Type.NotEnoughGold, skCode = code }, key);

        EventBus.Publish(new Exception("첫 오류"));
        // This exception is really thrown and caught, so it carries a stack trace, unlike the one
        // before, which was merely constructed. The panel has to replace the first text with the
        // second.
        EventBus.Publish(Record.Exception(Fail)!);
        game.Picture("exception");
        var screen = game.Find<UI_ErrorPopups>();
        Assert.True(game.Shows("둘째 오류") && !game.Shows("첫 오류"));
        game.Click(screen.exceptionPanel.FindInChildren<Button>()!);
        Assert.False(game.Shows("둘째 오류"));

        static void Fail() => throw new InvalidDataException("둘째 오류");

        // Publishes one failure and compares the toast with the text for the key; a null key means
        // that no toast may appear. Hiding the toast first keeps an earlier message from passing
        // for the new one. The type parameter lets the bus see each failure under its own type,
        // not as a plain object.
        void Expect<T>(T failure, string? key)
        {
            toast.Hide();
            EventBus.Publish(failure);
            Assert.Equal(key is null ? null : Text(key), toast.IsRunning ? toast.msgTxt.Text : null);
        }
    }
}
