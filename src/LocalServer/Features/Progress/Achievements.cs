using static Data.Achievement;

namespace Cinderdeep.LocalServer;

/// <summary>Achievements are read off the record whenever it may have changed. One that is done stays done.</summary>
sealed class Achievements : Feature
{
    protected internal override void Install()
    {
        On(RequestKind.UserGetAchievementReward, Pay);
        Hear<RequestHandled>(deed => Check(deed.Player));
        Hear<LevelReached>(deed => Check(deed.Player));
        Hear<TowerFloorCleared>(deed => Check(deed.Player));
        Hear<EnteredRoom>(deed => Check(deed.Player));
    }

    void Check(Player player)
    {
        var record = player.Record;
        foreach (var row in Rows.Achievement)
        {
            if (Progress(player, row) < row.val1 || !record.DoneAchievement.Add(row.code)) continue;
            record.DoneAchievementStr = Encode(record.DoneAchievement);
            player.Send(new Reply(ReplyKind.toUserSendDoneAchievement).I16(row.code));
        }
    }

    double Progress(Player player, Achievement row) => row.targetType switch
    {
        AchievementType.SkillSetLevel => player.Record.CurrentSkillSet.Level,
        AchievementType.GoldStatLvUp => player.Record.CurrentSkillSet.StatSkills.GetValueOrDefault(row.targetCode),
        AchievementType.BossStageLv => player.Record.TowerStage.GetValueOrDefault(row.targetCode),
        AchievementType.GoldSkillLvUpCnt => player.Record.TotalQuestInfo.GoldStatLvUpTotalCnt,
        AchievementType.StatSkillLvUpCnt => player.Record.TotalQuestInfo.StatLvUpTotalCnt,
        AchievementType.CombinationComplete => player.Hero.Props.Get(Rows.AttrInfo.First(attr => attr.code == row.targetCode).attr),
        AchievementType.SkPointSkillCnt => player.Record.CurrentSkillSet.SpentSkillPoints(),
        _ => 0,
    };

    void Pay(Player player, Request request)
    {
        var (code, record) = (request.I16(), player.Record);
        var achievement = Rows.Achievement.Find(row => row.code == code) ?? throw new BadRequestException("an unknown achievement");
        var claim = !record.DoneAchievement.Contains(code) ? Claim.NotDone
            : record.GotAchievementReward.Add(code) ? Claim.Paid : Claim.AlreadyTaken;
        if (claim == Claim.Paid)
        {
            record.GotAchievementRewardStr = Encode(record.GotAchievementReward);
            player.Account.Give([achievement]);
        }
        player.Send(new Reply(ReplyKind.toUserGetRewardAchievement).U8((byte)claim).U8(code).I32(record.Gem).I64(record.Gold));
    }

    static string Encode(HashSet<int> codes)
    {
        var bits = new byte[codes.Max() / 8 + 1];
        foreach (var code in codes) bits[code / 8] |= (byte)(1 << (code % 8));
        return Convert.ToBase64String(bits);
    }
}
