namespace Cinderdeep;

/// <summary>How one shape of monster stands and moves. Lengths are world units.</summary>
/// <param name="Width">Of its shadow.</param>
sealed record Species(float Height, float Width, Gait Gait, Strike Strike, Clip Death)
{
    /// <summary>A boss moves with more weight and stands in a ring of its own colour.</summary>
    public bool IsBoss { get; init; }

    /// <summary>The colour of the motes that rise from it.</summary>
    public Color? Motes { get; init; }

    /// <summary>It dies in a fountain of coins rather than a puff of smoke.</summary>
    public bool HoldsCoins { get; init; }
}
