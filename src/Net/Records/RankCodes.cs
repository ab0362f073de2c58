namespace Cinderdeep;

/// <summary>The three rankings. The last two have the codes of their maps.</summary>
public static class RankCodes
{
    public const int Stage = 1, Troll = 2001, WarMine = 20001;
}
