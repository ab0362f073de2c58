/*
 * Looks the RectTransform up once and keeps it for later reads; the base title is empty and
 * ignores assignment.
 */
namespace Cinderdeep;

/// <summary>Base of tables and their cells.</summary>
public class ViewController : Component
{
    public RectTransform? cachedRectTransform;

    public RectTransform CachedRectTransform => cachedRectTransform ??= this.RectTransform;

    public virtual string Title
    {
        get => "";
        set { }
    }
}
