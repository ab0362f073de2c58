/*
 * Joins the values of several paths into one formatted text and writes it to a Label or, without
 * one, to a TextMesh. The base class triggers refreshes, and OnFrame can add timed ones.
 */
namespace Cinderdeep;

/// <summary>Formats the texts of several paths into a label, also on a timer if asked.</summary>
public sealed class UI_TxtBinding : UI_BaseBinder
{
    public List<string> binidngPathes = [""];
    public string format = "{0}";
    public bool usingUpdateIntervalSec;
    public float updateIntervalSec;
    public Label? text;
    public TextMesh? tText;

    float updateLeftTime;

    public string GetValue(string path) => TryGetValue(path, out var value) ? value?.ToString() ?? "" : "";

    public override void UpdateValue()
    {
        // The first path fills {0}, the second {1}; a placeholder beyond the last path throws.
        var shown = string.Format(format, [.. binidngPathes.Select(GetValue)]);
        if (text is not null) text.Text = shown;
        else tText?.Text = shown;
    }

    protected override void FirstUpdate()
    {
        if (text is null && tText is null) (text, tText) = (Find<Label>(), Find<TextMesh>());
        if (dataContext is not null) UpdateValue();
    }

    protected override void OnFrame()
    {
        if (!usingUpdateIntervalSec) return;
        if (updateLeftTime <= 0)
        {
            UpdateValue();
            // Adding keeps the overshoot: at -0.1 with an interval of 1, the next wait is 0.9.
            updateLeftTime += updateIntervalSec;
        }
        if (updateLeftTime > 0) updateLeftTime -= Clock.DeltaTime;
    }
}
