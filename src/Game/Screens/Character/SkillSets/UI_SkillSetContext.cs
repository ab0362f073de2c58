/*
 * Holds the texts and stats of one skill set and sends the requests to select or delete it.
 * SetData stores the index and runs OnActive, which reads the record from UserInfo, fills the
 * texts for its role and calls UpdateVals. Replies arrive through callbacks on the client and
 * refresh the context again, while EventBus tells the list and the screen. The cooldown display is
 * separate and is renewed in OnFrame.
 */
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>One set: as a row of the list, in detail, or in the question before it is deleted.</summary>
public sealed class UI_SkillSetContext : ZenMonoContext
{
    [Inject] ClientWrapper cw = null!;
    [Inject] GameData gameData = null!;
    [Inject] PlayData playData = null!;
    [Inject] SoundManager soundManager = null!;

    /// <summary>
    /// These choose which texts OnActive builds; with neither set, it loads only the record and
    /// builds no texts.
    /// </summary>
    public bool isForSimpleCell, isForDetail;
    public SceneObject? skillSetSelectBtn;
    public Label skillSetBtnState = null!;
    public UI_AttrList? attrList;
    public UI_SkillList? UI_SkillList;

    /// <summary>The hero's stats as they are in this set.</summary>
    public readonly UserStatBuilder statBuilder = new();

    public byte skillSetIdx;
    public SkillSet ss = null!;
    public string titleStr = "", skillLvListStr = "", optSelectedNameStr = "";
    public bool isMaxLv;

    public bool IsCurrent => skillSetIdx == User.SkillSetIdx;
    public bool HasStatSkills => skillLvListStr != "";

    UserInfo User => cw.client.UserInfo;

    /// <summary>
    /// The builder is created by this class and not by the container, so its dependencies must be
    /// injected before OnActive uses it.
    /// </summary>
    public override void Init() => SimpleInjectContainer.Current.Inject(statBuilder);

    public void SetData(byte idx)
    {
        // Data can arrive while the object is still hidden, as with the delete dialog, and
        // OnActive needs the injected client.
        CheckInjectAndInit();
        skillSetIdx = idx;
        // Must precede OnActive, whose Rebuild looks the set up by this index.
        UI_SkillList?.skillSetIdx = idx;
        OnActive();
    }

    public override void OnActive()
    {
        // A set that no longer exists leaves the earlier record and texts in place.
        if (!User.SkillSet.TryGetValue(skillSetIdx, out var set)) return;
        ss = set;

        // A refused level-up leaves an entry without points.
        var levels = ss.StatSkills.Where(entry => entry.Value > 0)
            .Select(entry => $"Lv.{entry.Value} {gameData.statSkillDic[entry.Key].Name}");
        if (isForSimpleCell)
        {
            titleStr = IsCurrent ? $"{ss.Name} ({EtcStr.FindStr("Selected")})" : ss.Name;
            skillLvListStr = string.Concat(levels.Select(level => level + "   "));
        }
        if (isForDetail)
        {
            // Comes first because the level limit, the stat text and the attribute list below are
            // read from this builder.
            statBuilder.UpdateStatTxt(skillSetIdx);
            isMaxLv = ss.IsMaxLv((int)statBuilder.HeroProps.Get("MaxStatLv"));
            optSelectedNameStr = isMaxLv ? "" : EtcStr.FindStr("NeedMaxLvForSelectSkOpt");
            skillLvListStr = string.Concat(levels.Select(level => level + "\n"));
            attrList?.SetParams(gameData, statBuilder);
        }
        UI_SkillList?.Rebuild();
        UpdateVals();
    }

    public void Detail() => Publish(SkillSetEvent.EventType.ClickToDetail);

    public void ShowDeleteConfirmPopup() => Publish(SkillSetEvent.EventType.ShowDeletePopup);

    public void SendSelectSkillSet()
    {
        // Results other than 0, 1 and 2 give neither sound nor error, but the refresh follows in
        // each case.
        cw.client.SelectSkillSetCallback = (result, _) =>
        {
            if (result == 0) soundManager.PlayFx("Equip");
            else if (result == 1) EventBus.Publish(new SkillSetError { errorType = SkillSetError.Type.NotExistSkillSet });
            else if (result == 2) EventBus.Publish(new SkillSetError { errorType = SkillSetError.Type.SelectgCoolTime });
            OnActive();
        };
        cw.client.SendSelectSkillSet(skillSetIdx);
    }

    public void Delete()
    {
        cw.client.DelSkillSetCallback = (_, index) =>
        {
            // The index is compared when the reply arrives, so a reply for one set is ignored if
            // the dialog has since been loaded with another.
            if (index != skillSetIdx) return;
            Publish(SkillSetEvent.EventType.Delete);
            OnActive();
        };
        cw.client.SendDeleteSkillSet(skillSetIdx);
    }

    protected override void OnFrame()
    {
        // Only the detail view has a select button; rows and the delete dialog stop here.
        if (skillSetSelectBtn is null || cw.client.UserInfo is null) return;
        var lastChange = Vx.Data.UtilExt.ConvertFromUnixNano(User.LastSkillSetChangeTime);
        // With a cooltime of 60 and a change 45 seconds ago, 15 seconds are left. The button
        // returns once the rest is below zero, not at exactly zero.
        var left = lastChange.AddSeconds(playData.props.Get("SkillSetChangeCooltime")) - Clock.Now;
        var isReady = left < TimeSpan.Zero;
        skillSetSelectBtn.SetActive(isReady);
        skillSetBtnState.Object.SetActive(!isReady);
        if (!isReady) skillSetBtnState.Text = EtcStr.FindStr("SkillSetChangeLeftCooltime", left);
    }

    void Publish(SkillSetEvent.EventType type) => EventBus.Publish(new SkillSetEvent { eventType = type, skillSetIdx = skillSetIdx });
}
