using Data;

namespace Cinderdeep;

/// <summary>One gain of the player's: loot that was picked up, a mail's reward or a purchase.</summary>
public sealed class ItemGotEvent
{
    public enum Kind { Gem, Gold, GoldenKey, Item }

    public Kind kind;

    /// <summary>Set only for <see cref="Kind.Item"/>.</summary>
    public Item? item;

    public int count;
}
