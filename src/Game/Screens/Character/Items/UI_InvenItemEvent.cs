namespace Cinderdeep;

/// <summary>An entry of the inventory has been chosen.</summary>
public sealed class UI_InvenItemEvent
{
    public enum ItemType { CountableItem, EquipableItem }

    public enum EventType { Select, Upgrade }

    public int code;
    public ItemType itemType;
    public EventType type;
}
