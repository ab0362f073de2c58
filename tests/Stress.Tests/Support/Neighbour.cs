namespace Cinderdeep.Tests;

/// <summary>A second player, who gives the social screens something to show.</summary>
sealed class Neighbour
{
    const int Raid = 30001, RaidTicket = 20301, RankBoss = 2001;

    readonly Playthrough game;
    readonly Bot bot;

    public Neighbour(Playthrough game, int seed)
    {
        (this.game, bot) = (game, game.Server.SignIn("이웃"));
        bot.Arrange(account =>
        {
            account.Give(gems: 1000);
            account.GiveItem(RaidTicket, 1000);
            (account.Record.Chapter, account.Record.ChapterClearLevel, account.Record.BestRankScore[RankBoss]) = (2, 30, 12345);
        });

        // One of the two founds a guild, if they can pay for it, and the other may then apply.
        (seed % 4 == 1 ? game.Client : bot.Client).guildOperations.CreateGuildOp("이웃길드");
        game.Step(2);
    }

    public void Act(Random random)
    {
        var (client, hero) = (bot.Client, game.Account.Record);
        if (!client.Receiving) bot.Connect();
        switch (random.Next(7))
        {
            case 0: client.SendChat("<color=red>안녕"); break;
            case 1: client.SendWorldChat("같이 사냥해요"); break;
            case 2: client.SendUserToUserAction(GameClient.UserToUserAction.Praise, hero.UserIntCode); break;
            case 3: client.MakeRaidRoom(Raid, 1); break;
            case 4: client.guildOperations.ApplyGuild(hero.GuildId); break;
            case 5: client.guildOperations.AcceptApplicant(hero.UserId); break;
            default:
                client.SendMapChange(hero.MapCode, hero.channel, 0);
                client.UserReady();
                break;
        }
    }
}
