namespace Cinderdeep;

/// <summary>The interface's layers, from the bottom up.</summary>
public static class CanvasOrder
{
    public const int Pad = -1, Hud = 0, Windows = 10, Notices = 20, Hints = 30, Cover = 40, Alerts = 50, Loading = 60, Ad = 70;
}
