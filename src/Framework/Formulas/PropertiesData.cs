namespace Vx.Data;

/// <summary>
/// A bag of named numbers. A property is the sum of its formulas, which sources register as passives, and of its flat value in
/// each layer; storing a value recomputes what reads it. Bags that share formula sets belong to one thread.
/// </summary>
public sealed partial class PropertiesData
{
    public readonly ChangeNotifier notifier = new();
    public readonly OrderedDictionary<string, double> properties = [];
    public readonly OrderedDictionary<string, OrderedDictionary<int, double>> LayerValues = [];

    // The names that an operation is about to recompute. One per bag, since the local server has bags on its own thread.
    readonly List<string> scratch = [];

    /// <summary>A record for every name that a registered formula sets or reads.</summary>
    public OrderedDictionary<string, PropInfo> propInfos { get; private set; } = [];

    public double Get(string key) => properties.TryGetValue(key, out var value) ? value : 0;

    public bool Has(string key) => properties.ContainsKey(key);

    public IReadOnlyList<string> GetKeys() => properties.Keys;

    /// <summary>Stores and announces a value, recomputing nothing.</summary>
    public void Set(string key, double val)
    {
        properties[key] = val;
        notifier.Publish(key, val);
    }

    /// <summary>Stores a value and recomputes the properties that read it.</summary>
    public void ChainSet(string pName, double value)
    {
        Set(pName, value);
        UpdateReaders(pName);
    }

    public void Incr(string key, double val) => ChainSet(key, Get(key) + val);

    public void SetLayerValue(int layer, string key, double val)
    {
        LayerValues.GetOrAdd(key)[layer] = val;
        UpdateProperty(key);
    }

    public void RemoveLayer(int layer)
    {
        scratch.Clear();
        foreach (var (name, layers) in LayerValues)
        {
            if (!layers.TryGetValue(layer, out var value)) continue;
            // Lowered first, for a property whose formulas cannot be evaluated yet.
            ChainSet(name, Get(name) - value);
            layers.Remove(layer);
            scratch.Add(name);
        }
        UpdateEach(scratch);
    }

    public bool HasLayer(int layer) => LayerValues.Values.Any(layers => layers.ContainsKey(layer));

    public List<string> GetLayerPropNames(int layer) => [.. LayerValues.Keys.Where(name => LayerValues[name].ContainsKey(layer))];

    /// <summary>Fills "{Atk}" with the value and "{Crit%}" with the percentage, each with one decimal.</summary>
    public string MakeDesc(string desc)
    {
        for (var open = desc.IndexOf('{'); open >= 0; open = desc.IndexOf('{', open))
        {
            var close = desc.IndexOf('}', open);
            if (close < 0) throw new FormatException("A placeholder is not closed: " + desc);
            var placeholder = desc[open..(close + 1)];
            var value = placeholder.Contains('%') ? $"{Get(placeholder[1..^2]) * 100:N1}%" : $"{Get(placeholder[1..^1]):N1}";
            desc = desc.Replace(placeholder, value);
        }
        return desc;
    }

    /// <summary>Forgets the stored values only.</summary>
    public void ClearCache() => properties.Clear();

    /// <summary>Forgets everything but the notifier's subscriptions.</summary>
    public void Clear()
    {
        paramZeroSetted = false;
        propInfos.Clear();
        paramContainer.Clear();
        propParamContainer.Clear();
        properties.Clear();
        LayerValues.Clear();
    }

    /// <summary>Becomes a bag of the other's stored values, without its formulas.</summary>
    public void CopyFrom(PropertiesData prop)
    {
        Clear();
        foreach (var (key, value) in prop.properties) Set(key, value);
    }

    /// <summary>A copy without the layers and the subscriptions.</summary>
    public PropertiesData Clone()
    {
        var copy = new PropertiesData { paramZeroSetted = paramZeroSetted };
        foreach (var (name, info) in propInfos) copy.propInfos[name] = info.Clone();
        CopyValuesTo(copy);
        return copy;
    }

    /// <summary>Makes the other bag share this one's formulas, with its own copy of the values and parameters.</summary>
    public void LinkPropsAndCopyParams(PropertiesData data)
    {
        data.propInfos = propInfos;
        CopyValuesTo(data);
    }

    void CopyValuesTo(PropertiesData other)
    {
        other.paramContainer = new(paramContainer.ToDictionary(source => source.Key, source => source.Value.ToDictionary()));
        other.propParamContainer = new(propParamContainer.ToDictionary(source => source.Key, source => source.Value.ToDictionary()));
        other.properties.Clear();
        foreach (var (key, value) in properties) other.properties[key] = value;
    }
}
