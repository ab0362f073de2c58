/*
 * Turns skill points into skill levels by way of a random offer. Offer draws one if none stands,
 * Refresh replaces it for experience, and Learn raises the chosen skill and clears it. The offer
 * is kept in CanGetSkills of the current skill set, where 0 marks an empty slot. Slots are filled
 * from the front, so a 0 in the first means that there is no offer.
 */
namespace Cinderdeep.LocalServer;

/// <summary>Spending skill points: an offer of a few owned skills stands until one of them is taken.</summary>
sealed class SkillLearning : Feature
{
    enum OfferResult { Success, NoPoint }

    enum RefreshResult { Success, NotEnoughExp, NoOffer }

    enum LearnResult { Success, NotOffered, NoPoint }

    int LevelsPerPoint => (int)Tables.Setting("NeedPointLv");

    protected internal override void Install()
    {
        On(RequestKind.UserRequestCanGetSkillList, Offer);
        On(RequestKind.UserReflashGetSkill, Refresh);
        On(RequestKind.UserSelectToGetSkill, Learn);
    }

    void Offer(Player player, Request request)
    {
        var set = player.Record.CurrentSkillSet;
        var result = set.GetSkillPoint(LevelsPerPoint) > 0 ? OfferResult.Success : OfferResult.NoPoint;
        var reply = new Reply(ReplyKind.toUserResultOfRequestCanGetSkillList).U8((byte)result);
        if (result == OfferResult.Success)
        {
            // Asking again must not be a free refresh.
            if (set.CanGetSkills[0] == 0) Draw(player.Record);
            WriteOffer(reply, set);
        }
        player.Send(reply);
    }

    void Refresh(Player player, Request request)
    {
        var set = player.Record.CurrentSkillSet;
        // The price is looked up by points spent times levels per point: with 5 levels to a point,
        // 4 spent points look up 20.
        var cost = Rows.SkillRefreshCost(set.SpentSkillPoints() * LevelsPerPoint);
        var result = set.CanGetSkills[0] == 0 ? RefreshResult.NoOffer : set.Exp < cost ? RefreshResult.NotEnoughExp : RefreshResult.Success;
        var reply = new Reply(ReplyKind.toUserResultOfReflashingGetSkillList).U8((byte)result);
        if (result == RefreshResult.Success)
        {
            set.Exp -= cost;
            Draw(player.Record);
            WriteOffer(reply.I64(set.Exp), set);
        }
        player.Send(reply);
    }

    void Learn(Player player, Request request)
    {
        var set = player.Record.CurrentSkillSet;
        // The client sends a slot number. One past the end gives 0, just as an empty slot does,
        // and both are answered with NotOffered.
        var code = set.CanGetSkills.ElementAtOrDefault(request.U8());
        var result = code == 0 ? LearnResult.NotOffered : set.GetSkillPoint(LevelsPerPoint) > 0 ? LearnResult.Success : LearnResult.NoPoint;
        var reply = new Reply(ReplyKind.toUserResultOfSelectingSkill).U8((byte)result);
        if (result == LearnResult.Success)
        {
            // Adds the skill only if the set lacks it. A known skill keeps its level and auto
            // setting, and the next line raises either kind by one.
            set.Skills.TryAdd(code, new() { IsAutoOn = true });
            reply.I32(code).U8(++set.Skills[code].Lv).I64(set.Exp);
            // Clears every slot, so the same offer cannot be used twice and the next request draws
            // a new one.
            PutOnOffer(set, []);
        }
        player.Send(reply);
    }

    void Draw(UserInfo record)
    {
        var set = record.CurrentSkillSet;
        // Counts the active skills learned in this set. Once the bar is full, no new active skill
        // is offered, but passive ones and those already learned still are.
        var barIsFull = set.Skills.Keys.Count(code => !Tables.Skills[code].isPassive) >= Tables.Setting("MaxActiveSkills");
        // Shuffles all skills that can rise; PutOnOffer then keeps only as many as there are
        // slots.
        PutOnOffer(set, [.. record.HasSkills.Keys.Where(CanRise).OrderBy(_ => Rand.Value)]);

        // A learned skill can rise until it reaches the level cap, whether or not the bar is full.
        bool CanRise(int code) => set.Skills.TryGetValue(code, out var learned)
            ? learned.Lv < Tables.Setting("MaxSkillLv")
            : !barIsFull || Tables.Skills[code].isPassive;
    }

    /// <summary>
    /// Writes every slot. With fewer codes than slots the rest become 0, so nothing of the previous
    /// offer remains.
    /// </summary>
    static void PutOnOffer(SkillSet set, int[] codes)
    {
        for (var i = 0; i < SkillSet.OfferedSkillCount; i++) set.CanGetSkills[i] = codes.ElementAtOrDefault(i);
    }

    static void WriteOffer(Reply reply, SkillSet set)
    {
        foreach (var code in set.CanGetSkills.Take(SkillSet.OfferedSkillCount)) reply.I32(code);
    }
}
