/*
 * Checks how the client applies server replies, given as hex whose first byte is the kind. The
 * shared cases pair a packet with the record changes and the callback it should cause, and they
 * are run whole, without listeners and cut short at successive lengths. Hand-written packets then
 * cover replies that contradict the record or claim absurd sizes, and the remaining tests look at
 * state the client keeps outside the user record.
 */
using System.Text;
using Vx.Data;
using VxNet2;

namespace Cinderdeep.Tests;

public class ReplyTests
{
    // These end in a reward list, whose totals are stored one by one, each once it is whole.
    static readonly byte[] KindsWithRewardLists = [45, 55, 59, 61, 64];

    public static TheoryData<string, string, string> Cases => new(ReplyCases.All);

    [Theory, MemberData(nameof(Cases))]
    public void AReplyUpdatesTheRecordAndThenCallsItsSlot(string packet, string changes, string call)
    {
        var heard = new ReplyRig().Listen().Receive(packet);

        Assert.Equal(changes, heard.Changes);
        Assert.Equal(call, heard.Calls);
        // The slot must find the record already fully updated. Where no call is expected, nothing
        // was seen and the value is null.
        Assert.Equal(call == "" ? null : changes, heard.ChangesSeenBySlot);
        // Without listeners the slots are unset, and the record must change just the same.
        Assert.Equal(changes, new ReplyRig().Receive(packet).Changes);
    }

    [Fact]
    public void AShortReplyFailsAndStoresNothingItWasNotSent()
    {
        foreach (var (packet, changes, _) in ReplyCases.All)
        {
            var bytes = Frames.Hex(packet);
            // Starts at 1 because an empty payload would have no kind byte.
            for (var length = 1; length < bytes.Length; length++)
            {
                var rig = new ReplyRig();

                // A list that runs to the end of the packet may be cut between two entries.
                if (Record.Exception(() => rig.Receive(bytes[..length])) is null && length < bytes.Length - 1) continue;
                // Totals stored before the cut may remain, but only those that the whole packet
                // would also have produced. For other kinds a failed read must leave the record
                // untouched.
                if (KindsWithRewardLists.Contains(bytes[0])) Assert.All(rig.Changes.Split(' '), change => Assert.Contains(change, changes));
                else Assert.Equal("", rig.Changes);
            }
            // Losing just the last byte must be noticed in any packet that has more than its kind.
            if (bytes.Length > 1) Assert.NotNull(Record.Exception(() => new ReplyRig().Receive(bytes[..^1])));
        }
    }

    /// <summary>
    /// The ids are chosen against the rig's data. Item 11 hex, for instance, is code 17, which has
    /// a row in the tables but is not owned in the record.
    /// </summary>
    [Theory]
    [InlineData("02 0004 6E756C6C")] // a user record of null
    [InlineData("02 0009 7B2247656D223A312C")] // one that breaks off
    [InlineData("06 00 00000011 00000004 00000001")] // an item that is not owned
    [InlineData("0D 00 05 0001")] // no such skill set
    [InlineData("10 1E 00000001 FFFF")] // a negative channel count
    [InlineData("13 00000001 01 00000000 00000002 01 00000000 00000002")] // a mail that is not held
    [InlineData("21 00 00000009 00000002 0000000000000004")] // a stat skill without a row
    [InlineData("2D A69A64EC 23282A11 00 00000000000000C8")] // a stage won of no chapter
    [InlineData("2D 00000002 00000063")] // one beyond the chapter's last
    [InlineData("2D 00007531 00000001")] // a raid's level, which is no stage
    [InlineData("22 0B 00 0000 0000 0000000000000000 00 02 01 0000 01 0000")] // a notice slot twice
    [InlineData("22 0F 00 01 05 0000")] // a sixth notice slot
    [InlineData("25 03 00000001 00000001 00000001 00000001 00000001 00000001")] // a fourth quest line
    [InlineData("44 00 00000006 0002 00000002")] // an empty crafted index
    [InlineData("47 00 0001 02 0000000000000000")] // beyond the sale stand
    [InlineData("49 00 0004 00")] // a free sale slot
    public void AReplyThatDoesNotFitTheRecordFailsUnheard(string packet)
    {
        var rig = new ReplyRig().Listen();

        Assert.ThrowsAny<Exception>(() => rig.Receive(packet));
        // Both halves matter: a failing reply may neither leave a partial change behind nor reach
        // a listener.
        Assert.Equal(("", ""), (rig.Changes, rig.Calls));
    }

