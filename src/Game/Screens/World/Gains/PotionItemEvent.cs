namespace Cinderdeep;

/// <summary>A potion was drunk. One instance serves every publication.</summary>
public sealed class PotionItemEvent
{
    public int code;
}
