using Vx.Data;

namespace Data;

/// <summary>A named formula. Its arguments are shared, so set them right before <see cref="GetVal"/>.</summary>
public sealed class SettingExpression
{
    public string code = "", expression = "";

    public ExpressionWrapper ExpressionWrapper { get; private set; } = null!;

    public void Init() => ExpressionWrapper = new(new Expression(expression));

    public void SetParam(string name, double value) => ExpressionWrapper.SetParam(name, value);

    public double GetVal() => ExpressionWrapper.Evaluate();
}
