/*
 * Checks the mailbox twice: once with mail delivered by the server and read by clicking, and once
 * by calling the client's callbacks directly with a hand-made mail. The first test follows the
 * rewards into the player's gold and empties the box; the second covers a failed check and rewards
 * that produce no gain line.
 */
using Cinderdeep.LocalServer;
using VxNet2;
using static Cinderdeep.Tests.Playthrough;

namespace Cinderdeep.Tests;

public class MailTests
{
    const int Potion = 17001;

    [Fact]
    public void ReadingMailPaysItsRewardsAndEmptiesTheBox()
    {
        using var game = InVillage();
        // Mail may already be waiting in the account, so later counts are relative to this number;
        // the check on the cell before the last needs at least one.
        var (gold, waiting) = (game.User.Gold, game.Account.Record.Mails.Count);
        game.Server.Server.Feature<Mail>().Deliver(game.Account, "<color=red>선물</color>",
            string.Concat(Enumerable.Repeat("아주 긴 편지입니다. ", 40)),
            new(MailRewardKind.Gold, 1500), new(MailRewardKind.CountableItem, 3, Potion));
        game.OpenMenu("우편");
        game.Picture("mail");
        var mails = game.All<UI_MailCellContext>().ToList();
        Assert.Equal(waiting + 1, mails.Count);
        // An amount of 1500 is cut to 1K on the cell, while the gain line later spells out +1,500.
        Assert.Equal(("1K", "3", false), (mails[^1].rewardAmount1, mails[^1].rewardAmount2, mails[^2].reward2Exists));
        Assert.Contains("<color=red>선물</color>", game.Texts);

        game.Click(mails[^1].Object.FindInChildren<Button>()!);
        game.UntilShown("작은 회복 물약 +3");
        game.Picture("mail-read");
        Assert.Contains("골드 +1,500", game.Texts);
        Assert.Equal((gold + 1500, waiting), (game.User.Gold, game.All<UI_MailCellContext>().Count()));

        for (; waiting > 0; waiting--)
        {
            game.Click("받기");
            game.Play(0.2f);
        }
        game.UntilShown(Text("NoMail"));
        game.AssertRecordsAgree();
        game.Press(Key.Escape);
        Assert.False(game.Shows(Text("NoMail")));
    }

    [Fact]
    public void AFailedCheckStillListsTheRecordAndAnUnknownRewardShowsNoGain()
    {
        using var game = InVillage();
        game.OpenMenu("우편");
        var odd = game.User.Mails[99] = new() { Title = "이상한 우편", r_kind1 = 3, r_code1 = 5, r_amount1 = 1, r_kind2 = 9, r_amount2 = 1 };
        game.Client.MailCheckCallback!(1, false);
        game.UntilShown("이상한 우편", 1);
        game.Client.ReadMailCallback!([odd]);
        // Half a second is played so that a gain line that appears late would still be caught.
        game.Play(0.5f);
        Assert.Empty(game.All<UI_ItemGotContext>());
    }
}
