using System.Collections;
using Vx.Data;

namespace Cinderdeep;

/// <summary>Reveals new accessories one by one, ever more slowly, with the most option slots last.</summary>
public sealed class UI_CraftItemResult : ZenMonoBase
{
    const int Handful = 5;
    const float HandfulScale = 1.8f;

    [Inject] ClientWrapper cw = null!;
    [Inject] GameData gameData = null!;
    [Inject] SoundManager soundManager = null!;

    /// <summary>Holds the cells. The first is also their template.</summary>
    public Transform resultTf = null!;

    public CanvasGroup craftCanvasGroup = null!;
    public UI_CraftItemCraftPart uI_CraftItemCraftPart = null!;

    public void Show(List<int> indexes)
    {
        // Ends a reveal that is still going on. The page may also have been left before the reply came.
        Object.SetActive(false);
        if (indexes.Count == 0 || !uI_CraftItemCraftPart.IsRunning) return;

        CheckInjectAndInit();
        var made = indexes.ConvertAll(index => cw.client.UserInfo.CraftedItems[index]!);
        uI_CraftItemCraftPart.Init(gameData.itemDic[made[0].ItemCode]);
        while (resultTf.ChildCount < made.Count) resultTf[0].Object.Copy(resultTf);
        foreach (var (place, accessory) in made.OrderBy(accessory => accessory.OptionCodes.Count).Index())
            resultTf[place].Object.Get<UI_CraftItemResultCell>().Init(accessory);
        foreach (var cell in resultTf.Children) cell.Object.SetActive(false);
        resultTf.LocalScale = new(made.Count <= Handful ? HandfulScale : 1);

        Object.SetActive(true);
        craftCanvasGroup.Alpha = 0;
        craftCanvasGroup.Object.SetActive(false);
        soundManager.PlayFx("Craft");
        StartRoutine(Reveal(made.Count));
    }

    // A reveal that is cut short must not leave the panel invisible.
    protected override void OnDisable()
    {
        craftCanvasGroup.Alpha = 1;
        craftCanvasGroup.Object.SetActive(true);
    }

    IEnumerator Reveal(int count)
    {
        for (var i = 0; i < count; i++)
        {
            resultTf[i].Object.SetActive(true);
            soundManager.PlayFx("GetItem");
            yield return Wait.Seconds(EasingFuncs.easePow(i, 0.05f, 0.3f, count, 7));
        }
        craftCanvasGroup.Object.SetActive(true);
        for (var t = 0f; t < 1; t += Clock.DeltaTime)
        {
            craftCanvasGroup.Alpha = t;
            yield return null;
        }
        craftCanvasGroup.Alpha = 1;
    }
}
