using VxNet2;

namespace Cinderdeep;

/// <summary>The player's current skill set has gained a level.</summary>
public sealed class PlayerLvUp;

/// <summary>Carries the player's own flags, such as automatic play. Published on every frame once they have arrived.</summary>
public sealed class HostPlayVisibleStatBooleanChangeEvent
{
    public PlayerVisibleStat PlayerVisibleStat = null!;
}

/// <summary>A player in view has spoken. The one instance is filled anew for each line.</summary>
public sealed class ChatEvent
{
    public static readonly ChatEvent Sample = new();

    public PlayerEntity playerEntity = null!;
}
