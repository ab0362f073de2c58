namespace VxNet2;

/// <summary>How many players each channel of a map holds.</summary>
public sealed class MapChanelState
{
    public int mapCode;
    public short[] userCnt = [];
}
