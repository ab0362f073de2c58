/*
 * Checks small rules of the record types: lazily decoded achievement sets, skill points, binary
 * slot and counter updates, time stamps, guild applications and guild permissions. The binary
 * tests go through After, which hands hex bytes to a record's own read method, requires that they
 * are used up, and returns the record as text. Where state has to carry over, the same record is
 * read into several times.
 */
using VxNet2;

namespace Cinderdeep.Tests;

public class RecordTests
{
    [Fact]
    public void AchievementsAreDecodedOnceAndAMalformedSetFailsOnce()
    {
        var user = new UserInfo { DoneAchievementStr = "BQE=", GotAchievementRewardStr = "not base64" };

        // The added 9 must still be there on the next access, which holds only if the getter keeps
        // and returns one set.
        user.DoneAchievement.Add(9);
        Assert.Equal([0, 2, 8, 9], user.DoneAchievement);
        Assert.Throws<FormatException>(() => user.GotAchievementReward);
        // The first access threw, yet the second one gives an empty set instead of throwing again.
        Assert.Empty(user.GotAchievementReward);
    }

    /// <summary>
    /// The skills cost 1 + 2 = 3 points. Level 25 at 5 earns 5, leaving 2; a divisor of zero earns
    /// nothing; -7 / 2 truncates to -3, leaving -6.
    /// </summary>
    [Theory]
    [InlineData(25, 5, 2)]
    [InlineData(25, 0, -3)]
    [InlineData(-7, 2, -6)]
    public void SkillPointsAreThoseEarnedLessThoseSpent(int level, int levelsPerPoint, int points)
    {
        var set = new SkillSet { Level = level, Skills = { [1] = new() { Lv = 1 }, [2] = new() { Lv = 2 } } };

        Assert.Equal(points, set.GetSkillPoint(levelsPerPoint));
    }

    [Fact]
    public void ACoolDownSlotKeepsWhatItsRecordDoesNotMention()
    {
        using var clock = new SteppedClock();
        var slot = new CasterInfo();

        // FFFFFF33 is -205 as a signed number: the sign switches isAutoOn on and the code is
        // stored as 205.
        Assert.Equal("{skillCode=205,endCooltime=@1,isAutoOn=True}", After(slot, slot.ReadFromBuffer, "FFFFFF33 000000003B9ACA00"));
        // A zero code ends the record, with no time after it, and the earlier end time and auto
        // flag stay.
        Assert.Equal("{endCooltime=@1,isAutoOn=True}", After(slot, slot.ReadFromBuffer, "00000000"));
        Assert.Equal("{skillCode=17,endCooltime=@2,isAutoOn=True}", After(slot, slot.ReadFromBuffer, "00000011 0000000077359400"));
        // An end time in the past gives zero, not a negative number.
        Assert.Equal(0, slot.LeftTime);
        slot.endCooltime = Clock.Now.AddMinutes(1);
        Assert.Equal(60, slot.LeftTime);
    }

    /// <summary>
    /// The first byte flags which counters follow, lowest bit first: 15 hex sets bits 0, 2 and 4,
    /// so three counters are read. Bit 6 brings no counter but still marks a change.
    /// </summary>
    [Theory]
    [InlineData("00", "{}")]
    [InlineData("40", "{changed=True}")]
    [InlineData("15 00000001 0002 0003", "{GotExpCount=1,SkillLevelUp=2,ItemEnforce=3,changed=True}")]
    [InlineData("2A 00000001 0002 FFFF", "{AtkMobCount=1,GotchaCount=2,ItemUpgrade=65535,changed=True}")]
    public void RepeatQuestChangesCarryTheFlaggedCounters(string bytes, string expected)
    {
        var counters = new RepeatQuestData();

        Assert.Equal(expected, After(counters, counters.ReadFromChangeState, bytes));
    }

    [Fact]
    public void TimeStampsBecomeLocalAndTruncateTowardTheEpoch()
    {
        // A tick is 100 nanoseconds, so -150 is one and a half ticks, cut to -1.
        var time = Message.ConvertFromUnixNano(-150);

        Assert.Equal((DateTimeKind.Local, DateTime.UnixEpoch.AddTicks(-1)), (time.Kind, time.ToUniversalTime()));
    }

    /// <summary>
    /// At 9.96 days the answer is still no, so the wait is not rounded up; ten members leave no
    /// room.
    /// </summary>
    [Theory]
    [InlineData(9, 10.001, true)]
    [InlineData(9, 9.96, false)]
    [InlineData(10, 99, false)]
    public void AGuildWithRoomTakesAnApplicationEveryTenDays(byte members, double daysAgo, bool canApply) =>
        Assert.Equal(canApply, new GuildSearchRow { memberCnt = members, ApplyDate = Clock.Now.AddDays(-daysAgo) }.CanApply);

    [Fact]
    public void OnlyMastersAndViceMastersRunAGuild()
    {
        var members = Enumerable.Range(0, 7).Select(position => new GuildMember { position = (GuildMember.Position)position }).ToList();

        Assert.Equal(members[1..3], members.Where(member => member.HasPermissionToSetGuild));
        Assert.Equal(members[1..3], members.Where(member => member.HasPermissionToAcceptApplicant));
    }

    static string After(object record, Action<Buffer> read, string hex)
    {
        using var buffer = Buffer.GetBufferAndCopy(Frames.Hex(hex));
        read(buffer);
        // Bytes left over would mean that the reader and the expected layout disagree.
        Assert.Equal(0, buffer.Remaining);
        return Describe.Value(record);
    }
}
