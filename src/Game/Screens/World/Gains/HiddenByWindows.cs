namespace Cinderdeep;

/// <summary>For what lies over the windows' scrims but must not cover a window: it vanishes while one reaches under it.</summary>
public sealed class HiddenByWindows : Component
{
    public Transform windows = null!;

    protected override void OnFrame() => Get<CanvasGroup>().Alpha = IsOverAWindow() ? 0 : 1;

    bool IsOverAWindow()
    {
        var area = this.RectTransform.WorldRect;
        foreach (var window in windows.Children)
            if (window.Object.ActiveSelf && window.Find("Frame") is RectTransform frame && frame.WorldRect.Overlaps(area)) return true;
        return false;
    }
}
