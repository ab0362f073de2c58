/*
 * Turns the current tutorial goal into a hint and reports when a custom goal is met. A tap on the
 * reward button before the goal is met publishes the Tutorial, and tutoHandler answers with a
 * floating message or a guided sequence, going through ShowHint for custom goals. Apart from that,
 * OnFrame tests the goals that Holds can read from the player's state and marks the button ready.
 * TutorialDone brings the yard's buttons up to date with the new step.
 */
using Data;
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>Shows the way to the current goal, and watches the custom goals that depend on the world.</summary>
public sealed partial class UI_TutorialNotice : ZenMonoBase
{
    const int FirstHuntingMap = 101, SecondHuntingMap = 102, WantedEnhancement = 3;

    /// <summary>What the value of a custom goal stands for.</summary>
    enum Custom
    {
        /// <summary>
        /// Goal data is cast straight to these numbers, which count up from Walk = 1 to Sell = 14.
        /// A name inserted in the middle would shift the meaning of the ones after it.
        /// </summary>
        Walk = 1, Scarecrow, AutoOn, AutoOff, FirstMap, EquipmentInfo, SkillAttribute, TreasureMap, ItemOptions, SecondMap, Potions,
        Craft, Enhance, Sell,
    }

    [Inject] GameData gameData = null!;
    [Inject] ClientWrapper cw = null!;
    [Inject] PlayData playData = null!;

    public UI_TutorialRewardBtn tutoDoneBtn = null!;

    readonly SubscribeObj subsc = new();

    UserInfo User => cw.client.UserInfo;

    /// <summary>
    /// Also false without a host entity. OnFrame checks for one first, or AutoOff would count as
    /// met while the hero is missing.
    /// </summary>
    bool IsAutoOn => cw.client.HostEntity?.PlayerVisibleStat.IsAutoOn ?? false;

    /// <summary>
    /// Only shows buttons and never hides them, so it can run again after a step. At the Scarecrow
    /// step it also starts the hint without waiting for a tap.
    /// </summary>
    public void ApplyCurrentTutoStep()
    {
        // The hints that bring these back can be missed, by leaving the yard early or by losing the connection.
        if (User.NowTutorialStep > YardSteps.AutoOn) autoBtnObj.SetActive(true);
        if (User.NowTutorialStep >= YardSteps.Leave || User.MapCode != TutorialRules.YardMapCode) menuBtnObj.SetActive(true);
        if (User.NowTutorialStep >= YardSteps.Scarecrow) skillBtnObj.SetActive(true);
        if (User.NowTutorialStep == YardSteps.Scarecrow) ClickTutorialSkillBtn();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        subsc.AddUnsub(EventBus.Subscribe<Tutorial>(tutoHandler));
        subsc.AddUnsub(EventBus.Subscribe<TutorialDone>(tutoDoneHandler));
        // Hiding has to come before ApplyCurrentTutoStep, which may undo it: a player at an early
        // step but outside the yard map gets the menu button back.
        if (User.NowTutorialStep <= YardSteps.AutoOn) menuBtnObj.SetActive(false);
        if (User.NowTutorialStep == YardSteps.Walk)
        {
            autoBtnObj.SetActive(false);
            skillBtnObj.SetActive(false);
            inputPadObj.SetActive(true);
        }
        ApplyCurrentTutoStep();
    }

    /// <summary>
    /// Drops both subscriptions; otherwise enabling the component again would handle each event
    /// twice.
    /// </summary>
    protected override void OnDisable() => subsc.UnsubAndClear();

    protected override void OnFrame()
    {
        if (!tutoDoneBtn.IsRunning || cw.client is not { UserInfo: not null, HostEntity: not null }) return;
        // The record can already be on the next goal while the button still shows the one being
        // paid, and readiness for one must not be given to the other.
        if (gameData.GoalOf(User) is { kind: Tutorial.Kind.custom } goal && goal == tutoDoneBtn.currentTuto && Holds((Custom)goal.val))
            tutoDoneBtn.SetCustomReadyTrue();
    }

