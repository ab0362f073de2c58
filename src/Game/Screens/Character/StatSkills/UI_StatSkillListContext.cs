using Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>The stat skills of one kind, and the unlocked ones of a second.</summary>
public sealed class UI_StatSkillListContext : ZenMonoContext
{
    [Inject] ClientWrapper clientWrapper = null!;
    [Inject] GameData gameData = null!;

    public UI_IntList list = null!;
    public StatSkill.SkillType skillType, skillType2;
    public bool useSecondType;

    (long Gold, int StatPoint) shownFunds;

    public long Gold => User.Gold;

    UserInfo User => clientWrapper.client.UserInfo;
    (long, int) Funds => (Gold, User.CurrentSkillSet.StatPoint);

    public override void OnActive()
    {
        shownFunds = Funds;
        list.SetData([.. gameData.StatSkill.Where(IsListed).Select(row => row.code)]);
        UpdateVals();
    }

    public void RecordReplaced()
    {
        UI_StatSkillContext.LvSend = false;
        OnActive();
    }

    public void UpdateGold() => UpdateVal(nameof(Gold));

    // What one row spends, or the hunt brings in meanwhile, changes what every row can afford.
    protected override void OnFrame()
    {
        if (clientWrapper.client.UserInfo is not null && Funds != shownFunds) OnActive();
    }

    // A reply that was lost with its connection must not block the buttons for good.
    protected override void OnDisable() => UI_StatSkillContext.LvSend = false;

    bool IsListed(StatSkill row) =>
        row.type == skillType || (useSecondType && row.type == skillType2 && User.HasStatSkills.ContainsKey(row.code));
}
