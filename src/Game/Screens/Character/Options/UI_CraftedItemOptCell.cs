namespace Cinderdeep;

/// <summary>An accessory's option slot, which may still be locked.</summary>
public sealed class UI_CraftedItemOptCell : UI_EqOptionCell
{
    public void SetBlock(byte slot, string lockText) => Show(slot, lockText, open: false);
}
