/*
 * Checks the formula language from three sides: Expression calculates a text, ExpressionWrapper
 * keeps arguments and turns failures into a logged 0, and HasFormula holds named rows of the form
 * "Atk = ...". Several cases pin exact results of the evaluator, down to the last bit of a double,
 * so that game data written against them keeps its values.
 */
using Vx.Data;

namespace Cinderdeep.Tests;

public sealed class FormulaTests
{
    /// <summary>
    /// Equal operators group from the left, powers included: 2^3^2 is 8^2 = 64. A power binds
    /// before a leading minus, and sums come before comparisons. Comparisons have a tolerance,
    /// which 0.00001 is within and 0.001 is not.
    /// </summary>
    [Theory]
    [InlineData("2+3*4", 14)]
    [InlineData("(2+3)*4", 20)]
    [InlineData("2^3^2", 64)]
    [InlineData("8-3-2", 3)]
    [InlineData("-7%3", -1)]
    [InlineData("-2^2", -4)]
    [InlineData("3 > -1", 1)]
    [InlineData("1+1 < 2", 0)]
    [InlineData("1 == 1.00001", 1)]
    [InlineData("1 == 1.001", 0)]
    [InlineData("1 >= 1.00001", 1)]
    [InlineData("1.00001 <= 1", 1)]
    [InlineData("0/0 != 0/0", 1)]
    [InlineData("1/0", double.PositiveInfinity)]
    [InlineData("0.3", 0.30000000000000004)]
    [InlineData("0.25", 0.25000000000000006)]
    [InlineData("1.2.3", 12.3)]
    [InlineData("7.", 7)]
    [InlineData("RoundUp(1.234, 2)", 1.24)]
    [InlineData("Max (1+2, Min(9, 2*2)) * 2", 8)]
    [InlineData("Max(10, 2, 9, 4)", 9)]
    [InlineData("Foo(4)", 4)]
    [InlineData("(Level_2+1", 6)]
    [InlineData("$Level_2 + !unknown", 5)]
    [InlineData("Host.Atk.x * 2 + Other.Atk", 20)]
    public void Evaluates(string text, double expected)
    {
        var host = new PropertiesData();
        host.Set("Atk", 10);
        // A dotted name is looked up in the bag named before the dot, not in the map, and a part
        // after the second dot is ignored. So Host.Atk.x is 10, Other.Atk counts as 0 despite its
        // map entry, and the result is 20.
        Assert.Equal(expected, new Expression(text).Calculate(new() { ["Level_2"] = 5, ["Other.Atk"] = 1 }, new() { ["Host"] = host }));
    }

    [Theory]
    [InlineData("X = a = b")]
    [InlineData("X = a >")]
    [InlineData("X = a!")]
    [InlineData("X = a)")]
    [InlineData("X 5")]
    public void ARowThatDoesNotParseRecordsNothing(string row)
    {
        var set = new HasFormula();
        Assert.Throws<FormatException>(() => set.AddExpressionByFormula(row));
        // The names read before the error must not remain either, so a row is recorded whole or
        // not at all.
        Assert.Empty(set.AllPropertyName);
    }

    /// <summary>
    /// A negative number right after "*" or "(" fails, unlike one after "&gt;".
    /// </summary>
    [Theory]
    [InlineData("3*-1", "3*-1 Evaluate ")]
    [InlineData("(-3)", "(-3) Evaluate ")]
    [InlineData("RoundUp(2)", "RoundUp(2) Evaluate ")]
    [InlineData("()", "ExpressionError ()")]
    public void AFailedEvaluationIsLoggedAndGivesZero(string text, string logged)
    {
        using var log = new LogCapture();
        Assert.Equal(0, new ExpressionWrapper(new(text)).Evaluate());
        // Compares only the start of the line, as what follows the text differs by failure.
        Assert.StartsWith(logged, Assert.Single(log.TakeErrors()));
    }

    [Fact]
    public void RandomSpansItsOperands()
    {
        Rand.Seed(1);
        // "~" binds tighter than "+", so the rolls lie in 12 to 14. Were the sum taken first, 12~4
        // would give 4 to 12.
        var roll = new ExpressionWrapper(new("10 + 2~4"));
        var rolls = Enumerable.Range(0, 500).Select(_ => roll.Evaluate()).ToList();
        // With 500 rolls from a fixed seed, both ends must come within 0.1, which shows that the
        // whole span is used.
        Assert.InRange(rolls.Min(), 12, 12.1);
        Assert.InRange(rolls.Max(), 13.9, 14);
    }

    [Fact]
    public void ALaterRowReplacesTheFormulaButNotTheNames()
    {
        var set = new HasFormula();
        foreach (var row in (string[])["Atk = Str*2 + Host.Atk", " ", "Atk = Luck == 0"]) set.AddExpressionByFormula(row);
        // Names stand in order of first use, operands before the name they define. The second row
        // adds Luck, and Str stays although the formula no longer uses it.
        Assert.Equal(["Str", "Host.Atk", "Atk", "Luck"], set.AllPropertyName);
        Assert.Equal(["Atk"], set.GetPropertyChain("Str"));
        // Luck has no value and counts as 0, so the comparison holds and gives 1.
        Assert.Equal(1, set.GetVal("Atk"));

        using var log = new LogCapture();
        Assert.Equal(0, set.GetVal("Def"));
        Assert.Equal(["Def을 찾지 못했습니다."], log.TakeErrors());
    }

    [Fact]
    public void ArgumentsComeFromTheMapThenTheBagAndPersist()
    {
        var (formula, bag) = (new ExpressionWrapper(new("a*10 + b")), new PropertiesData());
        bag.Set("a", 1);
        bag.Set("b", 2);
        Dictionary<string, double> map = new() { ["a"] = 3 };
        // The map's 3 wins over the bag's 1 for a, and b comes from the bag: 3 * 10 + 2.
        Assert.Equal(32, formula.Evaluate(bag, map));
        // Only b is given; a keeps the 3 of the call before.
        Assert.Equal(35, formula.Evaluate(new Dictionary<string, float> { ["b"] = 5 }));
        // Here both sources are added: a is 3 + 1 and b is 2.
        Assert.Equal(42, formula.EvaluateBySum(map, bag));
        Assert.Equal(12, formula.Evaluate(bag));
    }
}
