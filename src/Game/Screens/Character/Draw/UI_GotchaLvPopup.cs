/*
 * Writes one line of text per grade for the draw level in view, while two buttons step through the
 * levels in a ring. Show does the work and also finds lvMax, which both buttons need to know where
 * to wrap.
 */
using System.Text;
using Vx.Data;

namespace Cinderdeep;

/// <summary>The chance of each grade, one draw level at a time.</summary>
public sealed class UI_GotchaLvPopup : ZenMonoBase
{
    const string Impossible = "#69718d", Possible = "#ffd36b";

    [Inject] GameData gameData = null!;

    public Label content = null!;

    /// <summary>Counted from 0.</summary>
    public int gotchaLv = 1;

    int lvMax;

    public void LeftClick() => Show(gotchaLv > 0 ? gotchaLv - 1 : lvMax);

    public void RightClick() => Show(gotchaLv < lvMax ? gotchaLv + 1 : 0);

    public override void OnActive() => Show(gotchaLv);

    void Show(int level)
    {
        gotchaLv = level;
        var sb = new StringBuilder(EtcStr.FindStr("GotchaLv", level + 1));
        for (var grade = 1; grade <= DrawRules.Grades; grade++)
        {
            var rates = gameData.RatesOf(grade);
            lvMax = rates.Count - 1;
            // Rates are fractions, so 0.05 is passed on as 5. Each grade's list needs an entry for
            // this level, or the index throws.
            var line = EtcStr.FindStr("GotchaGradeRate", grade, rates[level] * 100);
            sb.Append($"\n<color={(rates[level] > 0 ? Possible : Impossible)}>{line}</color>");
        }
        content.Text = sb.ToString();
    }
}
