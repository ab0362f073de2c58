/*
 * Feeds view packets to a client and checks how their records add, change, patch and remove
 * entities, and how headers and tails update the map state and the user record. The constructor
 * sends one record of each entity kind, so every test starts with entities 1 to 8. View puts the
 * packet header before the records and Get reads an entity back by id. Dispose fails a test that
 * leaves errors in the log, so a test that expects errors has to take them itself.
 */
using Data;
using VxNet2;
using static Cinderdeep.Tests.Frames;
using static Cinderdeep.Tests.ViewFixtures;

namespace Cinderdeep.Tests;

public sealed class WorldViewTests : IDisposable
{
    readonly LogCapture log = new();
    readonly SteppedClock clock = new();
    readonly GameClient client = new() { UserInfo = new() { EntityID = 1, MapCode = 3, SkillSet = { [0] = new() }, CasterInfos = [] } };

    /// <summary>
    /// Field initialisers run before this body, so the log and the clock are already in place for
    /// the first packet.
    /// </summary>
    public WorldViewTests() => View(AddEveryKind);

    UserInfo User => client.UserInfo;

    public void Dispose()
    {
        clock.Dispose();
        log.Dispose();
        // Checked last, so that a failure here cannot keep the clock and the log from being
        // released.
        Assert.Empty(log.TakeErrors());
    }

