/*
 * Receives guild requests and holds what the guild operations share. Handle reads the operation
 * and its arguments, calls the method that lists or changes something, and sends one reply that
 * starts with the operation code. All guilds live in one stored register, while an account's
 * record holds only the id of its guild. Membership therefore counts only when both sides agree,
 * which Check decides, and Enrol and SetGuild write the two sides.
 */
using static Cinderdeep.LocalServer.GuildResult;

namespace Cinderdeep.LocalServer;

using Operation = GuildOperations.GuildOpCode;
using Position = GuildMember.Position;

/// <summary>Guilds. No request can change how a guild is joined, so every guild decides on its applicants.</summary>
sealed partial class Guilds : Feature
{
    /// <summary>
    /// Kept with the account, so the member list can show it for those who are away.
    /// </summary>
    sealed class LastSeen
    {
        public double At;
    }

    GuildRegister Register => Server.Store.Shared<GuildRegister>();

    protected internal override void Install()
    {
        On(RequestKind.UserGuild, Handle);
        Hear<SignedIn>(signedIn => Greet(signedIn.Player));
        // Stamped on each tick, so the last value stays behind when a player goes, without any
        // step at sign-out.
        Hear<Ticked>(_ =>
        {
            foreach (var player in Server.Players)
                if (player.IsOnline) player.Account.State<LastSeen>().At = Server.Now;
        });
    }

    /// <summary>
    /// The hero holds a copy of the guild's name, which is why SetGuild has to set it again on
    /// every change.
    /// </summary>
    void Greet(Player player) =>
        (player.Hero.GuildName, player.Account.State<LastSeen>().At) = (GuildOf(player.Account)?.Name ?? "", Server.Now);

    void Handle(Player player, Request request)
    {
        var (account, operation) = (player.Account, request.Choice<Operation>());
        var reply = new Reply(ReplyKind.toUserGuildResult).U8((byte)operation);
        switch (operation)
        {
            case Operation.CodeSearchGuild: WriteSearch(reply, account, request.Str().Trim(), request.U32()); break;
            case Operation.CodeGetMembers: WriteMembers(reply, Register.Find(request.I32())); break;
            case Operation.CodeGetApplicants: WriteApplicants(reply, account); break;
            case Operation.CodeGetGuildDetail: WriteDetail(reply, account); break;
            case Operation.CodeGetGuildNotice: WriteNotices(reply, account); break;
            case Operation.CodeCreateGuild:
                // Found runs before the values after it are read, so the reply has the new guild's
                // id and the gems left after payment.
                Conclude(Found(account, request.Str().Trim())).I32(GuildOf(account)?.Id ?? 0).I32(account.Record.Gem);
                break;
            case Operation.CodeApplyGuild: Conclude(Apply(account, Register.Find(request.I32()))); break;
            case Operation.CodeAcceptApplicant: Conclude(Answer(account, request.Str(), accept: true)); break;
            case Operation.CodeRefuseApplicant: Conclude(Answer(account, request.Str(), accept: false)); break;
            case Operation.CodeDeleteMember: Conclude(Remove(account, request.Str())); break;
            // The cast accepts any byte. Appoint refuses values that are no position.
            case Operation.CodeSetMemberPosition: Conclude(Appoint(account, request.Str(), (Position)request.U8())); break;
            case Operation.CodeSetNotice: Conclude(SetNotice(account, request.U8(), request.Str())); break;
            case Operation.CodeDeleteGuild: Conclude(Dissolve(account)); break;

            // The client has no reader for an answer to the rest.
            case Operation.CodeGetGuildMemberDetail: request.Str(); return;
            default: return;
        }
        player.Send(reply);

        // A refusal may have changed something too: an application that came to nothing is closed.
        Reply Conclude(byte result)
        {
            // The result is an argument, so the operation has already altered the register when
            // this line runs. An operation that changes guilds must go through here, as Register
            // only reads the shared object.
            Server.Store.Change<GuildRegister>();
            return reply.U8(result);
        }
    }

    /// <summary>
    /// An account whose guild is gone, or no longer lists it, counts as having none and may found
    /// or join another.
    /// </summary>
    GuildEntry? GuildOf(Account account) => Check(account, Position.Newbie, out var guild, out _) == Done ? guild : null;

    /// <summary>Whether the account holds this position or a higher one. Its guild and membership are valid only if so.</summary>
    byte Check(Account account, Position needed, out GuildEntry guild, out Membership self)
    {
        // Either value can be null despite its type, so callers must look at the result before
        // they use them.
        guild = Register.Find(account.Record.GuildId)!;
        self = guild?.Member(account.Record.UserId)!;
        // The order matters, since each test relies on the one before. A larger position is a
        // lower rank: a vice master passes where Newbie is needed, and a newbie gets NoRight where
        // ViceMaster is.
        return account.Record.GuildId == 0 ? NoGuild
            : guild is null ? GuildGone
            : self is null ? NotAMember
            : self.Position > needed ? NoRight
            : Done;
    }

    /// <summary>
    /// Does not check for room or for another guild. Callers must do so first.
    /// </summary>
    void Enrol(GuildEntry guild, Account account, Position position)
    {
        var (id, userId) = (account.Id, account.Record.UserId);
        guild.Members.Add(new() { AccountId = id, UserId = userId, Name = account.Name, Position = position, JoinedAt = Server.Now });
        SetGuild(account, guild);
    }

    /// <summary>
    /// Changes only the account's side. The caller adds or removes the member, and null clears the
    /// guild.
    /// </summary>
    static void SetGuild(Account account, GuildEntry? guild)
    {
        account.Record.GuildId = guild?.Id ?? 0;
        account.Player?.Hero.GuildName = guild?.Name ?? "";
        account.Save();
    }
}
