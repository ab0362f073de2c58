using System.Collections;

namespace Cinderdeep;

public sealed partial class UI_EquipGotcha
{
    public const float RevealDelay = 0.25f;

    public Animator resultAnimator = null!;

    /// <summary>A grid whose first cell is the template of the others.</summary>
    public RectTransform ResultParents = null!;

    /// <summary>The light behind the results, in the colour of the best of them.</summary>
    public Image rays = null!;

    IEnumerator Present(int[] codes)
    {
        // Whatever made the screen idle before the reply came, the show runs alone to its end.
        nowProcessing = true;
        gotchaBtns.SetActive(false);
        closeBtn.SetActive(false);
        resultAnimator.Play("Open");
        soundManager.PlayFx("ChestBurst");
        yield return Wait.Seconds(RevealDelay);

        var cellProto = ResultParents[0].Object;
        while (ResultParents.ChildCount < codes.Length) cellProto.Copy(ResultParents, active: false);

        // The fewer the pieces, the larger each is shown.
        var (columns, size) = codes.Length switch { 1 => (1, 164), <= 5 => (5, 148), <= 10 => (5, 132), <= 21 => (7, 104), _ => (10, 78) };
        ResultParents.Object.Width(columns * (size + Theme.Gap));
        var best = codes.Select(code => gameData.itemDic[code].grade).DefaultIfEmpty().Max();
        rays.Color = GlobalSetting.Instance.GetEqItemGradeColor(best);
        foreach (var (index, code) in codes.Index())
        {
            var cell = ResultParents[index].Object.Get<UI_EquipmentGotchaResultCell>();
            cell.SetCode(code);
            cell.halo.Object.SetActive(gameData.itemDic[code].grade == best);
            cell.Resize(size);
            cell.Object.SetActive(true);
        }
        resultAnimator.Play("Reveal");
        soundManager.PlayFx("GotchaCell");
        UpdateLineState();
        BecomeIdle();
    }

    void ClearResults(string stage)
    {
        foreach (var cell in ResultParents.Children) cell.Object.SetActive(false);
        resultAnimator.Play(stage);
    }
}
