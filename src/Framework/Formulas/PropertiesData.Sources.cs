namespace Vx.Data;

// A source is a code that the caller picks for an item, a skill and so on. It brings formulas, parameters and bound bags.
public sealed partial class PropertiesData
{
    OrderedDictionary<int, Dictionary<string, double>> paramContainer = [];
    OrderedDictionary<int, Dictionary<string, PropertiesData>> propParamContainer = [];
    bool paramZeroSetted;

    /// <summary>Gives a source's formulas a value of their own for a name, such as "Level".</summary>
    public void SetParam(int paramKindCode, string key, double value, bool applyChainSet = true)
    {
        if (paramKindCode == 0) throw new ArgumentException("Wrong Param paramKindCode Zero means not using it");
        paramContainer.GetOrAdd(paramKindCode)[key] = value;
        if (applyChainSet) UpdateReaders(key);
    }

    /// <summary>Evaluates the set's rows into the source's parameters.</summary>
    public void SetParam(int paramKindCode, HasFormula p)
    {
        var parameters = paramContainer.GetOrAdd(paramKindCode);
        foreach (var (target, wrapper) in p.expressions) parameters[target] = wrapper.Evaluate(this, parameters);
    }

    /// <summary>Runs twice, so that a row may read one that comes after it.</summary>
    public void SetParams(IEnumerable<HasFormula> passives, int paramKindCode)
    {
        foreach (var p in passives.Concat(passives)) SetParam(paramKindCode, p);
    }

    public double GetParam(int kindCode, string key) => paramContainer[kindCode].GetValueOrDefault(key);

    /// <summary>Binds a bag for a source's dotted names. Later changes in that bag arrive only by binding it again.</summary>
    public void SetPropAsParam(int paramKindCode, string key, PropertiesData props)
    {
        if (paramKindCode == 0) throw new ArgumentException("Wrong Param! paramKindCode Zero means not using it");
        propParamContainer.GetOrAdd(paramKindCode)[key] = props;
        foreach (var (name, _) in propInfos)
        {
            if (name.StartsWith(key, StringComparison.Ordinal) && name.AsSpan(key.Length) is ['.', ..]) UpdateProperty(name);
        }
    }

    public void ApplyPassive(HasFormula formula, int paramKindCode)
    {
        FillPropInfo(formula, paramKindCode);
        UpdateEach(formula.AllPropertyName);
    }

    /// <summary>Does nothing for a source that is applied already, unless <paramref name="append"/> is set.</summary>
    public void ApplyPassive(IEnumerable<HasFormula> passives, int paramKindCode, bool updateProperties = true, bool append = false)
    {
        if (!append)
        {
            if (paramKindCode == 0 ? paramZeroSetted : propInfos.Values.Any(info => info.expressions.ContainsKey(paramKindCode))) return;
            paramZeroSetted |= paramKindCode == 0;
        }
        foreach (var p in passives) FillPropInfo(p, paramKindCode);
        if (updateProperties) UpdateProperties(passives);
    }

    public void ClearAndApplyPassive(IEnumerable<HasFormula> passives, int paramKindCode)
    {
        Clear();
        ApplyPassive(passives, paramKindCode);
    }

    /// <summary>Removes a source's formulas. Its parameters and bound bags stay.</summary>
    public void RemovePassive(int paramCode)
    {
        scratch.Clear();
        foreach (var (name, info) in propInfos)
        {
            if (info.Remove(paramCode)) scratch.Add(name);
        }
        UpdateEach(scratch);
    }

    /// <summary>Registers a set without recomputing.</summary>
    public void FillPropInfo(HasFormula p, int paramKindCode)
    {
        foreach (var name in p.AllPropertyName)
        {
            var info = propInfos.GetOrAdd(name);
            // A pass per name lets parameter rows settle in whatever order they are written.
            if (p.isParam) SetParam(paramKindCode, p);
            else info.AddPassive(name, p, paramKindCode);
        }
    }
}
