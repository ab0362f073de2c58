namespace Cinderdeep;

/// <summary>Asks for the details of an attribute, by its property name.</summary>
public sealed class UI_AttrDetailEvent
{
    public string attr = "";
}
