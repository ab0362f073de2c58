namespace Cinderdeep.LocalServer;

/// <summary>What one client knows of one actor.</summary>
sealed class Sighting
{
    // The client's copy of the last change record, which the next may be sent as a patch of.
    readonly byte[] deltaBase = new byte[Entity.DeltaBaseSize];

    public Snapshot Known;
    public int FirstPass, LastPass;

    public void Begin(in Snapshot known, int pass)
    {
        (Known, FirstPass, LastPass) = (known, pass, pass);
        Array.Clear(deltaBase);
    }

    /// <summary>Writes a change record in place or as a patch, whichever is shorter.</summary>
    public void WriteUpdate(Reply view, ReadOnlySpan<byte> record)
    {
        if (record.Length >= Entity.DeltaBaseSize)
        {
            view.U8(0).Raw(record);
            return;
        }

        ulong mask = 0;
        for (var i = 0; i < record.Length; i++) mask |= record[i] == deltaBase[i] ? 0 : 1ul << i;
        var maskBytes = (int)BitOperations.RoundUpToPowerOf2((uint)(record.Length + 7) / 8);
        if (maskBytes + BitOperations.PopCount(mask) >= record.Length) view.U8(0).Raw(record);
        else
        {
            view.U8(record.Length);
            for (var i = maskBytes - 1; i >= 0; i--) view.U8((byte)(mask >> 8 * i));
            for (var i = 0; i < record.Length; i++)
            {
                if (record[i] != deltaBase[i]) view.U8(record[i]);
            }
        }
        record.CopyTo(deltaBase);
    }
}
