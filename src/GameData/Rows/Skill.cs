using Vx.Data;

namespace Data;

public sealed class Skill
{
    public enum ObjType { SummonProj, ApplyStat, AttachToHost, ApplyDirect }

    public enum MoveType { None, Forward, ClosestEnemy }

    public enum TargetType { Friend, Enemy }

    public enum FxType
    {
        Heal, Shield, ShieldToCaster, Damage, Buff, Debuff, Pull, Push, RemoveParalysis, RemoveBurn,
        LifeDrain, RemovePoison, RemoveCurse, Poison, Paralysis, Slow, Burn, Curse, Death, CallSkill,
    }

    public enum HowToGet { GetEquipment }

    public int code;
    [MultiLanguage] public string name = "", desc = "";
    public int price;

    /// <summary>The set in SkillProp that applies to the skill's holder.</summary>
    public int hostPropCode;

    /// <summary>The set in SkillProp of the skill's own effect.</summary>
    public int skPropCode;

    public int HitVisualFxCode;
    public string iconPath = "", iconAtlasPath = "";

    /// <summary>The equipment grade whose full set grants the skill.</summary>
    public int gradeReward;

    public int skFxCode;
    public HowToGet howToGet;

    /// <summary>The item that gives the skill, marked at start-up.</summary>
    public int howToGetCode;

    public ObjType FxObjType;
    public TargetType targetType;
    public MoveType moveType;
    public bool isPassive;
    public List<FxType> FxTypes = [];

    /// <summary>The properties that fill the description, and their colours.</summary>
    public List<string> DescParams = [], DescParamsColor = [];

    /// <summary>The attributes that the holder's set touches, found at start-up.</summary>
    public List<AttrInfo> attrs { get; set; } = [];

    public Str? Name => field ??= RowText.Skill_name.Of(code);
    public Str? Desc => field ??= RowText.Skill_desc.Of(code);
    public string TotalIconPath => field ??= $"{iconAtlasPath}/{iconPath}";
}
