using System.Net.NetworkInformation;

namespace Cinderdeep.Desktop;

sealed class DesktopDevice(Settings settings) : Device
{
    public override string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>A server on this machine is within reach with no network at all.</summary>
    public override bool NetworkReachable =>
        settings.VersionEndpoint is not { } endpoint || new Uri(endpoint).IsLoopback || NetworkInterface.GetIsNetworkAvailable();

    protected override void OpenInBrowser(Uri page)
    {
        if (!SDL_OpenURL(page.AbsoluteUri)) Log.Info($"No browser could open {page.AbsoluteUri}: {SDL_GetError()}");
    }
}
