using Data;

namespace Cinderdeep;

/// <summary>A single message about an item.</summary>
public sealed class UI_ItemMessagePopup : ZenMonoBase
{
    [Inject] AddressableStore ads = null!;

    public Label messageText = null!;
    public Image icon = null!;
    public ClipPlayer showAni = null!;

    public void Show(Item item, string msgTxt)
    {
        Object.SetActive(true);
        CheckInjectAndInit();
        (messageText.Text, icon.Sprite) = (msgTxt, ads.GetSprite(item.TotalIconPath));
        showAni.Play();
    }

    public void Hide() => Object.SetActive(false);
}
