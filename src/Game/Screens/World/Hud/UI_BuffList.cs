/*
 * Hands a list of buffs to the base table and refreshes its cells.
 */
using VxNet2;

namespace Cinderdeep;

public sealed class UI_BuffList : TableViewController<BuffState>
{
    public void SetData(List<BuffState> buffs)
    {
        TableData = buffs;
        UpdateContents();
    }
}
