namespace Cinderdeep;

/// <summary>Marks the half of the sell page that shows the chosen accessory.</summary>
public sealed class UI_CraftItemSellPart : Component;
