namespace Vx.Data;

/// <summary>A formula, parsed once. Evaluating allocates nothing, and only one thread may do so.</summary>
public sealed class Expression
{
    public readonly List<Token> postfix;
    public readonly string orignalStr;
    readonly Stack<Token> stack = [];

    /// <exception cref="FormatException">The text does not parse.</exception>
    public Expression(string? str)
    {
        orignalStr = str ?? "";
        postfix = Token.ToPostfixNotation(Token.Tokenize(orignalStr));
    }

    public bool IsEmpty => orignalStr.Length == 0;

    public string GetStr() => orignalStr;

    /// <summary>Plain names are read from <paramref name="args"/>, dotted ones from the bags; unknown names are 0.</summary>
    /// <exception cref="InvalidOperationException">An operator or function lacks an operand.</exception>
    public double Calculate(Dictionary<string, double> args, Dictionary<string, PropertiesData> propArg)
    {
        stack.Clear();
        foreach (var token in postfix)
        {
            if (token.type is Token.Type.Argument or Token.Type.Number) stack.Push(token);
            else if (token.type == Token.Type.Operator || (token.type == Token.Type.Function && IsFunction(token.name)))
            {
                Token b = Pop(args, propArg), a = Pop(args, propArg);
                stack.Push(Token.OfNumber(token.type == Token.Type.Operator ? token.Calulate(a, b) : Call(token.name, a.v, b.v)));
            }
        }
        if (stack.Count > 0) return Pop(args, propArg).v;
        Log.Error("ExpressionError " + orignalStr);
        return 0;
    }

    /// <summary>Whether the language has this function. Each takes two arguments; a call of any other name does nothing.</summary>
    public static bool IsFunction(string name) => name is "RoundUp" or "Max" or "Min";

    public static void FillTokenVal(Dictionary<string, double> args, Dictionary<string, PropertiesData> propArg, ref Token b)
    {
        if (b.type != Token.Type.Argument) return;
        b.v = b.nameSplit is [var bag, var name, ..] ? propArg.GetValueOrDefault(bag)?.Get(name) ?? 0 : args.GetValueOrDefault(b.name);
    }

    static double Call(string function, double a, double b) => function switch
    {
        "Max" => a > b ? a : b,
        "Min" => a < b ? a : b,
        _ => Math.Ceiling(a * Math.Pow(10, b)) / Math.Pow(10, b),
    };

    Token Pop(Dictionary<string, double> args, Dictionary<string, PropertiesData> propArg)
    {
        var token = stack.Pop();
        FillTokenVal(args, propArg, ref token);
        return token;
    }
}
