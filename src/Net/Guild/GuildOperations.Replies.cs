/*
 * Decodes guild replies and hands them to the callback fields. FromUserPacket takes the operation
 * code off the buffer, then either passes a bare result on or calls a reader for the fields that
 * follow. The readers consume fields in wire order, and those for a created or deleted guild
 * update the player's stored data before they invoke their callback. A reader whose callback is
 * null still consumes the reply and updates that state.
 */
namespace VxNet2;

// The slots work like the game client's: the last one assigned gets the reply, and a leading number is the result.
public sealed partial class GuildOperations
{
    public const int NoticeSlotCount = 5;

    /// <summary>The notices as last read; null is an empty slot.</summary>
    public readonly string?[] notices = new string?[NoticeSlotCount];

    /// <summary>The new guild's id.</summary>
    public Action<byte, int>? CreateGuildCallback;

    /// <summary>The offset that was asked for (there is no result), the rows.</summary>
    public Action<uint, List<GuildSearchRow>>? SearchGuildCallback;

    public Action<byte, List<GuildMember>>? GetMembersCallback;
    public Action<byte, List<GuildApplicant>>? GetApplicantsCallback;

    /// <summary>The guild and the player's own membership; both null on failure.</summary>
    public Action<byte, Guild?, GuildMember?>? GetGuildDetailCallback;

    public Action<byte>? ApplyGuildCallback, AcceptApplicantCallback, RefuseApplicantCallback, DeleteMemberCallback,
        SetMemberPositionCallback, DeleteGuildCallback;

    /// <summary>Whether the player may edit them, the notices.</summary>
    public Action<int, bool, string?[]>? ResultOfGetNoticeCallback;

    public Action<int>? ResultOfSetNoticeCallback;

    /// <summary>
    /// Expects the buffer to stand at the operation code, just past the packet kind. A code without
    /// a case leaves the rest unread and calls nothing.
    /// </summary>
    public void FromUserPacket(Buffer buffer)
    {
        switch ((GuildOpCode)buffer.readUInt8())
        {
            case GuildOpCode.CodeCreateGuild: ReadCreated(buffer); break;
            case GuildOpCode.CodeSearchGuild: ReadSearch(buffer); break;
            case GuildOpCode.CodeGetMembers: ReadMembers(buffer); break;
            case GuildOpCode.CodeApplyGuild: GameClient.PassResult(buffer, ApplyGuildCallback); break;
            case GuildOpCode.CodeGetApplicants: ReadApplicants(buffer); break;
            case GuildOpCode.CodeAcceptApplicant: GameClient.PassResult(buffer, AcceptApplicantCallback); break;
            case GuildOpCode.CodeRefuseApplicant: GameClient.PassResult(buffer, RefuseApplicantCallback); break;
            case GuildOpCode.CodeDeleteMember: GameClient.PassResult(buffer, DeleteMemberCallback); break;
            case GuildOpCode.CodeSetMemberPosition: GameClient.PassResult(buffer, SetMemberPositionCallback); break;
            case GuildOpCode.CodeGetGuildDetail: ReadDetail(buffer); break;
            // The lambda widens the result to int, since delegate variance doesn't cover value
            // types, and looks up the callback only when the result is passed on.
            case GuildOpCode.CodeSetNotice: GameClient.PassResult(buffer, result => ResultOfSetNoticeCallback?.Invoke(result)); break;
            case GuildOpCode.CodeDeleteGuild: ReadDeleted(buffer); break;
            case GuildOpCode.CodeGetGuildNotice: ReadNotices(buffer); break;
        }
    }

    void ReadCreated(Buffer buffer)
    {
        // Tuple elements are evaluated left to right, so this reads result, guild id and gems in
        // that order.
        var (result, guildId, gems) = (buffer.readUInt8(), buffer.readInt32(), buffer.readInt32());
        (gameClient.UserInfo.GuildId, gameClient.UserInfo.Gem) = (guildId, gems);
        // Comes after the UserInfo update, so a handler already sees the new guild id and gems.
        CreateGuildCallback?.Invoke(result, guildId);
    }

    void ReadSearch(Buffer buffer)
    {
        // No row count is sent: rows run to the end of the buffer, so the offset has to be read
        // first.
        var (offset, rows) = (buffer.readUInt32(), buffer.ReadToEnd(GuildSearchRow.LoadFromBuffer));
        SearchGuildCallback?.Invoke(offset, rows);
    }

    void ReadMembers(Buffer buffer)
    {
        var (result, members) = (buffer.readUInt8(), buffer.ReadToEnd(GuildMember.LoadFromBuffer));
        GetMembersCallback?.Invoke(result, members);
    }

    void ReadApplicants(Buffer buffer)
    {
        var result = buffer.readUInt8();
        // Rows are read only on result 0; otherwise the callback gets an empty list, not null.
        var applicants = result == 0 ? buffer.ReadToEnd(GuildApplicant.LoadFromBuffer) : [];
        GetApplicantsCallback?.Invoke(result, applicants);
    }

    void ReadDetail(Buffer buffer)
    {
        var result = buffer.readUInt8();
        // On result 0 the guild record comes first, then the player's own membership.
        var (guild, self) = result == 0 ? (Guild.LoadFromBuffer(buffer), GuildMember.LoadFromBuffer(buffer)) : (null, null);
        GetGuildDetailCallback?.Invoke(result, guild, self);
    }

    void ReadDeleted(Buffer buffer)
    {
        var result = buffer.readUInt8();
        // Id 0 means no guild; a refused deletion leaves the stored id alone.
        if (result == 0) gameClient.UserInfo.GuildId = 0;
        DeleteGuildCallback?.Invoke(result);
    }

    void ReadNotices(Buffer buffer)
    {
        var (result, mayEdit) = (buffer.readUInt8(), buffer.readUInt8() != 0);
        // The array is reused, so without clearing, a slot missing from this reply would keep its
        // old text. Each entry is a slot byte, 0 to 4, and then its text; C# evaluates the index
        // before the right-hand side, which matches that order.
        Array.Clear(notices);
        while (!buffer.isEndOfBuffer()) notices[buffer.readUInt8()] = buffer.readStr();
        // Hands out the shared array itself, so a handler that wants to keep the texts past the
        // next reply must copy them.
        ResultOfGetNoticeCallback?.Invoke(result, mayEdit, notices);
    }
}
