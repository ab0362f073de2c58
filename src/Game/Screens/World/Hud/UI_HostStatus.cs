/*
 * Fills the plate from the user record when enabled, then polls that record and the player's
 * entity on each frame. Experience, level, health and shield are compared with the values last
 * shown, and their labels and gauges are rewritten only on a difference. Buffs are sorted into
 * running and ended ones on each frame, but the table is refreshed only when that outcome calls
 * for it.
 */
using VxNet2;

namespace Cinderdeep;

/// <summary>The player's name, level, health and buffs. It also takes ended buffs out of the user record.</summary>
public sealed class UI_HostStatus : ZenMonoBase
{
    [Inject] ClientWrapper clientWrapper = null!;
    [Inject] GameData gameData = null!;

    public Label hostName = null!, hpAndShieldTxt = null!, levelTxt = null!, expTxt = null!;
    public Image healthImg = null!, shieldImg = null!, expGagugeImg = null!;
    public UI_BuffList buffList = null!;

    readonly List<int> victimCodes = [];
    readonly List<BuffState> buffStates = [];
    long preExp;
    int preLevel, lastSheild, lastHp, lastMaxHp;

    protected override void OnEnable()
    {
        base.OnEnable();
        var user = clientWrapper.client.UserInfo;
        UpdateExpAndLv(user.CurrentSkillSet);
        hostName.Text = user.Name;
        UpdateStatus(user.EntityID);
    }

    protected override void OnFrame()
    {
        // Without a user record the plate keeps what it last showed.
        if (clientWrapper.client.UserInfo is not { } user) return;
        var set = user.CurrentSkillSet;
        if ((set.Exp, set.Level) != (preExp, preLevel)) UpdateExpAndLv(set);
        UpdateStatus(user.EntityID);
        UpdateBuffs(user.BuffStates);
    }

    void UpdateExpAndLv(SkillSet set)
    {
        (preExp, preLevel) = (set.Exp, set.Level);
        // Rows start at level 1, hence the index of level - 1. A missing row or a need of 0 gives
        // an empty gauge in place of a division by zero. With 50 of 200 the ratio is 0.25 and the
        // text 25.00%.
        var ratio = gameData.LvUpExp.ElementAtOrDefault(set.Level - 1) is { exp: > 0 } need ? Maths.Clamp01((float)set.Exp / need.exp) : 0;
        levelTxt.Text = $"Lv.{set.Level}";
        expTxt.Text = $"{ratio * 100:N2}%";
        expGagugeImg.FillAmount = ratio;
    }

    void UpdateStatus(uint entityId)
    {
        // Health is on the entity, not in the user record, and the entity may be absent.
        if (clientWrapper.client.EntityDic.GetValueOrDefault(entityId) is not PlayerEntity { visibleStatus: var status }) return;
        var (hp, maxHp, shield) = (status.hp, status.maxHP, status.shield);
        if ((hp, maxHp, shield) == (lastHp, lastMaxHp, lastSheild)) return;
        (lastHp, lastMaxHp, lastSheild) = (hp, maxHp, shield);

        // Maximum health and shield together make the full gauge. With 60 of 100 health and a
        // shield of 20, whole is 120, health fills 0.5 and the shield image 80 / 120, about 0.67.
        // The floor of 1 keeps the division valid when both are 0.
        var whole = MathF.Max((float)maxHp + shield, 1);
        healthImg.FillAmount = hp / whole;
        shieldImg.Object.SetActive(shield > 0);
        shieldImg.FillAmount = ((float)hp + shield) / whole;
        hpAndShieldTxt.Text = shield > 0 ? $"{hp} +{shield}" : $"{hp}";
    }

    void UpdateBuffs(Dictionary<int, BuffState> buffs)
    {
        // The count has to be read before the list is cleared below.
        var (countBefore, now) = (buffStates.Count, Clock.Now);
        victimCodes.Clear();
        buffStates.Clear();
        foreach (var (code, buff) in buffs)
        {
            if (buff.endTime <= now) victimCodes.Add(code);
            else buffStates.Add(buff);
        }
        // Done after the loop, so that the dictionary is not changed while it is being enumerated.
        foreach (var code in victimCodes) buffs.Remove(code);
        // The count alone would miss a buff that ends on the frame another begins.
        if (buffStates.Count != countBefore || victimCodes.Count > 0) buffList.SetData(buffStates);
    }
}
