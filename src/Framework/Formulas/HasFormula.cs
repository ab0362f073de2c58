namespace Vx.Data;

/// <summary>A set of rows of the form "target = expression".</summary>
public class HasFormula
{
    /// <summary>The rows give parameters to the source that applies the set, instead of properties to the bag.</summary>
    public bool isParam;

    /// <summary>Every argument and target, in the order first met.</summary>
    public readonly List<string> AllPropertyName = [];

    public readonly OrderedDictionary<string, ExpressionWrapper> expressions = [];
    readonly OrderedDictionary<string, List<string>> propertyChain = [];

    /// <summary>The targets.</summary>
    public IReadOnlyList<string> Symboms => expressions.Keys;

    /// <summary>Adds a row, which replaces an earlier one of the same target. A blank text is ignored.</summary>
    /// <exception cref="FormatException">The text is no such row; nothing is recorded.</exception>
    public void AddExpressionByFormula(string? formula)
    {
        if (string.IsNullOrWhiteSpace(formula)) return;
        if (formula.Split('=', 2, StringSplitOptions.TrimEntries) is not [var target, var text])
            throw new FormatException("A formula needs a target and \"=\"");

        var wrapper = new ExpressionWrapper(new Expression(text));
        foreach (var name in wrapper.parameters)
        {
            AddPropertyChain(name, target);
            AllPropertyName.AddOnce(name);
        }
        AllPropertyName.AddOnce(target);
        expressions[target] = wrapper;
    }

    public void AddPropertyChain(string changeOne, string applyOne) => propertyChain.GetOrAdd(changeOne).AddOnce(applyOne);

    /// <summary>The targets whose formulas read the name.</summary>
    public List<string>? GetPropertyChain(string property) => propertyChain.GetValueOrDefault(property);

    public IReadOnlyList<string> GetPropertyChainKeys() => propertyChain.Keys;

    public bool ContainsSymbol(string symbol) => expressions.ContainsKey(symbol);

    public ExpressionWrapper? GetExpression(string symbol)
    {
        if (!expressions.TryGetValue(symbol, out var wrapper)) Log.Error(symbol + "을 찾지 못했습니다.");
        return wrapper;
    }

    /// <summary>Evaluates a target with the arguments that it last received.</summary>
    public double GetVal(string symbol) => GetExpression(symbol)?.Evaluate() ?? 0;
}
