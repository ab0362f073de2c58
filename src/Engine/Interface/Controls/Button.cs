namespace Cinderdeep.Engine;

/// <summary>A control that is clicked: pressed and released with the pointer on it.</summary>
public class Button : Selectable
{
    public event Action? Clicked;

    /// <summary>Does what a click does, wherever the pointer is.</summary>
    public void Click() => Clicked?.Invoke();

    private protected override void OnClick() => Click();
}
