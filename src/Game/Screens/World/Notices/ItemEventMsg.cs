using Data;

namespace Cinderdeep;

/// <summary>A line for the stack of item notices, with the item's icon if it names one.</summary>
public sealed class ItemEventMsg(Item? item, string msg)
{
    public readonly Item? item = item;
    public readonly string message = msg;
}
