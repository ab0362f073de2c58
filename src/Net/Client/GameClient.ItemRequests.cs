/*
 * Builds the requests that act on equipment, potions, shop goods, iron and crafted items. Each
 * method gives Send a packet kind and, where there are fields, a writer that appends them after
 * the kind byte, so the order and width of the writes are the wire format. Ordinary items go by a
 * 32-bit item code, crafted ones by a 16-bit index. Nothing here changes the user record; that
 * happens when a reply is read.
 */
using Kind = VxNet2.GameClient.CliToSerPacketKind;

namespace VxNet2;

public partial class GameClient
{
    /// <summary>The argument is an item code, despite its name.</summary>
    public void SendEquipmentEnforce(int invenIdx) => Send(Kind.UserEquipmentEnforce, r => r.writeInt32(invenIdx));

    /// <summary>The argument is an item code, despite its name.</summary>
    public void SendEquipmentUpgrade(int invenIdx) => Send(Kind.UserEquipmentUpgrade, r => r.writeInt32(invenIdx));

    public void SendEquipItem(int itemCode) => Send(Kind.UserEquipItem, r => r.writeInt32(itemCode));

    public void SendAllUpgrade() => Send(Kind.UserAllEquipmentUpgrade);

    public void eqOptUpdate(int itemCode) => Send(Kind.UserEqOptUpdate, r => r.writeInt32(itemCode));

    public void eqOptApply(int itemCode, byte optionSlot) => Send(Kind.UserEqOptApply, r =>
    {
        r.writeInt32(itemCode);
        r.writeUInt8(optionSlot);
    });

    /// <summary>
    /// The price is not sent. The reply brings the gold and material totals that are left.
    /// </summary>
    public void BuyNpcShopProduct(int itemCode, int count) => Send(Kind.UserBuyNpcShopProduct, r =>
    {
        r.writeInt32(itemCode);
        r.writeInt32(count);
    });

    /// <summary>Drinks the potion now, or only stores the HP percent at which it is drunk by itself.</summary>
    public void UsePotion(int itemCode, bool useNow, byte hpPercent) => Send(Kind.UsePotion, r =>
    {
        r.writeInt32(itemCode);
        // The flag and the percent are both written in either case, so the packet has one fixed
        // layout.
        r.writeUInt8(useNow ? (byte)1 : (byte)0);
        r.writeUInt8(hpPercent);
    });

    public void ExchangeIronForBlueMarble(int amount) => Send(Kind.UserExchangeIronForBlueMarble, r => r.writeInt32(amount));

    public void BuyIron(int amountSpent) => Send(Kind.UserBuyIron, r => r.writeInt32(amountSpent));

    public void MakeItem(int itemCode, byte count) => Send(Kind.UserMakeItem, r =>
    {
        r.writeInt32(itemCode);
        r.writeUInt8(count);
    });

    /// <summary>Takes at most 255 indexes.</summary>
    public void EnforceCraftedItem(IReadOnlyCollection<short> indexes) => Send(Kind.UserEnforceCraftedItem, r =>
    {
        // The count goes first so that the reader knows where the list ends: three indexes make
        // one count byte and six index bytes. With 256 indexes the checked cast throws before
        // anything is queued, where a plain cast would announce 0 indexes and still write them
        // all.
        r.writeUInt8(checked((byte)indexes.Count));
        foreach (var index in indexes) r.writeInt16(index);
    });

    public void CraftedItemOptUpdate(short index) => Send(Kind.UserCraftedItemOptUpdate, r => r.writeInt16(index));

    public void CraftedItemOptApply(short index, byte optionSlot) => Send(Kind.UserCraftedItemOptApply, r =>
    {
        r.writeInt16(index);
        r.writeUInt8(optionSlot);
    });

    public void CraftedItemEquip(short index) => Send(Kind.UserCraftedItemEquip, r => r.writeInt16(index));

    public void CraftedItemSell(short index) => Send(Kind.UserCraftedItemSell, r => r.writeInt16(index));

    /// <summary>
    /// Takes the sale slot that the sell reply reported, not the item index that CraftedItemSell
    /// takes.
    /// </summary>
    public void GetCraftedItemSellReward(byte saleSlot) => Send(Kind.UserGetCraftedItemSellReward, r => r.writeUInt8(saleSlot));

    public void GetCraftedItemSellCancel(byte saleSlot) => Send(Kind.UserGetCraftedItemSellCancel, r => r.writeUInt8(saleSlot));
}
