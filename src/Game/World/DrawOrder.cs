namespace Cinderdeep;

/// <summary>
/// The world's sorting orders, from the bottom up. All that stands lies between <see cref="GroundItem"/> and <see cref="Effect"/>,
/// each as one renderer or sorting group at the <see cref="GameData.CalSortingLayer"/> of its feet.
/// </summary>
public static class DrawOrder
{
    public const int Ground = -1000, Warning = -30, GroundEffect = -20, GroundItem = -10;
    public const int Effect = 3000, Light = 3500;

    // The interface's texture takes over after the gauges, so that all the rest shares one draw call.
    public const int Gauge = 4000, Loot = 4100, Plate = 4200, FloatingText = 4300, Balloon = 4400;
}
