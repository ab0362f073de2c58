using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>Stages counted over all chapters, as the locks count them.</summary>
public static class StageIndex
{
    public const int PerChapter = 60;

    public static int ClearedBy(UserInfo user) => (user.Chapter - 1) * PerChapter + user.ChapterClearLevel;

    public static int ChapterOf(int index) => index / PerChapter + 1;

    public static string OpenCondition(int index) =>
        EtcStr.FindStr("OpenConditionWhenStageClear", ChapterOf(index), index % PerChapter + 1);
}