    [Fact]
    public void AddRecordsFillEveryKind()
    {
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], client.EntityDic.Values.Select(entity => (int)entity.entityType));
        var human = Get<PlayerEntity>(1);
        Assert.Equal((1u, true, 2f, -1.4f), (human.id, human.isHostEntity, human.position.x, human.position.y));
        // These figures match 64/255 of a full turn: 1.57696 radians, slightly more than a
        // quarter, so x is not quite 0.
        Assert.Equal(-0.00616, human.direction.x, 0.0001);
        Assert.Equal(0.99998, human.direction.y, 0.0001);
        Assert.Equal(("a", "g", "", false, true, false, true), Values(human.PlayerVisibleStat));
        Assert.Equal((2, TriggerAction.Attack, 9u, 2f, 1f), Values(human.actionState));
        Assert.Equal(Enumerable.Range(1, 12), Codes(human.humanVisual));
        Assert.Equal((Color.Red, Color.Green, Color.Blue), Colors(human.humanVisual));

        var mob = Get<MonsterEntity>(2);
        Assert.Equal((101, 1f, 0f, 9u), (mob.monster.mobCode, mob.direction.x, mob.direction.y, mob.actionState.targetId));
        Assert.All([human.visibleStatus, mob.visibleStatus], status => Assert.Equal((50, 100, 5, 6, 3), Values(status)));

        var (fx, font, shot) = (Get<FxObjEntity>(3).fxObj, Get<ExtraFontObjEntity>(4).fontObj, Get<ProjectileEntity>(5));
        Assert.Equal((33, 2u), (fx.fxId, fx.EntityId));
        Assert.Equal((2u, FontObj.FontObjType.Paralysis, 1.5f, -1), (font.EntityId, font.Type, font.ShowRate, font.Val));
        Assert.Equal((1001, 15, true), (shot.proj.skCode, shot.proj.scaleMul10, shot.direction.changed));
        Assert.Equal((42, 43), (Get<WorkingObjEntity>(6).workingObj.workingObjCode, Get<DropItemEntity>(7).dropItemObj.dropItemCode));
        var area = Get<SkillIndicatorEntity>(8).indicator;
        Assert.Equal((ProjActivator.ShowType.Arrow, 2.5f, 128), (area.shapeKind, area.size, area.forward));
        Assert.Equal((1f, 0.2f), (area.Duration, area.AfterTime));
    }

    [Fact]
    public void ChangeRecordsTouchOnlyWhatTheirBitsAnnounce()
    {
        var h = Get<PlayerEntity>(1);
        bool[] Flags() =>
            [h.position.changed, h.PlayerVisibleStat.changed, h.actionState.changed, h.humanVisual.changed, h.visibleStatus.changed];
        // Flags already raised would hide what the next packet does, so all five start out false.
        h.position.changed = h.PlayerVisibleStat.changed = h.actionState.changed = h.humanVisual.changed = h.visibleStatus.changed = false;
        // Announces the helmet alone: of the twelve codes only the ninth changes, from 9 to 99
        // (0x63), and only the visual's flag goes up.
        View("01 00000001 00  00 40 00 00 00 40 00000063 00");
        Assert.Equal([false, false, false, true, false], Flags());
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 99, 10, 11, 12], Codes(h.humanVisual));

        View($"{ChangeHuman}  01 00000003 00 00 00 00000022 00000001  01 00000004 00 00 00 00000001 00 64 00000007");
        Assert.DoesNotContain(false, Flags());
        Assert.Equal((4f, 5f), (h.position.x, h.position.y));
        Assert.Equal(("b", "h", "hi", true, false, true, true), Values(h.PlayerVisibleStat));
        Assert.Equal((3, TriggerAction.Recall, 10u, 3f, 0f), Values(h.actionState));
        Assert.Equal(Enumerable.Range(17, 12), Codes(h.humanVisual));
        Assert.Equal((Color.Blue, Color.Red, Color.Green), Colors(h.humanVisual));
        Assert.Equal((1, 2, 3, 4, 5), Values(h.visibleStatus));
        Assert.Equal((34, 7), (Get<FxObjEntity>(3).fxObj.fxId, Get<ExtraFontObjEntity>(4).fontObj.Val));
    }

    /// <summary>
    /// Repeating the angle 40 raises nothing and a new angle does. In the third case the second 41
    /// brings no change, but it must not take back the flag raised by the first.
    /// </summary>
    [Theory]
    [InlineData("40 40", false)]
    [InlineData("00", true)]
    [InlineData("41 41", true)]
    public void ADirectionStaysChangedUntilAViewClearsIt(string laterAngles, bool changed)
    {
        void Turn(string angle) => View($"01 00000005 00 00 {angle}");
        Turn("40");
        // Plays the part of the view, which clears the flag once it has used the direction.
        client.EntityDic[5].direction.changed = false;
        Array.ForEach(laterAngles.Split(' '), Turn);
        Assert.Equal(changed, client.EntityDic[5].direction.changed);
    }

    /// <summary>
    /// The mask has one bit for each byte of the record and is 1, 2, 4 or 8 bytes wide: size 8 fits
    /// in one byte, 9 needs two, 17 four and 33 eight.
    /// </summary>
    [Theory]
    [InlineData(8, "02")]
    [InlineData(9, "0002")]
    [InlineData(16, "0002")]
    [InlineData(17, "00000002")]
    [InlineData(32, "00000002")]
    [InlineData(33, "0000000000000002")]
    [InlineData(64, "0000000000000002")]
    public void DeltasPatchTheSavedRecordWithAMaskAsWideAsTheirSize(int size, string mask)
    {
        // Saves the base 03 0005 000a 00: a bit field, x, y and the angle, with positions in steps
        // of 0.2.
        View("01 00000005 00 03 0005 000a 00");
        // Mask 02 picks byte 1, the high byte of x: 0005 becomes 0105, which is 261 steps or 52.2.
        // Mask 10 picks byte 4, the low byte of y, and 14 replaces 0a: 20 steps or 4. That x stays
        // at 52.2 shows that a patched record becomes the next base. The closing removal of entity
        // 6 works only if each mask was read at its right width.
        View($"01 00000005 {size:x2} {mask} 01  01 00000005 06 10 14  02 00000006");
        Assert.Equal((52.2f, 4f), (client.EntityDic[5].position.x, client.EntityDic[5].position.y));
        Assert.False(client.EntityDic.ContainsKey(6));
    }

    [Theory]
    [InlineData(63, true)]
    [InlineData(64, false)]
    public void OnlyARecordUnder64BytesBecomesTheDeltaBase(int size, bool saved)
    {
        // The record has 9 bytes besides the chat, so 63 leaves 54 letters. Each pair of sixes is
        // one byte, the letter f.
        var chat = new string('6', 2 * (size - 9));
        View($"01 00000001 00  00 40 04 {size - 9:x4} {chat} 00 0000 00");
        Assert.Equal(size - 9, Get<PlayerEntity>(1).PlayerVisibleStat.chat.Length);
        // Byte 1 of this record is 0x40. At 64 bytes the base saved earlier stays in place, so the
        // comparison is false.
        Assert.Equal(saved, client.EntityDic[1].preUpdateBytes[1] == 0x40);
    }

    [Fact]
    public void UpdatesAllocateNothing()
    {
        var packet = Hex("03 00  01 00000002 00 03 0005 000a 07 1f" + Attacking + "01 00000001  01 00000002 16 00000004 09");
        var buffer = new Buffer(packet, packet.Length);
        Assert.Equal(0, Allocations.Of(() =>
        {
            // Rewinds the buffer, so the same packet can be read from its start whenever the
            // delegate runs.
            buffer.readOffset = 0;
            client.HandleGotBuffer(buffer);
        }));
        // The last record is a delta of size 0x16, or 22, so its mask has four bytes. Mask 4 picks
        // byte 2, the low byte of x: 5 becomes 9 steps, or 1.8.
        Assert.Equal(1.8f, client.EntityDic[2].position.x);
    }

    [Fact]
    public void HeadersAndTheMapMarkerSetTheMapState()
    {
        client.Receive(Hex("03 01 00000064"), Hex("03 02 07"), Hex("03 04 00"));
        // The first header set the left life to 100, but the later ones carry none and it falls
        // back to 0. The tutorial step stays at 7.
        Assert.Equal((0, 7, false), (client.stageMapLeftLife, client.tutoMapStep, client.rankMapState.changed));
        client.Receive("03 04 03 00000009 0000000100000000  02 00000063  07 00000001");
        Assert.Equal((9, 1L << 32, true), (client.stageMapLeftLife, client.rankMapState.totalDamage, client.rankMapState.changed));
        // Removing id 0x63, which does not exist, is accepted without an error, whereas changing
        // an unknown id fails the packet.
        Assert.Equal(8, client.EntityDic.Count);

        // The left time of 60 (3c) comes before the marker ff that names map 11, yet it must be
        // filed under 11 and not under the old map 3. The marker also drops all entities, so only
        // the one added after it remains.
        client.Receive("03 03 003c  ff 0000000b 0002  00 00000009 03 00000001 00000001");
        Assert.Equal((11, 2), (User.MapCode, User.channel));
        Assert.Equal(new() { [11] = 60 }, User.PrivateMapLeftTime);
        Assert.Equal([9u], client.EntityDic.Keys);
    }

    [Fact]
    public void AnUnknownKindChangesNoEntityAndEndsThePacket()
    {
        View("00 00000002 09  02 00000001");
        Assert.Equal((8, Entity.EntityType.Monster), (client.EntityDic.Count, client.EntityDic[2].entityType));
        // Offset 8 is two header bytes, the record type, four id bytes and the kind. Nothing is
        // thrown, so there is one log line instead of two, and the removal of entity 1 behind the
        // bad record is never reached.
        Assert.EndsWith(" entityType 9 2 preEnType8 roffset8buffer 3 0 0 0 0 0 2 9 2 0 0 0 1 ", Assert.Single(log.TakeErrors()));
    }

    /// <summary>
    /// In order: a change to an entity that does not exist, a delta of size 0x41, one over the
    /// limit of 64, a record type that is not known, and two tails that need more bytes than they
    /// have.
    /// </summary>
    [Theory]
    [InlineData("01 00000063 00 00 00", nameof(KeyNotFoundException))]
    [InlineData("01 00000005 41 0000000000000000", nameof(InvalidDataException))]
    [InlineData("fc 0000", "Wrong Packet!")]
    [InlineData("fa 0100 07", nameof(ArgumentOutOfRangeException))]
    [InlineData("fa 0004 03 0000 00", nameof(ArgumentOutOfRangeException))]
    public void ABadRecordFailsThePacketButKeepsWhatCameBefore(string record, string error)
    {
        // The removal of 8 comes before the bad record and counts; the removal of 7 comes after it
        // and does not, which leaves 7 entities.
        View($"02 00000008 {record} 02 00000007");
        Assert.Contains(error, log.TakeErrors()[1]);
        Assert.Equal((7, 0L), (client.EntityDic.Count, User.Gold));
    }

    [Fact]
    public void AFullTailIsAppliedOnceAndAPatchNever()
    {
        View(FullTail(Tail));
        // Neither the patch nor the empty packet may apply the tail again. Item counts are added
        // up, so a repeat would show as 4 and 10 instead of 2 and 5.
        View("fb 0022 00000002 00 00");
        View("");

        Assert.Equal((3, 2f, -2f), (client.gotRecords.Count, client.gotRecords[0].x, client.gotRecords[0].y));
        Assert.Equal((1, 2, 5), (User.HasLevelItems[7].Level, User.HasLevelItems[7].Count, User.CountableItems[14201]));
        Assert.Equal((0x1000003e8, 17, 4), (User.Gold, User.RepeatQuestData.GotExpCount, User.TutorialCountingVal));
        var set = User.SkillSet[0];
        Assert.Equal((true, 12, 3, 100L), (set.isLevelUp, set.Level, set.StatPoint, set.Exp));
        // Thirty slots: the first and the last are filled, and the 28 between them read as 0,
        // whether empty or without a skill.
        Assert.Equal([205, .. new int[28], 17], User.CasterInfos.Select(slot => slot?.skillCode ?? 0));
        var buff = User.BuffStates[33];
        // The exact comparison holds because the stepped clock has not moved since the packet was
        // handled.
        Assert.Equal((1u, 10f, Clock.Now, Clock.Now.AddSeconds(10)), (buff.casterId, buff.maxTime, buff.startTime, buff.endTime));
        Assert.Equal((5, 0.5f), (Assert.Single(buff.vals).code, buff.vals[0].val));
        Assert.Empty(User.BuffStates[34].vals);

        var left = false;
        // True only if all five values are zero. MapCode began at 3, so it must have been cleared
        // before the callback runs.
        client.mapChangeCallback = (result, map, channel, level) => left = (result, map, channel, level, User.MapCode) == default;
        View(FullTail($"04 {Tail[..Tail.IndexOf('\n')]} 06 00000002 00000000000000c8"));
        // A second full tail does count: the items double to 4 and 10, while Exp is replaced, 100
        // by 200.
        Assert.Equal((true, 4, 10, 200L), (left, User.HasLevelItems[7].Count, User.CountableItems[14201], set.Exp));
    }

    [Fact]
    public void APatchDoesNotResumeATailThatFailed()
    {
        // Makes the tail fail at its first field, before the 07 field that would set the counter
        // to 9.
        client.mapChangeCallback = (_, _, _, _) => throw new InvalidOperationException();
        View(FullTail("04 07 00000009"));
        View("fb 0006 00000000");
        // The counter is still 0, so the patch did not pick up the rest of the tail. Both errors
        // belong to the failed packet.
        Assert.Equal((0, 2), (User.TutorialCountingVal, log.TakeErrors().Length));
    }

    static (string, string, string, bool, bool, bool, bool) Values(PlayerVisibleStat s) =>
        (s.name, s.guildName, s.chat, s.IsOnline, s.IsAutoOn, s.chatGot, s.booleansChangeGot);

    static (int, TriggerAction, uint, float, float) Values(ActionState s) =>
        (s.action, s.TriggerAction, s.targetId, s.Duration, s.AfterTime);

    static (int, int, int, int, int) Values(VisibleStatus s) => (s.hp, s.maxHP, s.shield, s.CcState, s.exScale);

    /// <summary>
    /// The order matters to the callers, which compare by position: Helmet is the ninth.
    /// </summary>
    static int[] Codes(HumanVisual v) =>
        [v.SpriteSetCode, v.Hair, v.Beard, v.Eye, v.Body, v.Ears, v.Eyebrows, v.Mouth, v.Helmet, v.Armor, v.Weapon, v.Shield];

    static (Color, Color, Color) Colors(HumanVisual v) => (v.HairColor, v.BeardColor, v.EyeColor);

    /// <summary>
    /// Fails on a missing id, and also on a subclass, since IsType wants exactly T.
    /// </summary>
    T Get<T>(uint id) => Assert.IsType<T>(client.EntityDic[id]);

    /// <summary>
    /// The 00 after the kind byte is a header that brings no map values, so the records follow at
    /// once.
    /// </summary>
    void View(string records) => client.Receive($"03 00 {records}");
}
