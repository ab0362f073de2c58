namespace Cinderdeep;

/// <summary>
/// The world's sorting orders, from the bottom up. All that stands lies between <see cref="GroundItem"/> and <see cref="Effect"/>:
/// <see cref="SortingOrderSetter"/> gives each figure and map object a block of its own, counting up from the back.
/// </summary>
public static class DrawOrder
{
    public const int Ground = -1000, Warning = -30, GroundEffect = -20, GroundItem = -10;

    // Far above the blocks of any crowd, at 300 orders for each figure and map object.
    public const int Effect = 1 << 28, Light = Effect + 500;

    // The interface's texture takes over after the gauges, so that all the rest shares one draw call.
    public const int Gauge = Effect + 1000, Loot = Gauge + 100, Plate = Gauge + 200, FloatingText = Gauge + 300, Balloon = Gauge + 400;
}
