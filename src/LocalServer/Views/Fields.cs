namespace Cinderdeep.LocalServer;

/// <summary>Walks the fields of a record in order. A change record opens with a bit for each, and holds only those that differ.</summary>
struct Fields
{
    readonly Reply view;
    readonly int maskAt;
    int next;

    public Fields(Reply view, bool changesOnly, int maskBytes = 1)
    {
        (this.view, maskAt) = (view, changesOnly ? view.Length : -1);
        for (var i = 0; changesOnly && i < maskBytes; i++) view.U8(0);
    }

    /// <summary>Whether the next field is to be written.</summary>
    public bool Next(bool differs)
    {
        if (maskAt < 0) return true;
        if (differs) view.Bytes[maskAt + next / 8] |= (byte)(1 << next % 8);
        next++;
        return differs;
    }
}
