/*
 * Raises stat skills of the current skill set in two ways: SpendPoint takes one stat point for one
 * level, and Buy takes gold or an item for any number of levels. Both read the skill with
 * ReadSkill, settle the payment, and pass the result to Conclude. Conclude alone changes the
 * level, sends the reply and publishes StatSkillRaised, so payment must be finished before it is
 * called.
 */
namespace Cinderdeep.LocalServer;

/// <summary>Levels of stat skills, for stat points, gold or materials.</summary>
sealed class StatSkills : Feature
{
    /// <summary>
    /// The numbers go to the client as bytes. AtCap follows CannotAfford and so is 4.
    /// </summary>
    enum Result { Success, NotOwned, CannotAfford = 3, AtCap }

    protected internal override void Install()
    {
        On(RequestKind.UserSendSkillLvUp, SpendPoint);
        On(RequestKind.UserGoldSkillLevelUp, Buy);
    }

    void SpendPoint(Player player, Request request)
    {
        var (skill, set) = (ReadSkill(request, paid: false), player.Record.CurrentSkillSet);
        var result = set.StatPoint > 0 ? Result.Success : Result.CannotAfford;
        if (result == Result.Success) set.StatPoint--;
        // The lambda reads StatPoint when Conclude calls it, after the point has been taken.
        Conclude(player, skill, result, 1, ReplyKind.ToUserSendSkillLvUpResult, reply => reply.I16(set.StatPoint));
    }

    void Buy(Player player, Request request)
    {
        var (skill, levels) = (ReadSkill(request, paid: true), request.I32());
        var result = Pay(player, skill, levels);
        // Read after Pay, so the reply shows what is left after a purchase, or the untouched
        // amount after a refusal.
        var left = skill.type == StatSkill.SkillType.GoldStat ? player.Record.Gold : player.Account.CountOf(skill.CostItemCode);
        Conclude(player, skill, result, levels, ReplyKind.toUserSendGoldSkillLvUpResult, reply => reply.I64(left));
    }

    static Result Pay(Player player, StatSkill skill, int levels)
    {
        var level = player.Record.CurrentSkillSet.StatSkills.GetValueOrDefault(skill.code);
        var takesGold = skill.type == StatSkill.SkillType.GoldStat;
        // Only skills paid for with items must be owned first; gold skills are open to everyone.
        if (!takesGold && !player.Record.HasStatSkills.ContainsKey(skill.code)) return Result.NotOwned;
        // Compares with the levels still free, as level + levels could overflow for a huge
        // request. At level 8 with a cap of 10, 2 levels pass and 3 are refused whole, not cut
        // down to 2.
        if (levels <= 0 || levels > (int)player.Hero.Props.Get(skill.maxLevelPropName) - level) return Result.AtCap;
        var cost = skill.CostOf(level, levels);
        var paid = takesGold ? player.Account.TryPay(gold: cost) : player.Account.TryPayItem(skill.CostItemCode, (int)cost);
        return paid ? Result.Success : Result.CannotAfford;
    }

    void Conclude(Player player, StatSkill skill, Result result, int levels, ReplyKind kind, Func<Reply, Reply> addFundsLeft)
    {
        var all = player.Record.CurrentSkillSet.StatSkills;
        if (result == Result.Success) all[skill.code] = all.GetValueOrDefault(skill.code) + levels;
        // Comes after the level is raised, so a success reports the new level and a refusal the
        // old one.
        player.Send(addFundsLeft(new Reply(kind).U8((byte)result).I32(skill.code).I32(all.GetValueOrDefault(skill.code))));
        if (result == Result.Success) Publish(new StatSkillRaised(player, skill, levels));
    }

    StatSkill ReadSkill(Request request, bool paid)
    {
        var skill = Rows.statSkillDic.GetValueOrDefault(request.I32());
        // The skill must suit the request: LvStat skills only for points, all other types only for
        // payment. Without this, a gold skill could be raised with a stat point.
        Request.Require(skill is not null && paid == (skill.type != StatSkill.SkillType.LvStat), "an unknown stat skill");
        return skill!;
    }
}
