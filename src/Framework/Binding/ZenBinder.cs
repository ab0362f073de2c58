namespace Cinderdeep;

/// <summary>Ties one dotted path of a context to a member of another component, or to its own object being shown.</summary>
public class ZenBinder : Component
{
    public Component zenContext = null!;
    public string bindingPath = null!;
    public Component targetMono = null!;
    public string targetBindgPath = null!;

    /// <summary>Composite format for a value that has to become a string.</summary>
    public string? format;

    public bool usingToSetActive, usingNotBool, usingPreserveAspect, usingSetNativeSize;

    public virtual void UpdateVal()
    {
        if (!TryGetValue(zenContext, bindingPath, out var value) || value is null) return;
        if (value is bool shown && usingToSetActive)
        {
            Object.SetActive(shown != usingNotBool);
            return;
        }

        if (MemberPath.Find(targetMono.GetType(), targetBindgPath) is not { } member) return;
        if (MemberPath.TypeOf(member) == typeof(string) && value is not string)
            value = string.IsNullOrWhiteSpace(format) ? value.ToString() : string.Format(format, value);
        MemberPath.Write(targetMono, targetBindgPath, value);

        if (usingSetNativeSize) (targetMono as Image)?.SetNativeSize();
        if (usingPreserveAspect) (targetMono as Image)?.PreserveAspect = true;
        if (usingSetNativeSize) (targetMono as RawImage)?.SetNativeSize();
    }

    public bool TryGetValue(object? start, string path, out object? value)
    {
        var names = path.Split('.');
        try
        {
            return MemberPath.Walk(start, names, out value);
        }
        catch (Exception error)
        {
            Log.Error($"{CurrentPath()} {Object.Name} TryGetValue Error {error}");
            value = null;
            return false;
        }
    }

    public string CurrentPath() => Object.Path + "/";

    /// <summary>The declared type at the end of a path from the context, or null.</summary>
    public Type? GetTypeFromContext(string? path) => path?.Split('.').Aggregate(zenContext?.GetType(),
        (type, name) => type is not null && MemberPath.Find(type, name) is { } member ? MemberPath.TypeOf(member) : null);
}
