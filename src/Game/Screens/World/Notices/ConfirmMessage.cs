using Vx.Data;

namespace Cinderdeep;

/// <summary>Asks for a pop-up with one text. One instance serves every publication, so handlers copy what they keep.</summary>
public sealed class ConfirmMessage
{
    static readonly ConfirmMessage cm = new();

    public string msg = "";

    public static void PublishMessage(string text)
    {
        cm.msg = text;
        EventBus.Publish(cm);
    }
}
