namespace Cinderdeep;

/// <summary>The result of a map change, published on the event bus.</summary>
public enum MapChangeCode
{
    Success = 0,
    NotEnoughBossLv = 1,
    NotExsitEmptyRoom = 2,
    AlreadyStart = 12,
    FullRoom = 13,
    NotEnoughEntranceFee = 14,
    CannotUseMapChange = 15,
}
