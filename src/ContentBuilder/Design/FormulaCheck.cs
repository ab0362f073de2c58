/*
 * Parses the formulas of the design tables strictly and reports bad syntax, names that nothing
 * sets, and dependencies that run in a circle. Run first parses each formula into its row, because
 * the name check and the cycle checks read what the rows then hold. Faults go to the DesignTables
 * against the row at fault, so one bad formula does not hide the next. RowReader uses Parse for
 * its loop formulas as well, so a change to its strictness reaches both.
 */
using Data;
using Vx.Data;

namespace Cinderdeep.ContentBuilder;

/// <summary>Checks that every formula is well formed, reads only names that exist, and never depends on itself.</summary>
sealed class FormulaCheck(DesignTables tables)
{
    const int HeroBaseSet = 10;

    readonly GameData data = tables.Data;

    /// <summary>
    /// ReferenceCheck walks this list too and prints the names in its messages, so a table added
    /// here gets both kinds of check.
    /// </summary>
    public static (string Name, List<Props> Rows)[] SetTables(GameData data) =>
    [
        (nameof(data.MobProp), data.MobProp), (nameof(data.SettingProp), data.SettingProp),
        (nameof(data.EquipmentProp), data.EquipmentProp), (nameof(data.SkillProp), data.SkillProp),
    ];

    /// <summary>The set in SkillProp that an attribute's steps give the hero.</summary>
    public static int StepSet(AttrInfo attr) => 5000 + attr.code;

    /// <summary>Parses strictly: it also rejects what the language would pass over in silence or fail on only when evaluating.</summary>
    public static Expression Parse(string text)
    {
        try
        {
            var expression = new Expression(text);
            if (text.FirstOrDefault(c => !char.IsLetterOrDigit(c) && !" ._,()+-*/%^~<>=!".Contains(c)) is not '\0' and var stray)
                throw new FormatException($"'{stray}' is not part of the language");

            var operands = 0;
            foreach (var token in expression.postfix)
            {
                if (token.type is Token.Type.BracketStart or Token.Type.Comma) throw new FormatException("a bracket or comma is left over");
                if (token.type == Token.Type.Function && !Expression.IsFunction(token.name))
                    throw new FormatException($"there is no function {token.name}");
                // Counts the values on the evaluation stack: an operand adds one, while an
                // operator or function takes two and leaves one. "a+b" is a b + in postfix and
                // counts 1, 2, 1; "-a" counts 1, 0 and is refused.
                operands += token.type is Token.Type.Number or Token.Type.Argument ? 1 : -1;
                if (operands < 1) throw new FormatException("an operand is missing (functions take two; write (0-x) for a negative value)");
            }
            return operands == 1 ? expression : throw new FormatException("it must give exactly one value");
        }
        catch (FormatException error)
        {
            throw new FormatException($"\"{text.Trim()}\": {error.Message}");
        }
    }

    public void Run()
    {
        List<Props> rows = [.. SetTables(data).SelectMany(table => table.Rows)];
        foreach (var row in data.SettingExpression) Try(row, () => Parse(row.expression));
        foreach (var row in rows) row.f.ForEach(formula => Try(row, () => Add(row, formula)));
        CheckNames(rows);

        foreach (var (_, table) in SetTables(data))
        {
            var sets = table.ToLookup(row => row.code);
            // A base code that has no rows gives an empty group in the lookup, so it merely ends
            // the path here; ReferenceCheck reports it.
            if (FindCycle(sets.Select(set => set.Key), code => sets[code].SelectMany(row => row.baseProp)) is { } cycle)
                tables.Error(sets[cycle[0]].First(), "the base sets form a cycle: " + string.Join(" -> ", cycle));
            foreach (var set in sets) CheckBag(WithBases(table, [set.Key]));
        }

        // Sets that are sound alone may still form a cycle in a bag that holds them together.
        HashSet<int> learned = [.. data.StatSkill.Select(row => row.propCode), .. data.Skills.Select(row => row.hostPropCode)];
        learned.UnionWith(data.AttrInfo.Select(StepSet));
        // More rows can only add dependencies, so one bag with everything the hero can learn also
        // covers each smaller mix of it.
        CheckBag([.. data.SettingProp.Where(row => row.code == HeroBaseSet), .. WithBases(data.SkillProp, learned)]);
        var options = WithBases(data.EquipmentProp, [.. data.EqOption.Select(row => row.propCode)]);
        foreach (var item in data.Item) CheckBag([.. WithBases(data.EquipmentProp, [item.propCode]), .. options]);
    }

