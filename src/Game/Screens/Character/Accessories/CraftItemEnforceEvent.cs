namespace Cinderdeep;

/// <summary>These accessories were enhanced. The entry of one that broke is now null.</summary>
public sealed class CraftItemEnforceEvent
{
    public List<int> enforceList = [];
}
