using Vx.Data;

namespace Data;

public sealed class Mob
{
    public int code;
    [MultiLanguage] public string name = "";
    public int prefabCode, propCode, ai_code, boxCode, dropCode;

    /// <summary>Indexed by an AI node's skill index.</summary>
    public List<int> skillCodes = [];

    public Str? Name => field ??= RowText.Mob_name.Of(code);
}

/// <summary>The address of a monster's template.</summary>
public sealed class MonsterPrefab
{
    public int code;
    public string path = "";
}

/// <summary>The monsters of the map <see cref="code"/> at one level.</summary>
public sealed class MobSpawnInfo
{
    public int code, level;
    public List<int> mobCodes = [];
    public List<string> mobPosStr = [];
    public List<float> args = [];
}

/// <summary>One strike of a cast, and its warning; all rows of a code apply.</summary>
public sealed class MobCastingInfo
{
    public enum WarnningWay { None, CircleScale }

    public enum CastingPos { Host }

    public int code;
    public WarnningWay warnningWay;
    public CastingPos castingPos;
    public float duration, size;
}

public sealed class BossLevelStats
{
    public int code, rewardCode;
    public float atk, hp, ap;
}
