using System.Text;
using Data;
using Vx.Data;

namespace Cinderdeep;

/// <summary>How far some points reach among an attribute's steps, and the texts that say so.</summary>
sealed class AttrSteps
{
    const int Source = 1;
    const string Grey = "<color='grey'>", White = "<color='white'>", End = "</color>";

    readonly PropertiesData properties = new();
    readonly AttrInfo row;
    readonly double points;

    public AttrSteps(GameData gameData, AttrInfo row, double points)
    {
        (this.row, this.points, Reached) = (row, points, row.step.FindLastIndex(threshold => points >= threshold));
        properties.ApplyProps(gameData, Source, row.propCode, gameData.SkillProp);
    }

    /// <summary>The index of the last step reached, or -1.</summary>
    public int Reached { get; }

    /// <summary>The name, the points and the thresholds, of which the reached one stands out.</summary>
    public string Heading()
    {
        var text = new StringBuilder($"{row.Name} {points} [{Grey}");
        foreach (var (k, threshold) in row.step.Index())
        {
            var step = k < row.step.Count - 1 ? $"{threshold}/" : $"{threshold}";
            text.Append(k == Reached ? $"{End}{White}{step}{End}{Grey}" : step);
        }
        return text.Append($"{End}]").ToString();
    }

    /// <summary>A step's effect, from its text among <paramref name="templates"/>; grey unless it is the reached one.</summary>
    public string Effect(int step, params string[] templates)
    {
        properties.SetParam(Source, "Level", step + 1);
        var text = properties.MakeDesc(templates.ElementAtOrDefault(step) ?? "");
        return step == Reached ? text : Grey + text + End;
    }
}
