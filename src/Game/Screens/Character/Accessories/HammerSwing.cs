namespace Cinderdeep;

/// <summary>Raises the hammer before a risky enhancement. The request leaves as it lands, so closing in time calls it off.</summary>
public sealed class HammerSwing : Component
{
    public UI_CraftItemEnforce popup = null!;

    bool raised;

    public void Begin()
    {
        if (raised) return;
        raised = popup.IsGamble;
        if (raised) Get<Animator>().Play("WindUp");
        else popup.ClickEnforce();
    }

    public void Land()
    {
        raised = false;
        Get<Animator>().Play("Rest");
        popup.ClickEnforce();
    }

    protected override void OnDisable() => raised = false;
}
