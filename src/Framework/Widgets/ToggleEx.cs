namespace Cinderdeep;

/// <summary>A toggle with an event for each direction. One that starts on says so on its first frame.</summary>
public sealed class ToggleEx : Toggle
{
    public event Action? WhenIsOn, WhenIsOff;

    protected override void OnFirstFrame()
    {
        ValueChanged += on => (on ? WhenIsOn : WhenIsOff)?.Invoke();
        if (IsOn) WhenIsOn?.Invoke();
    }
}
