namespace Cinderdeep.LocalServer;

static class AccessoryBag
{
    /// <summary>How many more accessories the record may hold. The cap keeps it within the frame that it is sent in.</summary>
    public static int RoomForAccessories(this UserInfo record, Tables tables) =>
        (int)tables.Setting("MaxCraftedItems") - record.CraftedItems.Count(accessory => accessory is not null);

    /// <summary>Stores it at the first free index, but never at 0, which in a skill set means that nothing is worn.</summary>
    public static int AddAccessory(this UserInfo record, CraftedItemInfo accessory)
    {
        var (bag, index) = (record.CraftedItems, 1);
        while (bag.ElementAtOrDefault(index) is not null) index++;
        while (bag.Count <= index) bag.Add(null);
        bag[index] = accessory;
        return index;
    }
}
