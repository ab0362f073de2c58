/*
 * Pairs a parsed expression with the argument values it is calculated from. The constructor
 * collects the names to fill; the Evaluate overloads differ in where they take those values from,
 * and all end in the parameterless Evaluate. SetParam and SetPropAsParam fill arguments by hand
 * and must come before the evaluation that needs them.
 */
namespace Vx.Data;

/// <summary>An expression with its arguments, which keep their values between evaluations. A failure is logged and gives 0.</summary>
public sealed class ExpressionWrapper
{
    public readonly Expression expression;

    /// <summary>The distinct names that the expression reads.</summary>
    public readonly List<string> parameters = [];

    readonly Dictionary<string, double> argumentDic = [];
    /// <summary>
    /// Serves dotted names: for "x.y" the bag stored under "x" is asked for "y".
    /// </summary>
    readonly Dictionary<string, PropertiesData> propArgsDic = [];

    public ExpressionWrapper() : this(new Expression("")) { }

    public ExpressionWrapper(Expression ex)
    {
        expression = ex;
        foreach (var token in ex.postfix)
        {
            if (token.type == Token.Type.Argument) parameters.AddOnce(token.name);
        }
    }

    public void SetParam(string str, double val) => argumentDic[str] = val;

    public double GetParam(string str) => argumentDic.GetValOrDefault(str);

    public void SetPropAsParam(string str, PropertiesData prop) => propArgsDic[str] = prop;

    public double Evaluate()
    {
        try
        {
            // Calculate pops its operands from a stack, which throws this exception when one is
            // lacking. Other exceptions reach the caller.
            return expression.Calculate(argumentDic, propArgsDic);
        }
        catch (InvalidOperationException error)
        {
            Log.Error($"{expression.GetStr()} Evaluate {error.Message}");
            return 0;
        }
    }

    public bool EvaluateBool()
    {
        try
        {
            // Any result but 0 is true, so 0.5 and -1 are too. A failed calculation counts as
            // false.
            return expression.Calculate(argumentDic, propArgsDic) != 0;
        }
        catch (InvalidOperationException error)
        {
            Log.Info("EvaluateBool " + error.Message);
            return false;
        }
    }

    public double Evaluate(PropertiesData prop)
    {
        // Each name is overwritten, so values from an earlier evaluation, perhaps for another bag,
        // do not leak into this one.
        foreach (var name in parameters) SetParam(name, prop.Get(name));
        return Evaluate();
    }

    /// <summary>The map's values come before the bag's.</summary>
    public double Evaluate(PropertiesData prop, IReadOnlyDictionary<string, double> valDic)
    {
        foreach (var name in parameters) SetParam(name, valDic.TryGetValue(name, out var value) ? value : prop.Get(name));
        return Evaluate();
    }

    /// <summary>Names that the map lacks keep their last value.</summary>
    public double Evaluate<T>(IReadOnlyDictionary<string, T> valDic) where T : IFloatingPoint<T>
    {
        foreach (var name in parameters)
        {
            // Other number types, such as float or decimal, are converted here, as Calculate works
            // in double.
            if (valDic.TryGetValue(name, out var value)) SetParam(name, double.CreateTruncating(value));
        }
        return Evaluate();
    }

    public double EvaluateBySum(IReadOnlyDictionary<string, double> valDic, PropertiesData extraProps)
    {
        // A name with 3 in the map and 2 in the bag is evaluated as 5.
        foreach (var name in parameters) SetParam(name, valDic.GetValOrDefault(name) + extraProps.Get(name));
        return Evaluate();
    }
}
