/*
 * Carries out the guild requests that change something: founding, applying, answering, removing,
 * appointing, notices and dissolving. Each method makes its checks in order and returns the code
 * of the first that fails, or Done after the change. Officers' operations start with Check, which
 * also supplies the guild and the caller's membership. Guild entries are changed in place, and
 * Handle reports the change to the store afterwards, while Enrol and SetGuild keep the account in
 * step with the member list.
 */
using System.Globalization;
using static Cinderdeep.LocalServer.GuildResult;

namespace Cinderdeep.LocalServer;

using Position = GuildMember.Position;

sealed partial class Guilds
{
    const int ShortestName = 2, LongestName = 12, LongestNotice = 120;

    // Nobody may pose as the game's staff.
    static readonly string[] ReservedWords = ["운영자", "관리자", "admin"];

    /// <summary>
    /// Format characters such as the zero-width joiner do not show, so two names could look alike
    /// and still pass the test for a taken name.
    /// </summary>
    static bool IsInvisible(char letter) => char.GetUnicodeCategory(letter)
        is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    byte Found(Account founder, string name)
    {
        if (GuildOf(founder) is not null) return Founding.AlreadyInGuild;
        if (name.Length is < ShortestName or > LongestName) return Founding.BadLength;
        if (name.Any(IsInvisible) || ReservedWords.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase)))
            return Founding.ForbiddenName;
        if (Register.Guilds.Exists(guild => guild.Name.Equals(name, StringComparison.OrdinalIgnoreCase))) return Founding.NameTaken;
        // Payment is the last check, so no refusal costs gems.
        if (!founder.TryPay(gems: (int)Tables.Setting("GuildCreateGemCost"))) return Founding.NotEnoughGems;

        var description = Tables.Text("GuildDescription", founder.Name);
        // The id is raised before use, so it starts at 1 and leaves 0 free, which in an account's
        // record means no guild.
        var founded = new GuildEntry { Id = ++Register.LastId, Name = name, Description = description, FoundedAt = Server.Now };
        Register.Guilds.Add(founded);
        Enrol(founded, founder, Position.Master);
        return Done;
    }

    byte Apply(Account applicant, GuildEntry? guild)
    {
        if (guild is null) return Applying.NoSuchGuild;
        if (GuildOf(applicant) is not null) return Applying.AlreadyInGuild;
        if (guild.Members.Count >= GuildSearchRow.MaxMembers) return Applying.Full;
        // Without an earlier application this is null, and a comparison with null is false, so a
        // first application passes. Answered ones count as well, accepted or refused.
        var waited = Server.Now - guild.Applications.GetValueOrDefault(applicant.Id)?.SentAt;
        if (waited < GuildSearchRow.DaysBetweenApplications * TimeSpan.SecondsPerDay) return Applying.TooSoon;

        // Replaces any earlier application, so an account has at most one per guild.
        guild.Applications[applicant.Id] = new() { UserId = applicant.Record.UserId, SentAt = Server.Now };
        return Done;
    }

    byte Answer(Account officer, string userId, bool accept)
    {
        if (Check(officer, Position.ViceMaster, out var guild, out _) is not Done and var refusal) return refusal;
        // Without a match the id is 0 and the application null, so what follows relies on no
        // account having the id 0.
        var (id, application) = guild.Applications.FirstOrDefault(entry => entry.Value.UserId == userId && !entry.Value.Answered);
        if (Server.Store.Find(id) is not { } applicant) return Answering.NoSuchApplicant;
        if (accept && guild.Members.Count >= GuildSearchRow.MaxMembers) return Answering.Full;

        // Set after the test for a full guild, which leaves the application open for later, but
        // before the test for another guild, which closes it for good.
        application.Answered = true;
        if (!accept) return Done;
        if (GuildOf(applicant) is not null) return Answering.JoinedElsewhere;
        Enrol(guild, applicant, Position.Newbie);
        applicant.Player?.SendRecord();
        return Done;
    }

    byte Remove(Account account, string userId)
    {
        var leaves = userId == account.Record.UserId;
        // Anyone may leave, but only a vice master or the master may remove somebody else.
        if (Check(account, leaves ? Position.Newbie : Position.ViceMaster, out var guild, out var self) is not Done and var refusal)
            return refusal;
        var member = guild.Member(userId);
        // Comes before the test of rank, so a master who leaves and an officer who aims at the
        // master both end here. The code tells whether the master is alone and could dissolve the
        // guild instead.
        if (member?.Position == Position.Master) return guild.Members.Count == 1 ? Removing.LastMember : Removing.IsMaster;
        if (member is null || !(leaves || self.Outranks(member.Position))) return Removing.NotASubordinate;

        guild.Members.Remove(member);
        if (Server.Store.Find(member.AccountId) is not { } removed) return Done;
        SetGuild(removed, null);
        // Somebody who was removed sent no request, so the new record has to be pushed.
        if (!leaves) removed.Player?.SendRecord();
        return Done;
    }

    byte Appoint(Account officer, string userId, Position position)
    {
        if (Check(officer, Position.ViceMaster, out var guild, out var self) is not Done and var refusal) return refusal;
        if (!Enum.IsDefined(position) || guild.Member(userId) is not { } member) return Invalid;
        var handsOver = (self.Position, position) is (Position.Master, Position.Master);
        // The caller must stand above both the member's present position and the new one, so a
        // vice master cannot make another. The one exception is a master who gives the guild away.
        // Nobody outranks himself, so the caller cannot be the target.
        if (!self.Outranks(member.Position) || !(handsOver || self.Outranks(position))) return NoRight;

        member.Position = position;
        // The old master steps down in the same call, so the guild keeps exactly one.
        if (handsOver) self.Position = Position.ViceMaster;
        return Done;
    }

    byte SetNotice(Account officer, byte slot, string text)
    {
        if (Check(officer, Position.ViceMaster, out var guild, out _) is not Done and var refusal) return refusal;
        if (slot >= GuildOperations.NoticeSlotCount || text.Length > LongestNotice || text.Any(char.IsControl)) return Invalid;

        // An empty text removes the slot, so the count of notices covers only slots that have
        // text.
        if (text == "") guild.Notices.Remove(slot);
        else guild.Notices[slot] = text;
        return Done;
    }

    byte Dissolve(Account master)
    {
        if (Check(master, Position.Master, out var guild, out _) is not Done and var refusal)
            return refusal == NotAMember ? NoRight : refusal;
        if (guild.Members.Count > 1) return Dissolving.MembersLeft;

        Register.Guilds.Remove(guild);
        SetGuild(master, null);
        return Done;
    }
}
