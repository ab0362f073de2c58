/*
 * Shows one accessory by its index, the remains of a broken one, or nothing. Init and SetEmpty
 * choose among these, and Blink plays the flash, which has to follow Init because Init hides the
 * white panel.
 */
namespace Cinderdeep;

/// <summary>A place on the anvil for one accessory, which flashes when it is struck.</summary>
public sealed class UI_CraftItemEnforceSlot : ZenMonoBase
{
    [Inject] ClientWrapper cw = null!;

    public UI_CraftItemContext UI_CraftItemContext = null!;
    public SceneObject whitePanel = null!, remains = null!;
    public ClipPlayer blinkAnimation = null!;

    public void Init(int index)
    {
        whitePanel.SetActive(false);
        CheckInjectAndInit();
        // Both an index past the end and a null entry count as broken.
        var exists = cw.client.UserInfo.CraftedItems.ElementAtOrDefault(index) is not null;
        remains.SetActive(!exists);
        UI_CraftItemContext.Object.SetActive(exists);
        if (exists) UI_CraftItemContext.Init(index);
    }

    /// <summary>
    /// Unlike Init with a missing accessory, this shows no remains, for a place that was never
    /// filled.
    /// </summary>
    public void SetEmpty()
    {
        remains.SetActive(false);
        UI_CraftItemContext.Object.SetActive(false);
    }

    public void Blink()
    {
        whitePanel.SetActive(true);
        blinkAnimation.Play();
    }
}
