/*
 * Turns a formula's text into tokens in postfix order, in which evaluation needs neither brackets
 * nor precedence. Tokenize reads the text from left to right, and ToPostfixNotation reorders its
 * list with a stack of waiting tokens. The reading helpers share the index of Tokenize's loop by
 * reference and stop on the last character they used, because the loop itself steps past it. A
 * surplus closing bracket or a malformed comparison throws a FormatException.
 */
namespace Vx.Data;

// The server computes with the same formulas, so the quirks here are part of the language.
public partial struct Token
{
    /// <summary>
    /// A character that no branch knows, such as a space, is skipped without an error, so "max
    /// (1,2)" reads like "max(1,2)".
    /// </summary>
    public static List<Token> Tokenize(string str)
    {
        List<Token> tokens = [];
        for (var i = 0; i < str.Length; i++)
        {
            var c = str[i];
            if (c == '-' && tokens is [] or [.., { IsCompareOperator: true }])
            {
                // The only places where a minus is a sign: "2*-3" and "(-3)" lack an operand.
                tokens.Add(OfNumber(-1));
                // Multiply binds tighter than a comparison but looser than a power, so "1>-2"
                // compares 1 with -2, and "-2^2" gives -4.
                tokens.Add(new(Type.Operator) { op = Operator.Multiply });
            }
            else if (ReadOperator(str, ref i) is not Operator.None and var op) tokens.Add(new(Type.Operator) { op = op });
            else if (char.IsDigit(c)) tokens.Add(getNumberToken(str, ref i));
            else if (char.IsLetter(c)) tokens.Add(getArgumentToken(str, ref i));
            else if (c == ',') tokens.Add(new(Type.Comma));
            else if (c == ')') tokens.Add(new(Type.BracketEnd));
            else if (c == '(')
            {
                if (tokens is [.., { type: Type.Argument } name]) tokens[^1] = name with { type = Type.Function };
                tokens.Add(new(Type.BracketStart));
            }
        }
        return tokens;
    }

    /// <summary>Every operator is left-associative, "^" too.</summary>
    public static List<Token> ToPostfixNotation(List<Token> tokens)
    {
        List<Token> output = new(tokens.Count);
        Stack<Token> waiting = [];
        foreach (var token in tokens)
        {
            switch (token.type)
            {
                case Type.Argument or Type.Number:
                    output.Add(token);
                    break;
                case Type.BracketStart or Type.Function:
                    waiting.Push(token);
                    break;
                case Type.Operator or Type.Comma:
                    // Waiting operators that bind at least as tightly go out first, so "8-3-2"
                    // becomes 8 3 - 2 -. A comma passes 1 to finish the whole argument before it.
                    Flush(token.type == Type.Comma ? 1 : precedence(token));
                    waiting.Push(token);
                    break;
                case Type.BracketEnd:
                    Flush(1);
                    if (!waiting.TryPop(out _)) throw new FormatException("A bracket is closed that was never opened");
                    // The function was pushed just before its bracket, so it is on top now and
                    // follows its arguments: "max(1+2,3)" becomes 1 2 + 3 max.
                    if (waiting.TryPeek(out var top) && top.type == Type.Function) output.Add(waiting.Pop());
                    break;
            }
        }
        // A stack lists its newest entry first, so "1+2*3" ends with * and then +.
        output.AddRange(waiting);
        return output;

        // An open bracket alone has precedence 0, so flushing stops there at the latest.
        void Flush(int least)
        {
            while (waiting.TryPeek(out var top) && precedence(top) >= least)
            {
                if (waiting.Pop().type != Type.Comma) output.Add(top);
            }
        }
    }

    public static Operator GetOperator(char c) => c switch
    {
        '+' => Operator.Add,
        '-' => Operator.Minus,
        '*' => Operator.Multiply,
        '/' => Operator.Divide,
        '%' => Operator.Left,
        '^' => Operator.Power,
        '~' => Operator.Random,
        '=' => Operator.Equal,
        '>' => Operator.Over,
        '<' => Operator.Less,
        _ => Operator.None,
    };

    /// <summary>Leaves <paramref name="i"/> on the number's last character.</summary>
    public static Token getNumberToken(string str, ref int i)
    {
        var start = i;
        while (i + 1 < str.Length && (char.IsDigit(str[i + 1]) || str[i + 1] == '.')) i++;
        return OfNumber(ParseDouble(str, start, i));
    }

    /// <summary>Leaves <paramref name="i"/> on the name's last character.</summary>
    public static Token getArgumentToken(string str, ref int i)
    {
        var start = i;
        while (i + 1 < str.Length && (char.IsLetterOrDigit(str[i + 1]) || str[i + 1] is '.' or '_')) i++;
        var name = str[start..(i + 1)];
        return new(Type.Argument) { name = name, nameSplit = name.Split('.') };
    }

    /// <summary>Both indices are included. Scales by a power of 0.1, so "0.3" reads as 0.30000000000000004.</summary>
    public static double ParseDouble(string str, int startIdx, int endIdx)
    {
        double sum = 0;
        var decimals = 0;
        for (var i = startIdx; i <= endIdx; i++)
        {
            // Counts the digits after the point: "12.5" gives 1 decimal and the sum 125, hence
            // 12.5. Without a point the factor is 1; with several, the last one counts.
            if (str[i] == '.') decimals = endIdx - i;
            else sum = sum * 10 + (str[i] - '0');
        }
        return sum * Math.Pow(0.1, decimals);
    }

    /// <summary>
    /// Moves the index only for a two-character operator, so after None the other branches of
    /// Tokenize still start at the same character.
    /// </summary>
    static Operator ReadOperator(string str, ref int i)
    {
        var c = str[i];
        if (c is not ('!' or '=' or '>' or '<')) return GetOperator(c);
        // The end is tested first, since the next character is read right after. Equality has to
        // be written "==", and a single "=" throws.
        if (i + 1 == str.Length || (c == '=' && str[i + 1] != '=')) throw new FormatException("Wrong Expression");
        if (str[i + 1] != '=') return GetOperator(c);
        i++;
        return c switch { '!' => Operator.NotEqual, '>' => Operator.OverEqual, '<' => Operator.LessEqual, _ => Operator.Equal };
    }
}
