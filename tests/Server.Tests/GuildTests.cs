/*
 * Runs guild requests from the clients of several players and checks the result codes, the guild's
 * state and its survival of a restart. AskGuild sends one operation and returns its result, where
 * 0 is success. Describe asks the server for the guild's name, notices, members and applicants and
 * joins them into one line, so a test can compare the whole state at once. Names in the setup,
 * such as elite or impostor, tell what standing a player has.
 */
using Cinderdeep.LocalServer;
using VxNet2;
using Position = VxNet2.GuildMember.Position;

namespace Cinderdeep.Tests;

public class GuildTests : ServerTest
{
    /// <summary>
    /// Each case is one refused operation with its result code, and the same number can mean
    /// different things for different operations. Names are compared without outer spaces or case,
    /// so " eMBERS " collides with Embers and " a " counts as one letter. An invisible letter is
    /// refused as a bad name instead of passing as a new one. Rank decides before most else: nobody
    /// acts on an equal, and nobody raises another to their own position.
    /// </summary>
    [Fact]
    public void WhatAPlayerMayNotDoIsRefusedAndChangesNothing()
    {
        var master = world.SignIn("Master").FoundGuild("Embers");
        var (vice, peer) = (master.Recruit("Vice", Position.ViceMaster), master.Recruit("Peer", Position.ViceMaster));
        var (elite, newbie) = (master.Recruit("Elite", Position.Elite), master.Recruit("Newbie"));
        var (id, rival) = (master.Record.GuildId, world.SignIn("Rival").FoundGuild("Ashes"));
        var (applicant, outsider) = (world.SignIn("Applicant").ApplyTo(id), world.SignIn("Outsider"));
        var (stray, impostor) = (world.SignIn("Stray"), world.SignIn("Impostor"));
        // Plenty of gems, so that the applicant's names are refused for themselves and not for the
        // price.
        applicant.Arrange(account => account.Record.Gem = 1000);
        // This falls short of the founding price, which is what the case about too few gems needs.
        outsider.Arrange(account => account.Record.Gem = 299);
        // No guild has this id, so the stray's record points to nothing.
        stray.Arrange(account => account.Record.GuildId = 99);
        // The record claims membership, but the guild never took the impostor in. The server must
        // go by the guild's own member list and answer 3.
        impostor.Arrange(account => account.Record.GuildId = id);

        (string What, Bot Who, Action<GuildOperations> Send, int Result)[] cases =
        [
            ("a staff name", applicant, g => g.CreateGuildOp("ADMIN club"), 1),
            ("an invisible letter", applicant, g => g.CreateGuildOp("Embers\u200b"), 1),
            ("a second guild", master, g => g.CreateGuildOp("Second"), 2),
            ("too few gems", outsider, g => g.CreateGuildOp("Poor"), 3),
            ("a taken name", applicant, g => g.CreateGuildOp(" eMBERS "), 4),
            ("a short name", applicant, g => g.CreateGuildOp(" a "), 6),
            ("a long name", applicant, g => g.CreateGuildOp(new('a', 13)), 6),
            ("members of no guild", outsider, g => g.GetMember(99), 1),
            ("applying to no guild", outsider, g => g.ApplyGuild(99), 1),
            ("applying as a member", rival, g => g.ApplyGuild(id), 3),
            ("applying twice", applicant, g => g.ApplyGuild(id), 21),
            ("an outsider's detail", outsider, g => g.GetGuildDetail(), 1),
            ("an impostor's notices", impostor, g => g.GetNotice(), 3),
            ("an elite lists applicants", elite, g => g.GetApplicants(), 4),
            ("accepting oneself", applicant, g => g.AcceptApplicant(Id(applicant)), 1),
            ("accepting into no guild", stray, g => g.AcceptApplicant(Id(applicant)), 2),
            ("an impostor accepts", impostor, g => g.AcceptApplicant(Id(applicant)), 3),
            ("an elite accepts", elite, g => g.AcceptApplicant(Id(applicant)), 4),
            ("an elite refuses", elite, g => g.RefuseApplicant(Id(applicant)), 4),
            ("accepting one who never asked", master, g => g.AcceptApplicant(Id(outsider)), 6),
            ("accepting another guild's applicant", rival, g => g.AcceptApplicant(Id(applicant)), 6),
            ("an elite removes", elite, g => g.DeleteMember(Id(newbie)), 4),
            ("removing the master", vice, g => g.DeleteMember(Id(master)), 6),
            ("the master leaves", master, g => g.DeleteMember(Id(master)), 6),
            ("removing an equal", vice, g => g.DeleteMember(Id(peer)), 7),
            ("removing from another guild", rival, g => g.DeleteMember(Id(newbie)), 7),
            ("the last member leaves", rival, g => g.DeleteMember(Id(rival)), 100),
            ("an elite appoints", elite, g => g.SetMemberPosition(Id(newbie), Position.Normal), 4),
            ("seizing the guild", vice, g => g.SetMemberPosition(Id(vice), Position.Master), 4),
            ("raising to one's own position", vice, g => g.SetMemberPosition(Id(newbie), Position.ViceMaster), 4),
            ("demoting an equal", vice, g => g.SetMemberPosition(Id(peer), Position.Newbie), 4),
            ("the master steps down", master, g => g.SetMemberPosition(Id(master), Position.Normal), 4),
            ("an unknown position", master, g => g.SetMemberPosition(Id(newbie), (Position)6), 5),
            ("appointing an outsider", master, g => g.SetMemberPosition(Id(rival), Position.Newbie), 5),
            ("an elite's notice", elite, g => g.SetNotice(0, "Mine"), 4),
            ("a sixth notice", master, g => g.SetNotice(5, "More"), 5),
            ("a long notice", master, g => g.SetNotice(0, new('a', 121)), 5),
            ("dissolving with members", master, g => g.DeleteGuild(), 3),
            ("a vice-master dissolves", vice, g => g.DeleteGuild(), 4),
        ];

        // The cases share one guild and run in order, so this single snapshot holds for all of
        // them as long as each one really changes nothing.
        var before = Describe(master);
        foreach (var (what, who, send, result) in cases)
        {
            // Taken before the request, since a refusal must not cost gems or alter the sender's
            // guild either.
            var own = (who.Record.GuildId, who.Record.Gem);
            // The tuple is evaluated from left to right, so the guild is described after the
            // request has been answered. The case's name is included so that a failure tells which
            // one it was.
            Assert.Equal((what, result, before), (what, who.AskGuild(send), Describe(master)));
            // Both the client's record and the server's are checked, as a change in just one would
            // leave them apart.
            Assert.Equal((what, own, own), (what, (who.Record.GuildId, who.Record.Gem),
                (who.Player.Record.GuildId, who.Player.Record.Gem)));
        }

        // Neither is answered, and neither costs the connection.
        master.Ask(client => client.guildOperations.ModifyGuildOp());
        master.Ask(client => client.guildOperations.GetGuildMemberDetail(Id(vice)));
        // Describe needs answers from the server, so it also proves that the master is still
        // connected.
        Assert.Equal(before, Describe(master));
    }

