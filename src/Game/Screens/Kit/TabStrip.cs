namespace Cinderdeep;

/// <summary>Shows which of the tabs below it is chosen, without raising their events.</summary>
public sealed class TabStrip : Component
{
    /// <summary>The tab to go back to whenever the strip is shown, for logic that starts over then.</summary>
    public int? opensOn;

    /// <summary>An index, or an enumeration value that stands for one.</summary>
    public object Chosen
    {
        set => Object.GetInChildren<Toggle>().ElementAtOrDefault(Convert.ToInt32(value))?.ShownOn = true;
    }

    protected override void OnEnable()
    {
        if (opensOn is { } index) Chosen = index;
    }
}
