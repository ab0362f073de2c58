namespace Data;

public enum JobType { None, Mine }

/// <summary>An option that equipment can roll.</summary>
public sealed class EqOption
{
    public int code, propCode;
    public float rate;
    public int grade;
    public string markStr = "";

    /// <summary>The option's visible values in its grade's colour, written at start-up.</summary>
    public string optDesc { get; set; } = "";
}

/// <summary>A property that stat texts show.</summary>
public sealed class VisiblePropName
{
    public enum PropType { Normal, Percent, ExpCost }

    public int code;
    public string name = "";
    public bool isBuffStat;
    public PropType type;
}

/// <summary>The chance of drawing the item <see cref="code"/>, indexed by draw level.</summary>
public sealed class ItemGotchaRates
{
    public enum Type { Armor, Helmet, Weapon, Shield }

    public int code;
    public Type type;
    public List<float> rate = [];
}

/// <summary>One possible drop; all rows of a drop code apply.</summary>
public sealed class ItemDropRate
{
    public int code, itemCode;
    public float rate;
    public int min, max;
}

/// <summary>A product of an NPC's shop.</summary>
public sealed class NpcShop
{
    public int code, npcCode, itemCode, priceCode, goldPrice, amount;
    public bool buyOnlyOnce;
    public List<int> costItemCodes = [], costItemCount = [];
}

/// <summary>A world object that the player works on.</summary>
public sealed class JobObj
{
    public int code;
    public JobType type;
    public short needEquipItemCode;
    public int needGrade, dropCode;
    public float workTime, workDistance;
    public int prefabCode;
    public bool hasCount;
    public int count;
}
