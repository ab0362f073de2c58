namespace Cinderdeep.Engine;

public partial class Animator
{
    // Doubles hold every float and every integer exactly.
    [NotCopied] double[]? values;

    /// <summary>Keeps the parameters when it is disabled, for a tab or page that must come back as it was left.</summary>
    public bool KeepsParameters { get; set; }

    double[] Values => values ??= [.. Graph.Parameters.Values.Select(parameter => (double)parameter.Initial)];

    public void SetFloat(string name, float value) => Value(name, ParameterKind.Float) = value;

    public int GetInteger(string name) => (int)Value(name, ParameterKind.Int);

    public void SetInteger(string name, int value) => Value(name, ParameterKind.Int) = value;

    public bool GetBool(string name) => Value(name, ParameterKind.Bool) != 0;

    public void SetBool(string name, bool value) => Value(name, ParameterKind.Bool) = value ? 1 : 0;

    public void SetTrigger(string name) => Value(name, ParameterKind.Trigger) = 1;

    ref double Value(string name, ParameterKind kind)
    {
        if (!Graph.Parameters.TryGetValue(name, out var parameter, out var index) || parameter.Kind != kind)
            throw new ArgumentException($"The animator of {Object.Path} has no {kind} parameter {name}");
        return ref Values[index];
    }

    void ResetParameters()
    {
        for (var i = 0; i < Values.Length; i++) Values[i] = Graph.Parameters.GetAt(i).Value.Initial;
    }
}
