namespace VxNet2;

/// <summary>A row of a ranking.</summary>
public sealed class RankerInfo
{
    public int id, rank;
    public string userName = "";
    public double score;
    public bool isOnline;
}
