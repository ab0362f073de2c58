/*
 * Writes the answers to the guild requests that only read: search, members, applicants, detail and
 * notices. Handle creates the reply and sends it, and these methods append to it in the order in
 * which the fields must be read. Those about one's own guild ask Check first and write its result
 * code, and on a refusal no guild data follows.
 */
using static Cinderdeep.LocalServer.GuildResult;

namespace Cinderdeep.LocalServer;

using Position = GuildMember.Position;

sealed partial class Guilds
{
    const int PageSize = 10, MostApplicantsListed = 200;

    void WriteSearch(Reply reply, Account seeker, string filter, uint offset)
    {
        var found = Register.Guilds.FindAll(guild => guild.Name.Contains(filter, StringComparison.OrdinalIgnoreCase));

        // The client searches a new name from the page that it is on, and goes by the offset that it gets back.
        if (offset >= found.Count) offset = 0;
        // The offset is now below the count or 0, so the cast to int below cannot overflow. With
        // 25 finds, offset 20 gives the last five and offset 30 starts again at 0.
        reply.U32(offset);
        foreach (var guild in found.Skip((int)offset).Take(PageSize))
        {
            reply.I32(guild.Id).Str(guild.Name).Str(guild.Description).U8((byte)GuildSearchRow.ApplyType.NeedAccept);
            reply.U8(guild.Members.Count).Time(guild.Applications.GetValueOrDefault(seeker.Id)?.SentAt ?? 0);
        }
    }

    void WriteMembers(Reply reply, GuildEntry? guild)
    {
        reply.U8(guild is null ? NoGuild : Done);
        // Positions count down from the master, so ascending order puts the master first. A
        // missing guild gives the code NoGuild and no rows.
        foreach (var member in (guild?.Members ?? []).OrderBy(member => member.Position)) WriteMember(reply, member);
    }

    void WriteMember(Reply reply, Membership member)
    {
        var account = Server.Store.Find(member.AccountId);
        reply.Str(member.UserId).Bool(account is { IsOnline: true }).Str(member.Name).U8((byte)member.Position);
        // A member whose account the store no longer finds is shown as offline and last seen on
        // joining.
        reply.Time(member.JoinedAt).Time(account?.State<LastSeen>().At ?? member.JoinedAt);
    }

    void WriteApplicants(Reply reply, Account officer)
    {
        var result = Check(officer, Position.ViceMaster, out var guild, out _);
        reply.U8(result);
        if (result != Done) return;
        // The oldest open applications come first, so those beyond the limit show up once earlier
        // ones are answered.
        var open = guild.Applications.Where(entry => !entry.Value.Answered).OrderBy(entry => entry.Value.SentAt);
        foreach (var (id, application) in open.Take(MostApplicantsListed))
        {
            // An applicant without an account is left out but has already taken one of the places.
            if (Server.Store.Find(id)?.Record is { } record)
                reply.Str(record.UserId).Time(application.SentAt).Str(record.Name).I32(record.Chapter).I32(record.ChapterClearLevel);
        }
    }

    void WriteDetail(Reply reply, Account account)
    {
        var result = Check(account, Position.Newbie, out var guild, out var self);
        reply.U8(result);
        if (result != Done) return;
        reply.Str(guild.Name).Str(guild.Description).Time(guild.FoundedAt).U8((byte)Guild.JoinType.NeedAccept).U8(guild.Notices.Count);
        WriteSlots(reply, guild);
        WriteMember(reply, self);
    }

    void WriteNotices(Reply reply, Account account)
    {
        var result = Check(account, Position.Newbie, out var guild, out _);
        // The flag tells whether the reader may edit notices. It is written even on a refusal,
        // where it is false, since whoever fails as Newbie fails as ViceMaster too.
        reply.U8(result).Bool(Check(account, Position.ViceMaster, out _, out _) == Done);
        if (result == Done) WriteSlots(reply, guild);
    }

    static void WriteSlots(Reply reply, GuildEntry guild)
    {
        foreach (var (slot, text) in guild.Notices) reply.U8(slot).Str(text);
    }
}
