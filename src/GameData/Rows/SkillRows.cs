using Vx.Data;

namespace Data;

/// <summary>A stat bought level by level.</summary>
public sealed class StatSkill
{
    public enum SkillType { LvStat, GoldStat, MatStat }

    public int code;
    [MultiLanguage] public string name = "", desc = "";
    public int propCode;
    public SkillType type;
    public int CostMultiple, CostItemCode;
    public string maxLevelPropName = "";

    public Str? Name => field ??= RowText.StatSkill_name.Of(code);
    public Str? Desc => field ??= RowText.StatSkill_desc.Of(code);

    /// <summary>The gold or material for so many levels on top of <paramref name="level"/>. Each level costs one multiple more.</summary>
    public long CostOf(int level, int levels) => CostMultiple * ((long)levels * level + levels * (levels + 1L) / 2);
}

/// <summary>A bonus earned in steps, as the property <see cref="attr"/> reaches each threshold of <see cref="step"/>.</summary>
public sealed class AttrInfo
{
    public int code, propCode;
    public string attr = "";
    [MultiLanguage] public string name = "", stepDesc1 = "", stepDesc2 = "", stepDesc3 = "";
    public List<int> step = [];

    public Str? Name => field ??= RowText.AttrInfo_name.Of(code);
    public Str? StepDesc1 => field ??= RowText.AttrInfo_stepDesc1.Of(code);
    public Str? StepDesc2 => field ??= RowText.AttrInfo_stepDesc2.Of(code);
    public Str? StepDesc3 => field ??= RowText.AttrInfo_stepDesc3.Of(code);
}

public sealed class SkillOption
{
    public int code, skillCode, level;
    [MultiLanguage] public string name = "", desc = "";
    public int propCode;
}

public sealed class Bless
{
    public int code, grade;
    public bool plusGrade;
    public string color = "";
    public byte openSkillCode;
    public int propCode;
    [MultiLanguage] public string name = "";
    public string icon = "";
    public List<float> rate = [];

    public int UpgradeCost => plusGrade ? 3 : 2;

    public Color Color
    {
        get
        {
            Color.TryParse(color, out field);
            Log.Info($"color {color} {field}");
            return field;
        }
    }
}