    /// <summary>
    /// 7FFF is 32767, the largest signed 16-bit number, and far more than the packet or the record
    /// can back up.
    /// </summary>
    [Theory]
    [InlineData("10 1E 00000001 7FFF")]
    [InlineData("42 00 0000000000000001 00000020 00000001 00000033 7FFF 00")]
    [InlineData("49 00 7FFF 01")]
    public void ACountOrIndexOffTheWireCannotClaimMemory(string packet)
    {
        var rig = new ReplyRig();
        Assert.ThrowsAny<Exception>(() => rig.Receive(packet));

        // The lists must not have been padded to reach the claimed size before the failure: the
        // record starts with three crafted entries and must still have three.
        Assert.Empty(rig.Client.mapChanelState.userCnt);
        Assert.Equal(3, rig.Client.UserInfo.CraftedItems.Count);
    }

    [Fact]
    public void AUserRecordReplacesTheOldOneWhole()
    {
        var rig = new ReplyRig();
        var old = rig.Client.UserInfo;
        UserInfo? heard = null;
        rig.Client.GotUserInfo = record => heard = record;
        var json = Encoding.UTF8.GetBytes("""{"Name":"광부"}""");

        // The length takes two bytes, high byte first. Writing the high one as 0 limits this text
        // to 255 bytes.
        rig.Receive([2, 0, (byte)json.Length, .. json]);

        Assert.Same(rig.Client.UserInfo, heard);
        // Gold is missing from the new text, so it is 0 and not carried over, while the old object
        // keeps its 100.
        Assert.Equal(("광부", 0, 100), (heard!.Name, heard.Gold, old.Gold));
    }

    [Fact]
    public void TheServerGapIsHowFarTheLocalClockIsAhead()
    {
        using var clock = new SteppedClock();

        // The x16 format gives the eight bytes of the time. A server 1500 ms behind the local
        // clock yields a positive 1500.
        Assert.Equal("TotalServerGapCallback(1500)", new ReplyRig().Listen().Receive($"41 {SteppedClock.StartMs - 1500:x16}").Calls);
    }

    [Fact]
    public void ARaidRewardIsAnnouncedOnce()
    {
        List<(string, bool)> notices = [];
        var unsubscribe = EventBus.Subscribe<NoticeEvent>(notice => notices.Add((notice.noticeEvent, notice.isQuest)));

        new ReplyRig().Receive("36 04 00000003 00000007").Receive("36 01 00000003");
        // Comes before the assertion, so the subscription is gone even if that fails.
        unsubscribe();

        Assert.Equal([(EtcStr.FindStr("RaidSuccess"), false)], notices);
    }

    [Fact]
    public void TheClientsOwnListsHoldTheLatestReply()
    {
        var rig = new ReplyRig().Receive("10 1E 00000001 0002 0003 0004").Receive("2C 00000005");
        var client = rig.Client;
        var counts = client.mapChanelState.userCnt;
        rig.Receive("10 14 00000002 0002 0005 0006");
        // The second reply refills the list in place, so a holder of the earlier reference sees
        // the new counts.
        Assert.Same(counts, client.mapChanelState.userCnt);
        Assert.Equal((20, 5), (client.maxPlayerUnitCnt, client.dieMapCode));
        Assert.Equal("{mapCode=2,userCnt=[5,6]}", Describe.Value(client.mapChanelState));
        // One count after two: the surplus entry must go.
        Assert.Equal([7], rig.Receive("10 14 00000002 0001 0007").Client.mapChanelState.userCnt);

        const string RaidList = "3F 00000001 0002 00000003 00000004 0001 61 000000003B9ACA00";
        // Sent twice, the list must still hold one raid, so a reply replaces the rows instead of
        // adding to them.
        rig.Receive(RaidList).Receive(RaidList);
        Assert.Equal("[{mapCode=1,channel=2,level=3,hp=4,hostName=a,endTime=@1,endTime_unixNano=1000000000}]",
            Describe.Value(client.raidInfos));

        // The first reply fills slots 0 and 1, the second names slot 3 alone, and the slots it
        // leaves out are cleared.
        rig.Receive("22 0F 00 01 00 0001 61 01 0001 62").Receive("22 0F 00 00 03 0001 63");
        Assert.Equal("[null,null,null,c,null]", Describe.Value(client.guildOperations.notices));

        // This line reads a: 0 and is the oldest of 101, so it drops out when the list is held to
        // 100.
        rig.Receive("19 00000001 0001 61 0001 30");
        for (var line = 0; line < 100; line++) rig.Receive("19 00000001 0001 61 0001 62");
        Assert.Equal(Enumerable.Repeat("a: b", 100), client.WorldChatList);
    }
}
