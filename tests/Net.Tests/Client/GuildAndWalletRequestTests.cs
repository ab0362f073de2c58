/*
 * Pins the exact bytes of the guild requests (kind 0x20) and wallet requests (kind 0x29), each
 * followed by a byte for the operation. A row pairs the expected hex with the call that must
 * produce it.
 */
using VxNet2;
using static Cinderdeep.Tests.Frames;

namespace Cinderdeep.Tests;

public class GuildAndWalletRequestTests
{
    /// <summary>
    /// Numbers are big-endian, so 258 is 00000102. Strings are UTF-8 behind a two-byte length in
    /// bytes, not characters: the single letter 가 gives 0003 eab080, and an empty string just 0000.
    /// </summary>
    static readonly (string Bytes, Action<GameClient> Send)[] Catalogue =
    [
        ("20 00 0003 eab080", c => c.guildOperations.CreateGuildOp("가")),
        ("20 01", c => c.guildOperations.ModifyGuildOp()),
        ("20 02 0000 00000014", c => c.guildOperations.SearchGuild("", 20)),
        ("20 03 00000102", c => c.guildOperations.GetMember(258)),
        ("20 04 0001 78", c => c.guildOperations.GetGuildMemberDetail("x")),
        ("20 05 00000102", c => c.guildOperations.ApplyGuild(258)),
        ("20 06", c => c.guildOperations.GetApplicants()),
        ("20 07 0001 78", c => c.guildOperations.AcceptApplicant("x")),
        ("20 08 0001 78", c => c.guildOperations.RefuseApplicant("x")),
        ("20 09 0001 78", c => c.guildOperations.DeleteMember("x")),
        ("20 0a 0001 78 03", c => c.guildOperations.SetMemberPosition("x", GuildMember.Position.Elite)),
        ("20 0b", c => c.guildOperations.GetGuildDetail()),
        ("20 0c 07 0001 78", c => c.guildOperations.SetNotice(7, "x")),
        ("20 0e", c => c.guildOperations.DeleteGuild()),
        ("20 0f", c => c.guildOperations.GetNotice()),
        ("29 00", c => c.solOperation.SendCreateSolAccount()),
        ("29 01 0001 78 ffffffff", c => c.solOperation.SendTokenWithdraw("x", uint.MaxValue)),
    ];

    /// <summary>
    /// Assert.All runs through the whole table and reports each failing row, not just the first.
    /// </summary>
    [Fact]
    public void EveryRequestHasItsExactBytes() =>
        Assert.All(Catalogue, request => Assert.Equal(Hex(request.Bytes), RequestOf(request.Send)));
}
