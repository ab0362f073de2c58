/*
 * Pins the bytes of the client's requests. The Catalogue pairs a kind byte and the hex of the
 * fields with the call that sends them, and RequestOf returns what that call queued, or null if it
 * queued nothing. Account ids have a test of their own, because they are enciphered with a key
 * that the client must receive first. The last test checks that a request which fails while being
 * encoded leaves nothing in the queue.
 */
using VxNet2;
using static Cinderdeep.Tests.Frames;
using static VxNet2.GameClient;

namespace Cinderdeep.Tests;

public class RequestTests
{
    /// <summary>
    /// A two-byte sprite set code, seven four-byte codes, then three colours of four floats each:
    /// red, green, blue, alpha. 3f800000 is 1 and 3f000000 is 0.5.
    /// </summary>
    const string LookBytes = "0001 00000002 00000003 00000004 00000005 00000006 00000007 00000008 "
        + "3f800000 00000000 00000000 3f800000  00000000 3f800000 00000000 3f800000  00000000 00000000 3f800000 3f000000";

    /// <summary>
    /// The codes all differ, so two swapped fields would show. Helmet is set although it is not
    /// sent: its 9 occurs nowhere in LookBytes.
    /// </summary>
    static readonly HumanVisual Look = new()
    {
        SpriteSetCode = 1,
        Hair = 2,
        Beard = 3,
        Eye = 4,
        Body = 5,
        Ears = 6,
        Eyebrows = 7,
        Mouth = 8,
        Helmet = 9,
        HairColor = Color.Red,
        BeardColor = Color.Green,
        EyeColor = new(0, 0, 1, 0.5f),
    };

    /// <summary>
    /// Kinds are decimal, fields are big-endian hex. Some skill codes pass through a signed 16-bit
    /// value and are widened again, so 0x8001 travels as ffff8001 while 1001 stays 000003e9; in
    /// SendGoldSkillLvUp this happens to the second code only, and 0x10001 arrives whole. A
    /// released key sends a single 00 and drops its other arguments. Lists carry a one-byte count:
    /// three crafted items start with 03, then two bytes each.
    /// </summary>
    static readonly (byte Kind, string Fields, Action<GameClient> Send)[] Catalogue =
    [
        (0, $"{SteppedClock.StartMs:x16}", c => c.SendHeartbeat()),
        (2, "01 3f800000 bf000000", c => c.SendKeyState(1, -0.5f, true)),
        (2, "00", c => c.SendKeyState(1, 1, false)),
        (3, "01", c => c.SendActionInput(1)),
        (3, "ff 000003e9", c => c.SendSkillActivateInput(1001)),
        (3, "ff ffff8001", c => c.SendSkillActivateInput(0x8001)),
        (4, $"0003 ed959c {LookBytes}", c => c.SendFirstUserNameAndVisual("한", Look)),
        (5, "0002 6869", c => c.SendChat("hi")),
        (6, "00000000", c => c.SendAutoOnOff()),
        (6, "ffff8001", c => c.SendSkillAutoOnOff(0x8001)),
        (7, "02 03", c => c.SendEquipGotcha(EquipGotchaType.Weapon, EquipGotcaKind.Fourty)),
        (8, "00000001", c => c.SendEquipmentEnforce(1)),
        (9, "00000001", c => c.SendEquipmentUpgrade(1)),
        (10, "00000001", c => c.SendEquipItem(1)),
        (11, "00000001 ffff 00000003", c => c.SendMapChange(1, -1, 3)),
        (12, "00000001", c => c.SendSkillLvUp(1)),
        (13, "01 0001 61", c => c.SendModifySkillSetName(1, "a")),
        (14, "01", c => c.SendSelectSkillSet(1)),
        (15, "01", c => c.SendDeleteSkillSet(1)),
        (16, "", c => c.SendNewSkillSet()),
        (17, "00000001", c => c.SendRequestMapChanelState(1)),
        (18, "01", c => c.SendGetRepeatQuestReward(1)),
        (19, "", c => c.SendCheckNewMailList()),
        (20, "00000001", c => c.SendReadMail(1)),
        (21, "", c => c.SendReadAllMail()),
        (22, "", c => c.SendRequestCanGetSkillList()),
        (23, "01", c => c.SendelectToGetSkill(1)),
        (24, "", c => c.SendReflashCanGetSkillList()),
        (25, "", c => c.SendAllUpgrade()),
        (26, "0002 6869", c => c.SendWorldChat("hi")),
        (27, "", c => c.SendGetTutorialReward()),
        (28, "00000001 00000002", c => c.GetRanking(1, 2)),
        (29, "00000001", c => c.eqOptUpdate(1)),
        (30, "00000001 02", c => c.eqOptApply(1, 2)),
        (31, "00010001 ffff8001", c => c.SendGoldSkillLvUp(0x10001, 0x8001)),
        (33, "0007", c => c.GetAchievementReward(7)),
        (34, "01", c => c.GetQuestInfo(QuestKind.DailyQuest)),
        (35, "02 05", c => c.GetQuesReward(QuestKind.Day3Quest, 5)),
        (36, "80000001", c => c.SendUsingJobObj(0x80000001)),
        (37, "00000001 00000002", c => c.BuyNpcShopProduct(1, 2)),
        (38, LookBytes, c => c.ChangeUnitVisual(Look)),
        (39, "", c => c.UserReady()),
        (40, "00000002 01 00", c => c.UsePotion(2, true, 0)),
        (40, "00000002 00 32", c => c.UsePotion(2, false, 50)),
        (43, "00000001", c => c.RequestGetPrivateMapLeftTime(1)),
        (44, "00000001", c => c.ExchangeIronForBlueMarble(1)),
        (45, "00000001", c => c.CheckGetRankReward(1)),
        (46, "00000001", c => c.BuyIron(1)),
        (48, "00000001", c => c.UserRankQuickClear(1)),
        (49, "00 00000002", c => c.SendUserToUserAction(UserToUserAction.Praise, 2)),
        (50, "00000001 02", c => c.MakeRaidRoom(1, 2)),
        (51, "0001", c => c.GetRaidRoomList(1)),
        (52, "00000001", c => c.GetRaidReward(1)),
        (53, "00000001 02", c => c.MakeItem(1, 2)),
        (54, "03 0009 0001 0102", c => c.EnforceCraftedItem([9, 1, 258])),
        (55, "0001", c => c.CraftedItemOptUpdate(1)),
        (56, "0001 02", c => c.CraftedItemOptApply(1, 2)),
        (57, "0001", c => c.CraftedItemEquip(1)),
        (58, "0001", c => c.CraftedItemSell(1)),
        (59, "01", c => c.GetCraftedItemSellReward(1)),
        (60, "01", c => c.GetCraftedItemSellCancel(1)),
    ];

