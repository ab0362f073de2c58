namespace Cinderdeep.LocalServer;

/// <summary>Pays out the counters that <see cref="ProgressCounters"/> keeps.</summary>
sealed class RepeatQuests : Feature
{
    protected internal override void Install() => On(RequestKind.UserSendGetRepeatReward, Pay);

    void Pay(Player player, Request request)
    {
        var (code, counters) = (request.U8(), player.Record.RepeatQuestData);
        var quest = Rows.RepeatQuest.Find(row => row.code == code) ?? throw new BadRequestException("an unknown repeat quest");
        var count = counters.CountOf(quest.type);
        var times = quest.Completions(count);
        var (left, gems) = (count - times * quest.targetVal, int.CreateSaturating((long)times * quest.reward));

        counters.SetCount(quest.type, left);
        player.Account.Give(gems: gems);
        player.Send(new Reply(ReplyKind.toUserAchievementRewardResult)
            .U8((byte)(times > 0 ? Claim.Paid : Claim.NotDone)).U8(code).I32(left).I32(player.Record.Gem).I32(gems));
    }
}
