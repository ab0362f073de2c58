/*
 * Builds and sends guild requests. Each public method passes Send an operation code and, where the
 * request has fields, a delegate that writes them; Send puts them behind the header from
 * GuildHeader and gives the packet to the game client. Nothing here waits for an answer: replies
 * come back through FromUserPacket, which switches on the same codes to reach the callbacks, so
 * assign a callback before sending its request.
 */
namespace VxNet2;

/// <summary>All guild traffic: one packet kind each way, with an operation code before the fields.</summary>
public sealed partial class GuildOperations(GameClient gameClient)
{
    /// <summary>
    /// The numbers are the wire values in both directions, so renumbering a member breaks requests
    /// and replies alike.
    /// </summary>
    public enum GuildOpCode : byte
    {
        CodeCreateGuild = 0,
        CodeModifyGuild = 1,
        CodeSearchGuild = 2,
        CodeGetMembers = 3,
        CodeGetGuildMemberDetail = 4,
        CodeApplyGuild = 5,
        CodeGetApplicants = 6,
        CodeAcceptApplicant = 7,
        CodeRefuseApplicant = 8,
        CodeDeleteMember = 9,
        CodeSetMemberPosition = 10,
        CodeGetGuildDetail = 11,
        CodeSetNotice = 12,
        CodeGetMyInfo = 13,
        CodeDeleteGuild = 14,
        CodeGetGuildNotice = 15,
    }

    public void CreateGuildOp(string guildName) => Send(GuildOpCode.CodeCreateGuild, request => request.writeStr(guildName));

    public void ModifyGuildOp() => Send(GuildOpCode.CodeModifyGuild);

    /// <summary>
    /// The reply repeats the offset and has no result, so a handler can tell which page its rows
    /// belong to.
    /// </summary>
    public void SearchGuild(string name, uint offset) => Send(GuildOpCode.CodeSearchGuild, request =>
    {
        request.writeStr(name);
        request.writeUInt32(offset);
    });

    public void GetMember(int guildId) => Send(GuildOpCode.CodeGetMembers, request => request.writeInt32(guildId));

    public void GetGuildMemberDetail(string memberId) => Send(GuildOpCode.CodeGetGuildMemberDetail, request => request.writeStr(memberId));

    public void ApplyGuild(int guildId) => Send(GuildOpCode.CodeApplyGuild, request => request.writeInt32(guildId));

    public void GetApplicants() => Send(GuildOpCode.CodeGetApplicants);

    public void AcceptApplicant(string userId) => Send(GuildOpCode.CodeAcceptApplicant, request => request.writeStr(userId));

    public void RefuseApplicant(string userId) => Send(GuildOpCode.CodeRefuseApplicant, request => request.writeStr(userId));

    /// <summary>With the player's own id, leaves the guild.</summary>
    public void DeleteMember(string userId) => Send(GuildOpCode.CodeDeleteMember, request => request.writeStr(userId));

    /// <summary>
    /// The position goes out as its enum number in one byte, so ViceMaster is sent as 2.
    /// </summary>
    public void SetMemberPosition(string userId, GuildMember.Position position) => Send(GuildOpCode.CodeSetMemberPosition, request =>
    {
        request.writeStr(userId);
        request.writeUInt8((byte)position);
    });

    public void GetGuildDetail() => Send(GuildOpCode.CodeGetGuildDetail);

    /// <summary>
    /// The index is a slot as in the notices array, so it should stay below NoticeSlotCount.
    /// </summary>
    public void SetNotice(byte idx, string noticeMsg) => Send(GuildOpCode.CodeSetNotice, request =>
    {
        request.writeUInt8(idx);
        request.writeStr(noticeMsg);
    });

    public void DeleteGuild() => Send(GuildOpCode.CodeDeleteGuild);

    public void GetNotice() => Send(GuildOpCode.CodeGetGuildNotice);

    /// <summary>
    /// Starts each request with two bytes, the packet kind and then the operation code; the caller
    /// owns the buffer and must dispose it.
    /// </summary>
    static Buffer GuildHeader(GuildOpCode code)
    {
        var request = Buffer.GetBuffer();
        request.writeBytes([(byte)GameClient.CliToSerPacketKind.UserGuild, (byte)code]);
        return request;
    }

    void Send(GuildOpCode code, Action<Buffer>? writeFields = null)
    {
        // Disposed on leaving the method, even when a field writer throws, so a writer must not
        // keep the buffer.
        using var request = GuildHeader(code);
        // Fields follow the header in the order the delegate writes them; a null delegate sends
        // the two header bytes alone.
        writeFields?.Invoke(request);
        gameClient.sendPacket(request.getFitBuffer());
    }
}
