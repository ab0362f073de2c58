using Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>The quests of one line, daily or three-day.</summary>
public sealed class UI_QuestList : FixNumTableController<Quest>
{
    public QuestInfo questInfo = new();
    public QuestKind questKind;

    public void SetData(QuestInfo info, IList<Quest> quests)
    {
        (questInfo, tableData) = (info, quests);
        UpdateContents();
    }
}