    static void Add(Props row, string formula)
    {
        // Splits at the first '=' only, so of "x=a>=b" the part parsed is "a>=b".
        if (formula.Split('=', 2) is [_, var expression]) Parse(expression);
        row.AddExpressionByFormula(formula);
    }

    void Try(object row, Action check)
    {
        try
        {
            check();
        }
        catch (FormatException error)
        {
            tables.Error(row, error.Message);
        }
    }

    // An unknown name reads as 0 without complaint, so this is where a misspelt one shows.
    void CheckNames(List<Props> rows)
    {
        HashSet<string> known = ["Level", .. rows.SelectMany(row => row.Symboms), .. data.VisiblePropName.Select(row => row.name)];
        // Only the part after the last dot is looked up: "a.b.c" needs a formula that sets "c".
        foreach (var row in rows) row.AllPropertyName.ForEach(name => Expect(row, name.Split('.')[^1]));
        foreach (var row in data.Skills) row.DescParams.ForEach(name => Expect(row, name));
        foreach (var row in data.StatSkill.Where(row => row.maxLevelPropName != "")) Expect(row, row.maxLevelPropName);

        void Expect(object row, string name) => tables.Expect(row, known.Contains(name), $"no formula sets {name}");
    }

    void CheckBag(List<Props> rows)
    {
        // Several rows may set the same target, so the lookup joins their reads under one name.
        var formulas = rows.Where(row => !row.isParam)
            .SelectMany(row => row.expressions.Select(formula => (Row: row, Target: formula.Key, Reads: formula.Value.parameters)))
            .ToLookup(formula => formula.Target);
        var cycle = FindCycle(formulas.Select(target => target.Key), name => formulas[name].SelectMany(formula => formula.Reads));
        if (cycle is null) return;
        // cycle[1] is what cycle[0] reads, so the error lands on a row that holds this link, even
        // if other rows set the same name. A formula that reads its own target gives [A, A] and is
        // found the same way.
        var row = formulas[cycle[0]].First(formula => formula.Reads.Contains(cycle[1])).Row;
        tables.Error(row, "the formulas form a cycle: " + string.Join(" -> ", cycle));
    }

    /// <summary>
    /// Follows baseProp until no new code turns up: {5} becomes {5, 3} if set 5 is based on 3, and
    /// the next call returns the rows of both. The set only grows, so bases that form a cycle end
    /// the recursion too.
    /// </summary>
    static List<Props> WithBases(List<Props> table, HashSet<int> codes)
    {
        var rows = table.FindAll(row => codes.Contains(row.code));
        HashSet<int> wider = [.. codes, .. rows.SelectMany(row => row.baseProp)];
        return wider.Count == codes.Count ? rows : WithBases(table, wider);
    }

    /// <summary>A path that ends where it began, or null.</summary>
    static List<T>? FindCycle<T>(IEnumerable<T> starts, Func<T, IEnumerable<T>> next)
    {
        List<T> path = [];
        HashSet<T> seen = [];
        return Search(starts);

        List<T>? Search(IEnumerable<T> nodes)
        {
            foreach (var node in nodes)
            {
                // path holds the nodes being followed now, seen those met at any time. path must
                // be asked first, since its nodes are in seen too and would be skipped as done.
                // For A -> B -> C -> B it is cut at B and gives B, C, B, without the A that led
                // there.
                if (path.IndexOf(node) is >= 0 and var start) return [.. path[start..], node];
                if (!seen.Add(node)) continue;
                path.Add(node);
                if (Search(next(node)) is { } cycle) return cycle;
                path.RemoveAt(path.Count - 1);
            }
            return null;
        }
    }
}
