namespace Cinderdeep.Engine;

/// <summary>What the game asks of the machine. The host installs its own; this one keeps everything in memory.</summary>
public class Device
{
    public static Device Current { get; set; } = new();

    /// <summary>The application data folder.</summary>
    public string DataDir { get; init; } = Path.GetTempPath();

    public virtual string Clipboard { get; set; } = "";

    public virtual bool KeepAwake { get; set; }

    public virtual bool NetworkReachable => true;

    /// <summary>Where text is being typed, in screen pixels, or null. The input method opens its window there.</summary>
    public virtual Rect? TextInputArea { get; set; }

    /// <summary>Opens a page in the browser. Anything but a well-formed http or https address is refused.</summary>
    public bool OpenUrl(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https")) return false;
        if (address.Any(char.IsWhiteSpace)) return false;
        OpenInBrowser(uri);
        return true;
    }

    protected virtual void OpenInBrowser(Uri page) => Log.Info($"Open {page.AbsoluteUri}");
}
