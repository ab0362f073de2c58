/*
 * Sells equipment draws for gems or ads. Draw takes the payment first, picks the pieces by the
 * rates of the line's present level, hands them out and only then adds the experience. The reply
 * is written after all this, so its gems, level and counts are the new ones. Each line has its own
 * level and its own count of ads, which the daily reset fills again.
 */
namespace Cinderdeep.LocalServer;

using Batch = GameClient.EquipGotcaKind;
using Line = GameClient.EquipGotchaType;

/// <summary>Equipment draws. An ad is taken on trust, a few times a day for each line.</summary>
sealed class Draws : Feature
{
    enum Result { Success, NotEnoughGem, NoAdWatchCount }

    protected internal override void Install()
    {
        On(RequestKind.UserEquipmentGotcha, Draw);
        Hear<DailyReset>(reset =>
        {
            foreach (var ads in reset.Account.Record.AdGotchaInfo.Values) ads.LeftCnt = DrawRules.AdDraws;
        });
    }

    void Draw(Player player, Request request)
    {
        var (line, batch, account) = (request.Choice<Line>(), request.Choice<Batch>(), player.Account);
        var (pieces, reply) = (Pay(account, line, batch), new Reply(ReplyKind.ToUserEquipmentGotchaResult));
        if (pieces == 0)
        {
            player.Send(reply.U8((byte)(batch == Batch.Ad ? Result.NoAdWatchCount : Result.NotEnoughGem)));
            return;
        }

        // The full sets must be counted before the pieces are given, or the comparison at the end
        // would find no change.
        var (progress, fullSets) = (account.Record.GotchaInfo[(byte)line], account.FullSets.Count());
        // Matches by name, so each line needs an equipment part of the same name.
        var part = Enum.Parse<Item.EquipPartType>($"{line}");
        var stock = Tables.EquipmentSets.SelectMany(set => set).Where(item => item.EquipPart == part).ToList();
        // The list is built before Advance, so the whole batch uses the level from before the
        // draw.
        var drawn = Enumerable.Range(0, pieces)
            .Select(_ => Dice.Pick(stock, item => Rows.RatesOf(item.grade)[progress.Level])!.code).ToList();
        foreach (var (code, count) in drawn.CountBy(code => code)) account.GiveItem(code, count);
        Advance(progress, pieces);

        reply.U8((byte)Result.Success).I32(account.Record.Gem).U8(pieces);
        foreach (var code in drawn) reply.I32(code);
        reply.U8((byte)line).U8(progress.Level).I16(progress.Exp);
        // Above, each piece is listed, repeats included. Here each code comes once, with the
        // number now owned.
        foreach (var code in drawn.Distinct()) reply.I32(code).I32(account.CountOf(code));
        player.Send(reply);
        Publish(new EquipmentDrawn(player, line, pieces));

        // The client unlocks a piece's own skill by itself, but not the skill for a complete set.
        if (account.FullSets.Count() != fullSets) player.SendRecord();
    }

    /// <summary>How many pieces the payment buys; 0 when it cannot be made.</summary>
    static int Pay(Account account, Line line, Batch batch)
    {
        if (batch != Batch.Ad) return DrawRules.Offer(batch) is var (pieces, gems) && account.TryPay(gems: gems) ? pieces : 0;
        var ads = account.Record.AdDrawsOf(line);
        if (ads.LeftCnt == 0) return 0;
        ads.LeftCnt--;
        // AdBatch gets the number of ads watched before this one.
        return DrawRules.AdBatch(ads.WatchCnt++);
    }

    void Advance(GotchaInfo progress, int pieces)
    {
        // The rates have one entry per level, so the last index is the highest level. If leaving
        // two levels cost 10 and 20, 35 experience would climb both and leave 5.
        var (exp, lastLevel) = (progress.Exp + pieces, Rows.RatesOf(1).Count - 1);
        while (progress.Level < lastLevel && exp >= DrawRules.ExpToLeave(progress.Level)) exp -= DrawRules.ExpToLeave(progress.Level++);
        // Has an effect only at the highest level, where experience would otherwise grow without
        // end.
        progress.Exp = (short)Math.Min(exp, DrawRules.ExpToLeave(progress.Level));
    }
}
