/*
 * Switches the raid screen between its three pages, each reached by its tab, and starts on the
 * open raids whenever it is enabled.
 */
namespace Cinderdeep;

/// <summary>The raid screen: the open raids, summoning one, and the rewards that wait.</summary>
public sealed class UI_RaidManage : Component
{
    public SceneObject RaidList = null!, MyRewards = null!, Summon = null!;
    public Transform contentTf = null!;
    public TabStrip tabs = null!;

    public void ShowRaidList() => Show(RaidList);

    public void ShowRaidSummon() => Show(Summon);

    public void ShowMyRewards() => Show(MyRewards);

    protected override void OnEnable()
    {
        // Sets the strip as well as the page, so that both agree whichever tab was chosen last.
        tabs.Chosen = 0;
        ShowRaidList();
    }

    protected override void OnDisable() => Object.SetActive(false);

    void Show(SceneObject page) => Vx.Data.UtilExt.ActiveOnlyInSibling(contentTf, page.Transform);
}
