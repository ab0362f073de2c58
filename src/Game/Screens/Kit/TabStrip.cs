namespace Cinderdeep;

/// <summary>Shows which of the tabs below it is chosen, without raising their events.</summary>
public sealed class TabStrip : Component
{
    /// <summary>An index, or an enumeration value that stands for one.</summary>
    public object Chosen
    {
        set => Object.GetInChildren<Toggle>().ElementAtOrDefault(Convert.ToInt32(value))?.ShownOn = true;
    }
}
