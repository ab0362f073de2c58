/*
 * Shows the active skill set's level, skill points, stat points and refresh cost, and opens the
 * skill contents once the player has enough levelled items. OnActive picks the set and fills the
 * texts; while the panel is enabled, events for a level gained, a skill chosen or a stat skill
 * raised lead back to ShowLevelState. The pages and the new-skill offer are parameters of one
 * animator. Stat bonuses live in statBuilder, which has to be updated before ShowLevelState reads
 * the level cap from it.
 */
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>The skill screen: the current set's level and points, over pages that its animator shows.</summary>
public sealed class UI_SkillPanel : ZenMonoContext
{
    public const string MenuParameter = "Menu", OfferParameter = "ShowNewSkillPopup";

    const int ItemsNeeded = 5, LastEquipmentSet = 20, LevelsPerFullSet = 5;

    /// <summary>
    /// An equipment code is line plus grade, so grade 3 is complete with 10003, 11003, 12003 and
    /// 13003.
    /// </summary>
    static readonly int[] EquipmentLines = [10000, 11000, 12000, 13000];

    [Inject] GameData gameData = null!;
    [Inject] PlayData playData = null!;
    [Inject] ClientWrapper clientWrapper = null!;
    [Inject] UI_MenuStacker menuStacker = null!;
    [Inject] SoundManager soundManager = null!;
    [Inject] public UserStatBuilder statBuilder = null!;

    public Animator anim = null!;
    public SceneObject skillContents = null!, needGotchaTxt = null!;
    public UI_AttrDetailPopup UI_AttrDetailPopup = null!;
    public Label skillPointStr = null!, statPointStr = null!, reflashTxt = null!, nextSkillPointLvTxt = null!;
    public string lvStat = "";

    readonly SubscribeObj subsc = new();
    /// <summary>
    /// Taken from the user in OnActive, so the texts stay on that set until the next OnActive.
    /// </summary>
    byte skillSetIdx;

    public int Menu => anim.GetInteger(MenuParameter);
    public bool HasStatPoint => Set.StatPoint > 0;
    public bool HasSkillPoint => Set.GetSkillPoint(LevelsPerPoint) > 0;

    UserInfo User => clientWrapper.client.UserInfo;
    SkillSet Set => User.SkillSet[skillSetIdx];
    int LevelsPerPoint => (int)playData.props.Get("NeedPointLv");

    public void SetMenu(int v) => anim.SetInteger(MenuParameter, v);

    public void HideOffer() => anim.SetBool(OfferParameter, false);

    public override void OnActive()
    {
        skillSetIdx = User.SkillSetIdx;
        statBuilder.UpdateStatTxt();
        var isOpen = User.HasLevelItems.Count >= ItemsNeeded;
        skillContents.SetActive(isOpen);
        needGotchaTxt.SetActive(!isOpen);
        ShowLevelState();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        menuStacker.StackMenu(Object);
        // Each subscription is handed to subsc, and OnDisable ends them together; otherwise every
        // reopening would add another set of handlers.
        subsc.AddUnsub(EventBus.Subscribe<UI_SkillEvent>(OnSkillEvent));
        subsc.AddUnsub(EventBus.Subscribe<UI_SkillErrorEvent>(OnStatSkillResult));
        subsc.AddUnsub(EventBus.Subscribe<PlayerLvUp>(_ => ShowLevelState()));
        subsc.AddUnsub(EventBus.Subscribe<UI_AttrDetailEvent>(UI_AttrDetailPopup.attrDetailEventHandler));
    }

    protected override void OnDisable() => subsc.UnsubAndClear();

    void ShowLevelState()
    {
        var (set, n) = (Set, LevelsPerPoint);
        // Each full set raises the cap by 5: two full sets and a MaxStatLv of 100 give 110.
        lvStat = $"{set.Level}/{CountFullSets() * LevelsPerFullSet + (int)statBuilder.HeroProps.Get("MaxStatLv")}";
        skillPointStr.Text = EtcStr.FindStr("SkillPoint", set.GetSkillPoint(n));
        statPointStr.Text = EtcStr.FindStr("StatPoint", set.StatPoint);
        // The added 1 makes a level that has just earned a point show the next one: with n = 5,
        // level 4 gives 5 and level 5 gives 10.
        nextSkillPointLvTxt.Text = EtcStr.FindStr("SkillPointGetLv", n * (int)MathF.Ceiling((set.Level + 1f) / n));
        reflashTxt.Text = EtcStr.FindStr("ReflashTxt", gameData.SkillRefreshCost(n * set.SpentSkillPoints()));
        UpdateVals();
    }

    /// <summary>Also marks the skill that each full set grants as owned, which no reply does.</summary>
    int CountFullSets()
    {
        var grades = Enumerable.Range(1, LastEquipmentSet)
            .Where(grade => EquipmentLines.All(line => User.HasLevelItems.ContainsKey(line + grade))).ToList();
        foreach (var grade in grades)
        {
            if (gameData.Skills.Find(skill => skill.gradeReward == grade) is { } reward) User.HasSkills[reward.code] = true;
        }
        return grades.Count;
    }

    void OnSkillEvent(UI_SkillEvent e)
    {
        // An event of any other type closes the offer.
        anim.SetBool(OfferParameter, e.type == UI_SkillEvent.Type.ShowNewSkillList);
        if (e.type != UI_SkillEvent.Type.SelectToGet) return;
        soundManager.PlayFx("SkLvUp");
        statBuilder.UpdateStatTxt();
        ShowLevelState();
    }

    void OnStatSkillResult(UI_SkillErrorEvent e)
    {
        if (e.type != UI_SkillErrorEvent.Type.Success) return;
        // Takes the level from the record, or 0 if the skill is missing there, so the record must
        // hold the new level before Success is published.
        statBuilder.ApplyStatSkill(User, e.skCode, User.CurrentSkillSet.StatSkills.GetValueOrDefault(e.skCode));
        statBuilder.UpdateTxt();
        ShowLevelState();
    }
}
