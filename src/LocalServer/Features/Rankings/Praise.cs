/*
 * Lets a player praise another who is online, for a gem reward. DailyReset sets the day's
 * allowance in the account's record, and Send uses it up. A praise is spent only when it is sent;
 * a refusal leaves the count alone.
 */
namespace Cinderdeep.LocalServer;

/// <summary>A few praises a day, for other players who are here. Each pays its sender.</summary>
sealed class Praise : Feature
{
    const byte Action = (byte)GameClient.UserToUserAction.Praise;
    /// <summary>
    /// The key of this counter in DayResetResource, which other daily counters share.
    /// </summary>
    const int LeftToday = GameClient.UserActionCounterBase + Action;

    enum Result { Sent, TargetNotConnected, NoneLeft }

    protected internal override void Install()
    {
        On(RequestKind.UserToUserAction, Send);
        Hear<DailyReset>(reset => reset.Account.Record.DayResetResource[LeftToday] = (byte)Tables.Setting("MaxPraiseCount"));
    }

    void Send(Player player, Request request)
    {
        request.Choice<GameClient.UserToUserAction>();
        var (targetId, left) = (request.I32(), player.Record.DayResetResource.GetValueOrDefault(LeftToday));
        if (left == 0) player.Send(Answer(Result.NoneLeft));
        else if (Server.Store.Find(targetId)?.Player is not { IsOnline: true } target || target == player)
            player.Send(Answer(Result.TargetNotConnected));
        else
        {
            HasReward[] rewards = [new() { rewardType = HasReward.RewardType.Gem, rewardVal = (int)Tables.Setting("PraiseRewardGem") }];
            // Answer captures left, so lowering it here makes the reply carry the new count: 3
            // before, 2 in the reply.
            player.Record.DayResetResource[LeftToday] = --left;
            player.Account.Give(rewards);
            player.SyncGems();
            player.Send(Answer(Result.Sent).RewardAmounts(player.Account, rewards));
            target.Send(new Reply(ReplyKind.ToUserActionReceive).U8(Action).I32(player.Account.Id).Str(player.Account.Name));
        }

        Reply Answer(Result result) => new Reply(ReplyKind.ToUserActionResult).U8((byte)result).U8(Action).I32(targetId).U8(left);
    }
}
