/*
 * Becoming active closes the workbench and lists the rings; a filter refills the list with the
 * item codes of its part, and the cells open the workbench from there.
 */
using static Data.Item;

namespace Cinderdeep;

/// <summary>The craft page: the accessories of one part, and the panel of the chosen one.</summary>
public sealed class UI_CraftItem : ZenMonoBase
{
    [Inject] GameData gameData = null!;

    public UI_IntList CradftItemList = null!;
    public UI_CraftItemCraftPart CraftPart = null!;
    public EquipPartType part;

    public override void OnActive()
    {
        CraftPart.Object.SetActive(false);
        SetFilterRing();
    }

    public void SetFilterBracer() => SetEquipPartType(EquipPartType.Bracer);

    public void SetFilterRing() => SetEquipPartType(EquipPartType.Ring);

    public void SetFilterNecklace() => SetEquipPartType(EquipPartType.Necklace);

    /// <summary>
    /// Leaves an open workbench alone, so it can show an item that the new list lacks.
    /// </summary>
    public void SetEquipPartType(EquipPartType listed)
    {
        part = listed;
        CradftItemList.SetData([.. gameData.Item.Where(item => item.EquipPart == part).Select(item => item.code)]);
        CradftItemList.FocusToItemByIndex(0);
    }
}
