using Vx.Data;

namespace Data;

public sealed class MapInfo
{
    public enum Type { Rest, Hunting, Tower, Rank, Treasure, Working, Stage, Tutorial, Private, Resource, Raid }

    public int code;
    [MultiLanguage] public string name = "", desc = "";
    public int chapter, stage;

    /// <summary>The number in the template's address, "Map{0}.prefab".</summary>
    public int mapNumber;

    /// <summary>The achievement that opens the map; when 0, clearing <see cref="openChapterLevel"/> of its chapter does.</summary>
    public int blockAchievementCode;

    public int openChapterLevel;
    public Type type;
    public List<int> mobCodes = [], levels = [], values = [];

    /// <summary>For a hunting map, worked out at start-up from its first monster.</summary>
    public int rewardGoldMax, rewardExp;

    public bool isSafeZone;

    public Str? Name => field ??= RowText.MapInfo_name.Of(code);
    public Str? Desc => field ??= RowText.MapInfo_desc.Of(code);
}
