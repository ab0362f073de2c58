namespace VxNet2;

/// <summary>A mask that announces which fields follow; bit 0 is the least significant.</summary>
readonly struct ChangeBits(ulong bits)
{
    public bool Any => bits != 0;

    public bool this[int bit] => (bits >> bit & 1) != 0;
}
