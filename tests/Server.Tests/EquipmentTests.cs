/*
 * Exercises equipment draws, the set skill they can complete, and the refusals of the equipment
 * requests. xUnit builds a new instance for each test, so the constructor signs Mina in afresh
 * every time. Tests set up her account through Arrange, send requests through her client, and then
 * compare the callbacks or records with the game's tables.
 */
using VxNet2;

namespace Cinderdeep.Tests;

using Batch = GameClient.EquipGotcaKind;
using Line = GameClient.EquipGotchaType;

public sealed class EquipmentTests : ServerTest
{
    readonly Bot mina;

    public EquipmentTests() => mina = world.SignIn("Mina");

    [Fact]
    public void DrawsFollowTheShownOddsAndStopLevellingAtTheTablesEnd()
    {
        const int Draws = 100, LastLevel = 10;
        // The gems cover exactly 100 batches at 1500 each, so the final balance of 0 shows that
        // every batch was paid for.
        mina.Arrange(account => (account.Record.Gem, account.Record.GotchaInfo[(byte)Line.Helmet].Level) = (Draws * 1500, LastLevel));
        for (var i = 0; i < Draws; i++) mina.Ask(client => client.SendEquipGotcha(Line.Helmet, Batch.Fourty));

        var progress = mina.Record.GotchaInfo[(byte)Line.Helmet];
        Assert.Equal((0, LastLevel, 620), (mina.Record.Gem, progress.Level, progress.Exp));
        Assert.All(Enumerable.Range(1, DrawRules.Grades), grade =>
        {
            // The item code is 12000 plus the grade, and 100 batches of 40 make 4000 draws to take
            // the share of.
            var (rate, share) = (Tables.Rows.RatesOf(grade)[LastLevel], mina.Player.Account.CountOf(12000 + grade) / (Draws * 40.0));
            // The tolerance is four standard deviations, rounded up by leaving out the factor 1 -
            // rate. A rate of 0.25 allows 4 * sqrt(0.25 / 4000), about 0.032, while a rate of 0
            // allows nothing, so such a grade must not turn up at all.
            Assert.Equal(rate, share, tolerance: 4 * Math.Sqrt(rate / (Draws * 40)));
        });
    }

    [Fact]
    public void EachLineHasThreeGrowingAdDrawsADay()
    {
        List<int?> sizes = [];
        // A refused draw arrives with null codes and is kept as null, so it stays distinct from a
        // batch of any size.
        mina.Client.EquipmentGotchaCallback = (_, codes) => sizes.Add(codes?.Length);
        foreach (var line in (Line[])[Line.Armor, Line.Armor, Line.Armor, Line.Armor, Line.Shield])
            mina.Ask(client => client.SendEquipGotcha(line, Batch.Ad));
        world.Run(1);
        mina.Disconnect();
        world.Time.Advance(TimeSpan.FromDays(1));
        mina.Connect();
        mina.Ask(client => client.SendEquipGotcha(Line.Armor, Batch.Ad));

        // The fourth armor draw is refused and the shield starts at its own 10. A day later armor
        // goes on to 13, so the daily count starts over but the batch size does not.
        Assert.Equal([10, 11, 12, null, 10, 13], sizes);
    }

    [Fact]
    public void ADrawThatCompletesASetTellsTheClientOfItsSkill()
    {
        var reward = Tables.Rows.Skills.Where(skill => skill.gradeReward > 0).MinBy(skill => skill.gradeReward)!;
        mina.Arrange(account =>
        {
            // Three of the four pieces are given, so only the weapon is missing and the draw below
            // has to supply it.
            foreach (var line in (int[])[11000, 12000, 13000]) account.GiveItem(line + reward.gradeReward, 1);
            account.Record.Gem = 1500;
            // Picks the level whose rate for this grade is highest, which makes a hit among the 40
            // draws as likely as the table allows.
            account.Record.GotchaInfo[(byte)Line.Weapon].Level =
                (byte)Tables.Rows.RatesOf(reward.gradeReward).Index().MaxBy(rate => rate.Item).Index;
        });
        Assert.DoesNotContain(reward.code, mina.Record.HasSkills.Keys);

        mina.Ask(client => client.SendEquipGotcha(Line.Weapon, Batch.Fourty));
        Assert.Contains(reward.code, mina.Record.HasSkills.Keys);
    }

    [Fact]
    public void WhatIsNotOwnedOrDoesNotFitIsRefusedAndCostsNothing()
    {
        const int Unowned = 10003, Book = 16010, Best = 10017;
        mina.Arrange(account =>
        {
            foreach (var code in (int[])[14001, 14101, 20202, Best]) account.GiveItem(code, 50);
            account.Record.CraftedItems = [null, new() { ItemCode = 22001, CandidateOptCode = 101 }];
        });
        // All six callbacks feed one list, so the results can be compared in the order the
        // requests were sent.
        var (client, results) = (mina.Client, new List<byte>());
        client.equipItemResultCallback = (result, _, _) => results.Add(result);
        client.equipmentEnforceCallback = results.Add;
        client.equipmentUpgradeCallback = (result, _) => results.Add(result);
        client.ToUserSendEqOptUpdateResultCallback = (result, _, _, _) => results.Add(result);
        client.CraftedItemOptUpdateCallback = (result, _) => results.Add(result);
        client.CraftedItemOptApplyResultCallback = (result, _, _) => results.Add(result);

        client.SendEquipItem(Unowned);
        client.SendEquipItem(Book);
        client.SendEquipmentEnforce(Unowned);
        client.SendEquipmentUpgrade(Best);
        client.eqOptUpdate(Book);
        client.CraftedItemOptUpdate(-1);
        client.CraftedItemOptApply(1, 0);
        // The requests above are only queued on the client, and this one step carries them all
        // out.
        world.Step();

        // The third result, for enforcing an item that is not owned, is 100 where the other
        // refusals are 1.
        Assert.Equal([1, 1, 100, 1, 1, 1, 1], results);
        Assert.All([14001, 14101, 20202, Best], code => Assert.Equal(50, mina.Player.Account.CountOf(code)));
    }
}
