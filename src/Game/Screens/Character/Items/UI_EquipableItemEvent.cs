namespace Cinderdeep;

/// <summary>The outcome of an action on a piece of equipment.</summary>
public sealed class UI_EquipableItemEvent
{
    public enum ActionType { Upgrade, Enforce, Equip }

    public enum Detail { Success, Fail, NotEnoughMat, AlreadyMaxLevel }

    public ActionType actionType;
    public int itemCode;
    public Detail detail;

    /// <summary>The upgrade made the player's first item of the next grade.</summary>
    public bool newCodeItemGot;
}
