/*
 * Supplies a table with skill rows from the offer, the set in use or any chosen set. Rebuild picks
 * the codes by kind, looks up their rows and updates the table. It runs on enabling, on the first
 * frame, on a level-up, after a refreshed offer and when a set context asks for it.
 */
using Data;
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>The skills on offer, the learned ones, or those of any set.</summary>
public sealed class UI_SkillList : FixNumTableController<Skill?>
{
    public enum SkillListKind { GetSkills, Skills, SkillsFromSkillSet }

    [Inject] ClientWrapper clientWrapper = null!;
    [Inject] GameData gameData = null!;
    [Inject] PlayData playData = null!;
    [Inject] UI_ErrorToast toast = null!;

    public SkillListKind skillListKind;
    /// <summary>
    /// Read only for SkillsFromSkillSet; must be set before Rebuild.
    /// </summary>
    public int skillSetIdx;

    readonly SubscribeObj subscObjs = new();
    bool isInitialized;

    /// <summary>Null when the set has been deleted.</summary>
    public SkillSet? ShownSet => skillListKind == SkillListKind.SkillsFromSkillSet
        ? clientWrapper.client.UserInfo.SkillSet.GetValueOrDefault(skillSetIdx)
        : clientWrapper.client.UserInfo.CurrentSkillSet;

    public void ReflashSkills()
    {
        clientWrapper.client.ReflashingGetSkillListCallback = result =>
        {
            if (result != 0) toast.Refuse(result == 1 ? "NotEnoughExpToReflash" : "Fail");
            Rebuild();
        };
        clientWrapper.client.SendReflashCanGetSkillList();
    }

    public void Rebuild()
    {
        // Until the first frame has injected the services there is nothing to read. If the set has
        // been deleted, the earlier rows stay.
        if (!isInitialized || ShownSet is not { } set) return;
        IEnumerable<int> codes = skillListKind switch
        {
            SkillListKind.GetSkills => set.CanGetSkills.Take(SkillSet.OfferedSkillCount),

            // The empty row leads to the offer.
            SkillListKind.Skills when set.GetSkillPoint((int)playData.props.Get("NeedPointLv")) > 0 => set.Skills.Keys.Prepend(0),
            _ => set.Skills.Keys,
        };
        // A code without a matching row gives null rather than dropping out, so places keep their
        // order and the cell shows its empty form.
        tableData = [.. codes.Select(code => gameData.Skills.Find(row => row.code == code))];
        UpdateContents();
    }

    protected override void OnEnable()
    {
        subscObjs.AddUnsub(EventBus.Subscribe<UI_SkillEvent>(OnSkillEvent));
        subscObjs.AddUnsub(EventBus.Subscribe<PlayerLvUp>(_ => Rebuild()));
        Rebuild();
    }

    /// <summary>
    /// OnEnable can come before the injection, when its Rebuild returns at once, so the rows are
    /// built again here.
    /// </summary>
    protected override void OnFirstFrame()
    {
        SimpleInjectContainer.Current.Inject(this);
        isInitialized = true;
        Rebuild();
    }

    protected override void OnDisable() => subscObjs.UnsubAndClear();

    void OnSkillEvent(UI_SkillEvent e)
    {
        // Only the offer hides itself when a skill is taken; lists of learned skills ignore the
        // event.
        if (e.type == UI_SkillEvent.Type.SelectToGet && skillListKind == SkillListKind.GetSkills) Object.SetActive(false);
    }
}
