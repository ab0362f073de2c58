/*
 * Loads the design rows and texts once, at construction, and answers lookups by code, grade,
 * setting name or text key. The initialisers read the data first, and the constructor then builds
 * its indexes over it. Terrains are read only when first asked for, and then kept.
 */
namespace Cinderdeep.LocalServer;

/// <summary>The server's own copy of the design tables, texts and maps.</summary>
public sealed class Tables
{
    const int SettingsCode = 1;

    readonly PropertiesData settings = new();
    /// <summary>
    /// If the resource or its list comes back null, construction still succeeds, and it is Text
    /// that throws, for whatever key it is given.
    /// </summary>
    readonly List<EtcStr> texts = Assets.LoadResource<EtcStrList>("EtcStrs")?.strs ?? [];
    readonly Dictionary<int, Terrain> terrains = [];

    internal Tables()
    {
        settings.ApplyProps(Rows, SettingsCode, SettingsCode, Rows.SettingProp);
        // ToDictionary throws if two maps or two skills share a code. Drops use a lookup because
        // one code may have several rows, and an unknown code there gives an empty sequence.
        Maps = Rows.MapInfo.ToDictionary(map => map.code);
        Skills = Rows.Skills.ToDictionary(skill => skill.code);
        Drops = Rows.ItemDropRate.ToLookup(row => row.code);
        EquipmentSets = Rows.Item
            .Where(item => item is { itemType: Item.ItemType.Equipment, jobType: JobType.None })
            .ToLookup(item => item.grade);
    }

    public GameData Rows { get; } = GameData.LoadFromFile() ?? throw new InvalidDataException("The design tables cannot be read.");
    public IReadOnlyDictionary<int, MapInfo> Maps { get; }
    public IReadOnlyDictionary<int, Skill> Skills { get; }
    public ILookup<int, ItemDropRate> Drops { get; }

    /// <summary>The four pieces of each grade.</summary>
    public ILookup<int, Item> EquipmentSets { get; }

    public double Setting(string name) => settings.Has(name) ? settings.Get(name) : throw new KeyNotFoundException($"No setting {name}");

    /// <summary>Evaluates a named formula. Give every argument: one left out keeps its last value.</summary>
    public double Formula(string name, params ReadOnlySpan<(string Name, double Value)> arguments)
    {
        var formula = Rows.SettingExpressionDic[name];
        foreach (var (argument, value) in arguments) formula.SetParam(argument, value);
        return formula.GetVal();
    }

    /// <summary>The values of one property set at a level. Its formulas read <paramref name="host"/> as "Host".</summary>
    public PropertiesData Evaluate(List<Props> table, int setCode, int level, PropertiesData? host = null)
    {
        var bag = new PropertiesData();
        // Level and Host go in before ApplyProps, because the formulas it applies read them.
        bag.SetParam(1, "Level", level, applyChainSet: false);
        if (host is not null) bag.SetPropAsParam(1, "Host", host);
        bag.ApplyProps(Rows, 1, setCode, table);
        return bag;
    }

    /// <summary>
    /// Each text is a format string: "{0}" takes the first argument, and a literal brace must be
    /// doubled.
    /// </summary>
    public string Text(string key, params object?[] args) =>
        string.Format(texts.Find(text => text.code == key)?.ToString() ?? throw new KeyNotFoundException($"No text {key}"), args);

    /// <summary>
    /// Keyed by mapNumber, not by code, so maps with the same number share one Terrain, path search
    /// arrays included.
    /// </summary>
    public Terrain TerrainOf(MapInfo map) =>
        terrains.GetValueOrDefault(map.mapNumber) ?? (terrains[map.mapNumber] = new(Map.Read(Map.Address(map.mapNumber))));
}
