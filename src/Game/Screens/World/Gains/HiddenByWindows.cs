namespace Cinderdeep;

/// <summary>Keeps the stream of loot off a window that reaches under it. Without automatic play a gain is the window's own.</summary>
public sealed class HiddenByWindows : ZenMonoBase
{
    [Inject] ClientWrapper cw = null!;

    public Transform windows = null!;

    protected override void OnFrame() =>
        Get<CanvasGroup>().Alpha = cw.client.HostEntity is { PlayerVisibleStat.IsAutoOn: true } && IsOverAWindow() ? 0 : 1;

    bool IsOverAWindow()
    {
        var area = this.RectTransform.WorldRect;
        foreach (var window in windows.Children)
            if (window.Object.ActiveSelf && window.Find("Frame") is RectTransform frame && frame.WorldRect.Overlaps(area)) return true;
        return false;
    }
}