    /// <summary>
    /// False for goals that the player's state can't show; those are met by a call to
    /// SetCustomReadyTrue elsewhere, as at the end of Visit. Empty entries in the crafted list
    /// don't count, and Enhance needs an item of level 3 or more.
    /// </summary>
    bool Holds(Custom goal) => goal switch
    {
        Custom.AutoOn => IsAutoOn,
        Custom.AutoOff => !IsAutoOn,
        Custom.FirstMap => User.MapCode == FirstHuntingMap,
        Custom.SecondMap => User.MapCode == SecondHuntingMap,
        Custom.Craft => User.CraftedItems.Exists(item => item is not null),
        Custom.Enhance => User.CraftedItems.Exists(item => item?.Level >= WantedEnhancement),
        Custom.Sell => User.CraftedItemSellInfo.Exists(sale => sale is not null),
        _ => false,
    };

    void tutoDoneHandler(TutorialDone done) => ApplyCurrentTutoStep();

    /// <summary>
    /// Say leaves the screen free, while Guide puts up the overlay that catches taps. A kind
    /// without a case, such as killMobCount, gets no hint.
    /// </summary>
    void tutoHandler(Tutorial goal)
    {
        switch (goal.kind)
        {
            case Tutorial.Kind.level: Say("GetExpFromMob"); break;
            case Tutorial.Kind.useStat: Guide(SkillTuto(goal)); break;
            case Tutorial.Kind.useGotcha: Guide(OpenMenu(gotchaMenuBtn, "GotchaTutoMsg")); break;
            case Tutorial.Kind.useSkillPoint: Guide(UseSkillPointTuto()); break;
            case Tutorial.Kind.useEquip: Guide(OpenMenu(equipMenuBtn, "EquipTutoMsg")); break;
            case Tutorial.Kind.makeSkillSet: Guide(OpenMenu(skillSetMenuBtn, "SkillSetTutoMsg")); break;
            case Tutorial.Kind.stage: Guide(ToStageIE()); break;
            case Tutorial.Kind.getAcReward: Guide(GetAcReward()); break;
            case Tutorial.Kind.custom: ShowHint((Custom)goal.val); break;
            case Tutorial.Kind.maxHP: Say("HowToIncreaseMaxHP"); break;
            case Tutorial.Kind.normalAtkCount: Say("TutoNormalAtkCnt"); break;
            case Tutorial.Kind.gotExpCount: Say("TutoGotExp"); break;
        }
    }

    void ShowHint(Custom goal)
    {
        switch (goal)
        {
            case Custom.Walk: Say("MoveByDragging"); break;
            case Custom.Scarecrow: ClickTutorialSkillBtn(); break;
            // The guarded cases must stay above the shared one: both goals point at the same
            // button, which needs no tap if auto mode is already as wanted.
            case Custom.AutoOn when IsAutoOn: Say("AlreadyAutoActive"); break;
            case Custom.AutoOff when !IsAutoOn: Say("AlreadyAutoNotActive"); break;
            case Custom.AutoOn or Custom.AutoOff: ClickAutoBtn(); break;
            case Custom.FirstMap: ClickHuntingFirstMapBtn(); break;
            case Custom.EquipmentInfo: ShowEquipmentInfo(); break;
            case Custom.SkillAttribute: ShowSkillAttrInfo(); break;
            case Custom.TreasureMap: ShowGotoTreasureMap(); break;
            case Custom.ItemOptions: ShowItemEnforce(); break;
            case Custom.SecondMap: ClickHuntingSecondtMapBtn(); break;
            case Custom.Potions: PotionTuto(); break;
            case Custom.Craft: ItemMake(); break;
            case Custom.Enhance: CraftedItemEnforce(); break;
            case Custom.Sell: SellItem(); break;
        }
    }
}
