using JsonCodeGenParser;

namespace VxNet2;

/// <summary>An owned piece of equipment.</summary>
[JsonRecord]
public sealed class HasLevelItemInfo
{
    public int Level, Count;

    /// <summary>An option that was rolled and waits to be put into a slot.</summary>
    public int CandidateOptCode;

    public List<int> OptionCodes = [0, 0, 0, 0, 0];
}

/// <summary>A crafted ring, bracer or necklace.</summary>
[JsonRecord]
public sealed class CraftedItemInfo
{
    public int ItemCode, Level, CandidateOptCode;
    public List<int> OptionCodes = [];
}

/// <summary>An occupied slot of the sale stand.</summary>
[JsonRecord]
public sealed class CraftedItemSellInfo
{
    public DateTime EndTime;
    public CraftedItemInfo? Product;
}

/// <summary>The ad-funded draws of one equipment draw type.</summary>
[JsonRecord]
public sealed class AdGotcha
{
    public int WatchCnt;
    public byte LeftCnt;
}

/// <summary>The progress of one equipment draw type.</summary>
[JsonRecord]
public sealed class GotchaInfo
{
    public byte Level;
    public short Exp;
}

public sealed class BlessInfo
{
    public int Count, Level;
}
