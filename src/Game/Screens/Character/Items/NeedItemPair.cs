namespace Cinderdeep;

/// <summary>So many of one item are needed.</summary>
public sealed class NeedItemPair
{
    public int itemCode, needCnt;
}
