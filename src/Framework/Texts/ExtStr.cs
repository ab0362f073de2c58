namespace Vx.Data.Ext;

/// <summary>A row text with a note for its translators.</summary>
public sealed class Str : Data.Str
{
    public string info = "";
}
