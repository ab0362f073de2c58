/*
 * Gives the bot guild actions that a test can call in sequence. AskGuild turns the client's
 * callbacks into a returned result code, and Insist throws on any code but 0. The other methods
 * build on Insist, so a setup stops at its first refusal.
 */
using VxNet2;

namespace Cinderdeep.Testing;

public sealed partial class Bot
{
    /// <summary>Sends a guild request and returns the result code of its reply.</summary>
    public int AskGuild(Action<GuildOperations> send)
    {
        int? result = null;
        var guilds = Client.guildOperations;
        // The request is the caller's choice, so all these callbacks lead to the same result. They
        // replace whatever was set before and stay in place afterwards.
        guilds.ApplyGuildCallback = guilds.AcceptApplicantCallback = guilds.RefuseApplicantCallback = guilds.DeleteMemberCallback =
            guilds.SetMemberPositionCallback = guilds.DeleteGuildCallback = code => result = code;
        guilds.CreateGuildCallback = (code, _) => result = code;
        guilds.GetMembersCallback = (code, _) => result = code;
        guilds.GetApplicantsCallback = (code, _) => result = code;
        guilds.GetGuildDetailCallback = (code, _, _) => result = code;
        guilds.ResultOfGetNoticeCallback = (code, _, _) => result = code;
        guilds.ResultOfSetNoticeCallback = code => result = code;
        // Steps the server once, so the reply has to come within that step; otherwise the result
        // is still null and the next line throws.
        Ask(_ => send(guilds));
        return result ?? throw new InvalidOperationException("The guild request was not answered.");
    }

    public Bot FoundGuild(string name)
    {
        // Pays in the price first, so that founding does not depend on what the account owns.
        Arrange(account => account.Give(gems: (int)server.Server.Tables.Setting("GuildCreateGemCost")));
        Insist(guilds => guilds.CreateGuildOp(name));
        return this;
    }

    public Bot ApplyTo(int guildId)
    {
        Insist(guilds => guilds.ApplyGuild(guildId));
        return this;
    }

    public void Appoint(string userId, GuildMember.Position position) => Insist(guilds => guilds.SetMemberPosition(userId, position));

    /// <summary>Signs a player in and takes them into this one's guild.</summary>
    public Bot Recruit(string name, GuildMember.Position position = GuildMember.Position.Newbie)
    {
        // This bot must already be in a guild and be allowed to accept and appoint. The
        // application has to come first, as there is nobody to accept without it.
        var recruit = server.SignIn(name).ApplyTo(Record.GuildId);
        Insist(guilds => guilds.AcceptApplicant(recruit.Record.UserId));
        Appoint(recruit.Record.UserId, position);
        return recruit;
    }

    void Insist(Action<GuildOperations> send)
    {
        if (AskGuild(send) is not 0 and var code) throw new InvalidOperationException($"{Record.Name} was refused with {code}.");
    }
}
