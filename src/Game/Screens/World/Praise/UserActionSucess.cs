using Data;

namespace Cinderdeep;

/// <summary>The server has confirmed something that the player did to another player.</summary>
public sealed record UserActionSucess(byte kind, List<HasReward> rewards);
