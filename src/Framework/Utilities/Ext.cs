namespace Cinderdeep;

public static class Ext
{
    /// <summary>The element, or the default for an index outside the list.</summary>
    public static T? GetOrDefault<T>(this IReadOnlyList<T> list, int index) => index >= 0 && index < list.Count ? list[index] : default;
}
