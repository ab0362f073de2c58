namespace Cinderdeep;

/// <summary>A line for the gain log.</summary>
public sealed class GotItemStr
{
    public string str = "";
}
