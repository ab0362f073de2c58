/*
 * Drives the cycle of rerolling a candidate option and applying it to a slot, for both equipment
 * and crafted items. A subclass records which item it shows, then calls Open; it supplies the
 * candidate, the options and the two requests, and reports each reply through Rerolled or Applied.
 * Between request and reply the waiting flag blocks another reroll or apply. The display is
 * rebuilt by Refresh from the user record, so the record must be up to date before a reply is
 * reported.
 */
using Data;
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>An option has been put into a slot of an item.</summary>
public sealed class OptionAppliedEvent;

/// <summary>What the two option screens share: a reroll buys one candidate, and applying it fills the selected slot.</summary>
public abstract class OptionScreen : ZenMonoContext
{
    public const int SlotCount = 5;

    /// <summary>
    /// From this grade on, a candidate may bring up the question before a reroll, and its reveal
    /// has a different sound.
    /// </summary>
    const int GradeWorthKeeping = 3;
    const float MaterialRefreshSec = 5;

    [Inject] protected GameData gameData = null!;
    [Inject] protected ClientWrapper cw = null!;
    [Inject] protected AddressableStore adStore = null!;
    [Inject] protected SoundManager soundManager = null!;
    [Inject] protected UI_MenuStacker UI_MenuStacker = null!;

    public SceneObject confirmPopup = null!;
    public Transform cellParentTf = null!;
    public ClipPlayer candidateReveal = null!;

    public Item item = null!;
    public Sprite? icon, matIcon;
    public int matItemCnt, eqOptUpdateCost;
    public string candidateOptTxt = "";

    protected readonly List<UI_EqOptionCell> eqOptionCells = [];
    protected int matItemCode;

    byte _SelectedOptionIdx;
    float updateLeftSec;

    // A second reroll sent before the first is answered would throw its candidate away unseen.
    bool waiting;

    public byte SelectedOptionIdx
    {
        get => _SelectedOptionIdx;
        // The setter and UI_EqOptionCell.Select call each other. Select marks its cell before it
        // sets the index, so the nested Select returns at once and the recursion ends.
        set
        {
            _SelectedOptionIdx = value;
            foreach (var (slot, cell) in eqOptionCells.Index())
            {
                if (slot == value) cell.Select();
                else cell.UnSelelct();
            }
        }
    }

    public bool HasCandidate => Candidate != 0;

    /// <summary>
    /// Open slots come before locked ones, so the first slot answers for all of them.
    /// </summary>
    public bool HasOpenSlot => eqOptionCells[0].isOpen;

    protected UserInfo User => cw.client.UserInfo;

    protected abstract int Candidate { get; }

    protected abstract List<int> Options { get; }

    /// <summary>Rerolls without asking.</summary>
    public void ForceEnforce()
    {
        if (waiting) return;
        waiting = true;
        SendReroll();
    }

    public void Apply()
    {
        if (waiting) return;
        if (!HasCandidate)
        {
            Refuse(EqOptionError.ErrorType.NeedUpdateOptCode);
            return;
        }
        waiting = true;
        SendApply();
    }

    /// <summary>
    /// The new record may have another candidate or other options, so everything is redrawn. The
    /// wait is lifted too, in case the reply to a pending request doesn't arrive.
    /// </summary>
    public void RecordReplaced()
    {
        waiting = false;
        Refresh();
    }

    protected static void Refuse(EqOptionError.ErrorType errorType) => EventBus.Publish(new EqOptionError { errorType = errorType });

    protected abstract void SendReroll();

    protected abstract void SendApply();

    protected abstract void ShowSlots();

    protected override void OnEnable()
    {
        base.OnEnable();
        UI_MenuStacker.StackMenu(Object);
        confirmPopup.SetActive(false);
        // A request left unanswered when the screen was closed must not block it after reopening.
        waiting = false;
    }

    protected override void OnFrame()
    {
        // Recounts the material every 5 seconds, since it can change while the screen is open.
        // CountMaterial restarts the timer, so a Refresh also puts off the next recount.
        if ((updateLeftSec -= Clock.DeltaTime) > 0) return;
        CountMaterial();
        UpdateVal(nameof(matItemCnt));
    }

    protected void Open(int itemCode, int materialCode, int cost)
    {
        (item, matItemCode, eqOptUpdateCost) = (gameData.itemDic[itemCode], materialCode, cost);
        (icon, matIcon) = (adStore.GetSprite(item.TotalIconPath), adStore.GetSprite(gameData.itemDic[materialCode].TotalIconPath));
        // The cells are collected once and reused for each item opened later.
        if (eqOptionCells.Count == 0) eqOptionCells.AddRange(cellParentTf.Object.GetInChildren<UI_EqOptionCell>());
        Refresh();
        // Comes after Refresh, because a cell refuses selection until ShowSlots has marked it
        // open.
        SelectedOptionIdx = 0;
    }

    /// <summary>Asks first when the candidate is a good one that would improve a slot.</summary>
    protected void RerollOrAsk()
    {
        var grade = HasCandidate ? gameData.GetEqOpt(Candidate).grade : 0;
        // An empty slot counts as improvable. A grade 4 candidate asks when the slots hold grades
        // 5, 4 and 2, but not when they hold 5, 4 and 4.
        if (grade >= GradeWorthKeeping && Options.Exists(code => code == 0 || gameData.GetEqOpt(code).grade < grade))
            confirmPopup.SetActive(true);
        else ForceEnforce();
    }

    /// <summary>
    /// The wait ends on failure too, so the player can try again. Refresh runs before the reveal so
    /// that it plays over the new text.
    /// </summary>
    protected void Rerolled(bool success)
    {
        waiting = false;
        if (!success) return;
        Refresh();
        candidateReveal.Play();
        soundManager.PlayFx(gameData.GetEqOpt(Candidate).grade >= GradeWorthKeeping ? "SkLvUp" : "GotchaCell");
    }

    /// <summary>
    /// The slots are redrawn even after a failure, while the sound and the event are kept for
    /// success.
    /// </summary>
    protected void Applied(bool success)
    {
        waiting = false;
        Refresh();
        if (!success) return;
        soundManager.PlayFx("EnforceSuccess");
        EventBus.Publish(new OptionAppliedEvent());
    }

    /// <summary>
    /// Code 0 stands for an empty slot and has no option to look up.
    /// </summary>
    protected void ShowSlot(int slot, int optionCode)
    {
        if (optionCode == 0) eqOptionCells[slot].SetEmpty((byte)slot);
        else eqOptionCells[slot].SetData(gameData.GetEqOpt(optionCode), (byte)slot);
    }

    void Refresh()
    {
        candidateOptTxt = HasCandidate ? gameData.GetEqOpt(Candidate).optDesc : "";
        CountMaterial();
        ShowSlots();
        UpdateVals();
    }

    void CountMaterial() => (matItemCnt, updateLeftSec) = (User.CountableItems.GetValueOrDefault(matItemCode), MaterialRefreshSec);
}