    [Fact]
    public void AGuildTakesTenAndAnApplicantWaitsTenDays()
    {
        var master = world.SignIn("Master").FoundGuild("Embers");
        var id = master.Record.GuildId;
        var (refused, fickle, late) = (world.SignIn("Refused").ApplyTo(id), world.SignIn("Fickle").ApplyTo(id),
            world.SignIn("Late").ApplyTo(id));
        // Fickle founds a guild while the application to Embers is still waiting, so accepting it
        // must fail with 5.
        fickle.FoundGuild("Ashes");
        Assert.Equal(5, master.AskGuild(g => g.AcceptApplicant(Id(fickle))));
        Assert.Equal(0, master.AskGuild(g => g.RefuseApplicant(Id(refused))));
        // The refusal has removed the application, so there is nothing left to accept.
        Assert.Equal(6, master.AskGuild(g => g.AcceptApplicant(Id(refused))));

        // Nine recruits and the master fill the ten places.
        var members = Enumerable.Range(1, 9).Select(i => master.Recruit($"Member{i}")).ToList();
        Assert.Equal(7, master.AskGuild(g => g.AcceptApplicant(Id(late))));
        // A full guild turns away new applications with 2, before the wait after a refusal comes
        // into it.
        Assert.Equal(2, refused.AskGuild(g => g.ApplyGuild(id)));
        // One member leaves, so that the later applications meet the waiting time and not a full
        // guild.
        Assert.Equal(0, members[0].AskGuild(g => g.DeleteMember(Id(members[0]))));
        // Late keeps the application although accepting it failed, while Fickle's is gone from the
        // list.
        Assert.EndsWith("waiting: Late", Describe(master));

        foreach (var bot in (Bot[])[master, fickle, late, .. members]) bot.Disconnect();
        // The hours add up: 239 is one short of ten days and still gives 21, and one more makes
        // 240 and succeeds.
        foreach (var (hours, result) in new[] { (239, 21), (1, 0) })
        {
            refused.Disconnect();
            world.Time.Advance(TimeSpan.FromHours(hours));
            // The new bot replaces the old one in the variable, so that the next round disconnects
            // the right one.
            Assert.Equal(result, (refused = world.SignIn("Refused")).AskGuild(g => g.ApplyGuild(id)));
        }
    }

