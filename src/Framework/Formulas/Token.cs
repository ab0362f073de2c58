/*
 * Holds one piece of a formula and the arithmetic between two of them. The type tells which other
 * fields count: op for an operator, v for a number, name and nameSplit for an argument or a
 * function. ToPostfixNotation orders tokens by precedence, and Calulate applies an operator token
 * to two number tokens. Comparisons yield 1 or 0, so their results can be used in further
 * arithmetic.
 */
namespace Vx.Data;

/// <summary>A word of the formula language.</summary>
public partial struct Token(Token.Type type)
{
    public enum Type { Operator, Argument, Number, BracketStart, BracketEnd, Function, Comma }

    /// <summary>
    /// None has to stay first: a token made without an op gets the zero value, and a comma would
    /// otherwise rank as some operator.
    /// </summary>
    public enum Operator { None, Add, Minus, Multiply, Divide, Power, Random, Equal, Over, Less, Left, OverEqual, LessEqual, NotEqual }

    // Deliberately the single-precision value.
    const double Tolerance = 0.0001f;

    public Type type = type;
    public string name = "";

    /// <summary>The name cut at its dots: "Host.Atk" reads Atk of the bag bound as Host.</summary>
    public string[] nameSplit = [];

    public double v;
    public Operator op;

    public readonly bool IsCompareOperator =>
        op is Operator.Equal or Operator.NotEqual or Operator.Over or Operator.Less or Operator.OverEqual or Operator.LessEqual;

    /// <summary>
    /// An open bracket needs its own case, since its op is None and would otherwise reach the final
    /// 4, letting Flush remove it.
    /// </summary>
    public static int precedence(Token t) => t.type == Type.BracketStart ? 0 : t.op switch
    {
        _ when t.IsCompareOperator => 1,
        Operator.Add or Operator.Minus => 2,
        Operator.Multiply or Operator.Divide or Operator.Left or Operator.Random => 3,
        _ => 4,
    };

    /// <summary>
    /// The left operand is a. Dividing by zero gives an infinity or NaN instead of throwing, and a
    /// remainder takes the sign of a: -7 % 3 is -1.
    /// </summary>
    public readonly double Calulate(in Token a, in Token b) => op switch
    {
        Operator.Add => a.v + b.v,
        Operator.Minus => a.v - b.v,
        Operator.Multiply => a.v * b.v,
        Operator.Divide => a.v / b.v,
        Operator.Power => Math.Pow(a.v, b.v),
        Operator.Left => a.v % b.v,
        Operator.Random => Rand.Range((float)a.v, (float)b.v),
        Operator.Equal => Truth(Near(a.v, b.v)),
        Operator.NotEqual => Truth(!Near(a.v, b.v)),
        Operator.Over => Truth(a.v > b.v),
        Operator.Less => Truth(a.v < b.v),
        Operator.OverEqual => Truth(Near(a.v, b.v) || a.v > b.v),
        Operator.LessEqual => Truth(Near(a.v, b.v) || a.v < b.v),
        _ => 0,
    };

    public override readonly string ToString() => type switch
    {
        Type.Operator => op.ToString(),
        Type.Argument => name,
        Type.Number => v.ToString(),
        Type.BracketStart => "(",
        Type.BracketEnd => ")",
        _ => "",
    };

    internal static Token OfNumber(double v) => new(Type.Number) { v = v };

    /// <summary>
    /// For 1.00005 and 1 the difference is 0.00005, so "==" holds, and "&gt;" holds as well because
    /// it ignores the tolerance.
    /// </summary>
    static bool Near(double a, double b) => Math.Abs(a - b) < Tolerance;

    static double Truth(bool holds) => holds ? 1 : 0;
}
