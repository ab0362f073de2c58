using System.Collections;

namespace Cinderdeep;

/// <summary>The skill bar. Its first child is the attack button; the others show the casting slots that hold a skill.</summary>
public sealed class UI_SkillBtns : ZenMonoBase
{
    [Inject] ClientWrapper clientWrapper = null!;
    [Inject] LoadSystem loadSystem = null!;

    public override void OnActive() => StartRoutine(WaitForLoadDone());

    public void updateCells()
    {
        if (clientWrapper.client.UserInfo is not { } user) return;
        var next = 1;
        foreach (var slot in user.CasterInfos)
        {
            if (slot is null or { skillCode: 0 } || next >= Transform.ChildCount) continue;
            var cell = Transform[next++].Object;
            cell.Get<UI_SkillBtnCell>().SetData(slot);
            cell.SetActive(true);
        }
        for (; next < Transform.ChildCount; next++) Transform[next].Object.Get<UI_SkillBtnCell>().SetNotSet();
    }

    protected override void OnFrame() => updateCells();

    IEnumerator WaitForLoadDone()
    {
        while (!loadSystem.LoadDone) yield return null;
        updateCells();
    }
}