    [Fact]
    public void AGuildOutlastsARestartAndTakesInThoseWhoAreAway()
    {
        var master = world.SignIn("Master").FoundGuild("Embers");
        var (heir, away) = (master.Recruit("Heir"), world.SignIn("Away").ApplyTo(master.Record.GuildId));
        var waiting = world.SignIn("Waiting").ApplyTo(master.Record.GuildId);
        away.Disconnect();
        // Waits out the time a player lingers after disconnecting, so that Away is accepted while
        // really absent.
        world.Run(Player.LingerSeconds + 1);
        master.AskGuild(g => g.AcceptApplicant(Id(away)));
        master.AskGuild(g => g.SetNotice(3, "Dig"));
        // Naming the heir master also turns the old master into a vice-master, as the description
        // after the restart shows.
        master.Appoint(Id(heir), Position.Master);
        foreach (var bot in (Bot[])[master, heir, waiting]) bot.Disconnect();
        world.Stop();
        world.Start();

        (heir, away) = (world.SignIn("Heir"), world.SignIn("Away"));
        // Gives the server time to send the views from which the guild's name over Away is read.
        world.Run(0.5);
        Assert.Equal("Embers [3, Dig]; Heir Master, Master ViceMaster, Away Newbie; waiting: Waiting", Describe(heir));
        Assert.Equal((heir.Record.GuildId, "Embers"), (away.Record.GuildId, away.Self.PlayerVisibleStat.guildName));
    }

    static string Id(Bot bot) => bot.Record.UserId;

    /// <summary>
    /// The officer must be allowed to list applicants, which an elite is not. Each call replaces
    /// the client's three callbacks with ones that fill a new list, and the parts follow the order
    /// of the answers.
    /// </summary>
    static string Describe(Bot officer)
    {
        var (guilds, parts) = (officer.Client.guildOperations, new List<string>());
        guilds.GetGuildDetailCallback = (_, guild, _) => parts.Add($"{guild!.name} {string.Join(", ", guild.notices)}");
        guilds.GetMembersCallback = (_, members) => parts.Add(string.Join(", ", members.Select(m => $"{m.userName} {m.position}")));
        guilds.GetApplicantsCallback = (_, applicants) => parts.Add($"waiting: {string.Join(", ", applicants.Select(a => a.userName))}");
        // Ask has to bring in all three answers before it returns, because the list is joined
        // right after it.
        officer.Ask(_ =>
        {
            guilds.GetGuildDetail();
            guilds.GetMember(officer.Record.GuildId);
            guilds.GetApplicants();
        });
        return string.Join("; ", parts);
    }
}
