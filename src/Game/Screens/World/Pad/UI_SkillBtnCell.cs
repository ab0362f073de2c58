using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>One skill button, whose icon fills up as its cool-down runs out.</summary>
public sealed class UI_SkillBtnCell : Component
{
    [Inject] GameData gameData = null!;
    [Inject] AddressableStore ads = null!;
    [Inject] ClientWrapper cw = null!;

    public Image back = null!, front = null!;
    public SceneObject notSetObj = null!;
    public Label coolTime = null!;

    readonly PropertiesData props = new();
    readonly InjectObj injectObj = new();
    CasterInfo? ci;
    int shownCode;
    float maxCoolTime, lastLeftTime;

    public void SetData(CasterInfo slot)
    {
        ci = slot;
        notSetObj.SetActive(false);
        injectObj.CheckInject(this);
        back.Object.SetActive(true);
        if (slot.skillCode != shownCode) ShowSkill(slot.skillCode);
    }

    public void SetNotSet()
    {
        notSetObj.SetActive(true);
        back.Object.SetActive(false);
    }

    public void ActivateSkill()
    {
        if (!notSetObj.ActiveSelf && ci is not null) cw.client.SendSkillActivateInput(ci.skillCode);
    }

    protected override void OnLateFrame()
    {
        if (ci is null) return;
        var left = ci.LeftTime;
        front.FillAmount = maxCoolTime > 0 ? 1 - left / maxCoolTime : 1;
        coolTime.Object.SetActive(left > 0);
        var tenths = MathF.Round(left, 1);
        if (left <= 0 || tenths == lastLeftTime) return;
        (lastLeftTime, coolTime.Text) = (tenths, tenths.ToString("F1"));
    }

    void ShowSkill(int code)
    {
        shownCode = code;
        var skill = gameData.Skills.Find(row => row.code == code);
        back.Sprite = front.Sprite = skill is null ? null : ads.GetSprite(skill.TotalIconPath);
        props.Clear();
        if (skill is not null) props.ApplyProps(gameData, 1, skill.skPropCode, gameData.SkillProp);
        maxCoolTime = (float)props.Get("CoolTime");
    }
}
