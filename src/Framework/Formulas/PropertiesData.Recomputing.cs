/*
 * Computes the bag's derived properties from formulas and layers. UpdateProperty folds the results
 * of a property's formulas, then its layer values, into one number and hands it to ChainSet.
 * UpdateReaders passes a change on to the properties whose formulas read the changed one, through
 * UpdateProperty again. PropInfo holds what this needs for each property, including the updating
 * flag that stops a formula cycle from recursing without end.
 */
namespace Vx.Data;

public sealed partial class PropertiesData
{
    public sealed class PropInfo
    {
        /// <summary>The formulas whose target is this property, by source.</summary>
        public readonly OrderedDictionary<int, List<ExpressionWrapper>> expressions = [];

        /// <summary>The properties whose formulas read this one.</summary>
        public readonly List<string> chainProps = [];

        /// <summary>Folds (sum so far, next value) in place of addition.</summary>
        public Func<double, double, double>? calFunc;

        /// <summary>
        /// True while UpdateProperty computes this property. If a reads b and b reads a, the call
        /// that comes back to a finds it set, logs the cycle and returns.
        /// </summary>
        internal bool updating;

        /// <summary>
        /// The key can play two roles in the set: as an argument it gains the targets that read it,
        /// as a target it gains its formula under the source's code. Adding the same set again
        /// changes nothing.
        /// </summary>
        public void AddPassive(string key, HasFormula passive, int paramKindCode)
        {
            if (passive.GetPropertyChain(key) is { } readers)
            {
                foreach (var reader in readers) chainProps.AddOnce(reader);
            }
            if (passive.expressions.TryGetValue(key, out var wrapper)) expressions.GetOrAdd(paramKindCode).AddOnce(wrapper);
        }

        public bool Remove(int paramKindCode) => expressions.Remove(paramKindCode);

        /// <summary>
        /// The lists are copied, so either side can gain or lose formulas alone, but the wrappers
        /// themselves are shared. That works because SumFormulas refills their plain arguments
        /// before each evaluation.
        /// </summary>
        public PropInfo Clone()
        {
            var copy = new PropInfo { calFunc = calFunc };
            foreach (var (source, wrappers) in expressions) copy.expressions[source] = [.. wrappers];
            copy.chainProps.AddRange(chainProps);
            return copy;
        }
    }

    public void SetCalFunc(string propName, Func<double, double, double>? calFunc)
    {
        // The entry is created if the property has no formulas yet, so that its layers are folded
        // with the function too. The update then brings the stored value in line.
        propInfos.GetOrAdd(propName).calFunc = calFunc;
        UpdateProperty(propName);
    }

    /// <summary>Recomputes a property and its readers. It is skipped until the bag stores every name that its formulas read.</summary>
    public void UpdateProperty(string pName)
    {
        // Without an entry there are neither formulas nor a fold function, so the value is the
        // plain sum of the layers.
        if (!propInfos.TryGetValue(pName, out var info)) ChainSet(pName, AddLayers(pName, 0, null));
        else if (info.updating) Log.Error($"Formula cycle through {pName}");
        else if (!IsNotEnoughParam(info.expressions))
        {
            info.updating = true;
            try
            {
                ChainSet(pName, AddLayers(pName, SumFormulas(info), info));
            }
            finally
            {
                // Reset even when a formula or fold throws, or every later update would be taken
                // for a cycle.
                info.updating = false;
            }
        }
    }

    public bool IsNotEnoughParam(OrderedDictionary<int, List<ExpressionWrapper>> expressions)
    {
        foreach (var (_, wrappers) in expressions)
        {
            foreach (var wrapper in wrappers)
            {
                foreach (var name in wrapper.parameters)
                {
                    if (!Has(name)) return true;
                }
            }
        }
        return false;
    }

    public void UpdateProperties(IEnumerable<HasFormula> passives)
    {
        scratch.Clear();
        foreach (var passive in passives)
        {
            foreach (var name in passive.AllPropertyName)
            {
                // Names are gathered over all sets before anything is recomputed, so one that
                // occurs in several sets is listed once. Names without an entry are left out.
                if (propInfos.ContainsKey(name)) scratch.AddOnce(name);
            }
        }
        UpdateEach(scratch);
    }

    public void UpdateProperties()
    {
        foreach (var (name, _) in propInfos) UpdateProperty(name);
    }

    void UpdateReaders(string name)
    {
        if (propInfos.TryGetValue(name, out var info)) UpdateEach(info.chainProps);
    }

    void UpdateEach(List<string> names)
    {
        foreach (var name in names) UpdateProperty(name);
    }

    double SumFormulas(PropInfo info)
    {
        double sum = 0;
        foreach (var (source, wrappers) in info.expressions)
        {
            // Source 0 is evaluated from the bag alone. For another source, its own parameters
            // come before the bag's properties of the same name.
            var parameters = source == 0 ? null : paramContainer.GetValueOrDefault(source);
            var bags = propParamContainer.GetValueOrDefault(source);
            foreach (var wrapper in wrappers)
            {
                if (bags is not null)
                {
                    // Must precede the evaluation, which looks up dotted names in these bags.
                    foreach (var (name, bag) in bags) wrapper.SetPropAsParam(name, bag);
                }
                sum = Fold(info, sum, parameters is null ? wrapper.Evaluate(this) : wrapper.Evaluate(this, parameters));
            }
        }
        return sum;
    }

    double AddLayers(string name, double sum, PropInfo? info)
    {
        if (!LayerValues.TryGetValue(name, out var layers)) return sum;
        // Layers come after the formulas and go through the same fold, which matters for a
        // function that depends on order.
        foreach (var (_, value) in layers) sum = Fold(info, sum, value);
        return sum;
    }

    /// <summary>
    /// Addition binds tighter than ??, so the sum is used only where no function is set. Folding
    /// starts from 0: values 2 and 5 give 7 by addition and 5 with Math.Max, while -2 and -5 give 0
    /// with Math.Max.
    /// </summary>
    static double Fold(PropInfo? info, double sum, double next) => info?.calFunc?.Invoke(sum, next) ?? sum + next;
}
