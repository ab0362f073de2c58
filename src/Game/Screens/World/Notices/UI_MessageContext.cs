using System.Collections;

namespace Cinderdeep;

/// <summary>One line of the stacked item notices.</summary>
public sealed class UI_MessageContext : UI_ItemContext<ItemEventMsg>
{
    [Inject] AddressableStore ads = null!;

    public Label messageText = null!;
    public Image icon = null!;
    public ClipPlayer showAni = null!;

    public override void SetData(ItemEventMsg data)
    {
        base.SetData(data);
        CheckInjectAndInit();
        messageText.Text = data.message;
        icon.Object.SetActive(data.item is not null);
        if (data.item is not null) icon.Sprite = ads.GetSprite(data.item.TotalIconPath);
        showAni.Play();
        Object.SetActive(true);
        StartRoutine(RefreshLayout());
    }

    public void Hide() => Object.SetActive(false);

    IEnumerator RefreshLayout()
    {
        yield return Wait.FixedStep();
        var row = Get<LayoutGroup>();
        row.Enabled = false;
        row.Enabled = true;
    }
}