    [Fact]
    public void EveryRequestHasItsExactBytes()
    {
        // The heartbeat carries the current time, so its row matches only while this clock is in
        // place.
        using var clock = new SteppedClock();
        Assert.All(Catalogue, request => Assert.Equal([request.Kind, .. Hex(request.Fields)], RequestOf(request.Send)!));
    }

    /// <summary>
    /// The plain text is a two-byte length and the id, filled up to a multiple of 8. An empty id
    /// takes 2 bytes and fills to 8, 14 letters make exactly 16 with no extra block, and 15 letters
    /// make 17 and need 24.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 8)]
    [InlineData(1, 14, 16)]
    [InlineData(47, 15, 24)]
    public void AccountIdsTravelEncipheredAndFilledToWholeBlocks(byte kind, byte idLength, byte blockLength)
    {
        var payload = RequestOf(client =>
        {
            // The key has to arrive before an id can be enciphered. This block holds 18 bytes, two
            // more than the key, and the result must still decode with CipherKey.
            client.Receive($"01 0012 {ScriptedServer.ScrambledKey} abcd");
            (kind == 1 ? client.SendEnter : (Action<string>)client.AddOtherLoginWay)(new string('a', idLength));
        })!;
        // Kind and length travel in the clear; the length counts the enciphered bytes, not the id.
        Assert.Equal([kind, 0, blockLength], payload[..3]);
        byte[] plain = [0, idLength, .. Enumerable.Repeat((byte)'a', idLength), .. new byte[blockLength - 2 - idLength]];
        Assert.Equal(plain, TEA.decodeBytes(payload[3..], ScriptedServer.CipherKey));
    }

    [Fact]
    public void ARequestThatCannotBeEncodedQueuesNothing() => Assert.Null(RequestOf(client =>
    {
        // With the kind byte and the two-byte length this chat would take 8193 bytes.
        Assert.Throws<ArgumentOutOfRangeException>(() => client.SendChat(new string('a', 8190)));
        // The count travels in one byte, so 255 items is the most it can hold and 256 overflows.
        Assert.Throws<OverflowException>(() => client.EnforceCraftedItem(new short[256]));
    }));
}
