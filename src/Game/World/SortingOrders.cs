namespace Cinderdeep;

/// <summary>The world's fixed sorting orders. Figures and props sort by their place, between the ground effects and the effects.</summary>
public static class SortingOrders
{
    public const int Warning = -200;
    public const int GroundEffect = -100;
    public const int Effect = 1_000_000;

    /// <summary>Gauges, names and numbers.</summary>
    public const int Overhead = 2_000_000;
}
