namespace Cinderdeep;

static class AttrIcons
{
    /// <summary>"FireAttr" is drawn as "icons/fire".</summary>
    public static Sprite? Of(string attr) => Art.Find($"icons/{attr.Replace("Attr", "").ToLowerInvariant()}");
}
