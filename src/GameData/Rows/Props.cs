using Vx.Data;

namespace Data;

/// <summary>Formulas of a property set. The rows that share a code are the set.</summary>
public sealed class Props : HasFormula
{
    public int code;
    public List<string> f = [];

    /// <summary>Sets of the same table that are applied before this row.</summary>
    public List<int> baseProp = [];

    internal bool applying;

    public void Init()
    {
        foreach (var formula in f)
        {
            try
            {
                AddExpressionByFormula(formula);
            }
            catch (FormatException)
            {
                Log.Error($"Prop Error {code} {formula}");
            }
        }
    }
}
