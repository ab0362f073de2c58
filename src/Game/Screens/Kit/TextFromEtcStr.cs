using Vx.Data;

namespace Cinderdeep;

/// <summary>Fills its label from the text table when it first shows; a layout may be built before the table has loaded.</summary>
public sealed class TextFromEtcStr : Component
{
    public string code = "";

    protected override void OnFirstFrame()
    {
        if (Find<Label>() is { } label) label.Text = EtcStr.FindStr(code);
        else Get<TextMesh>().Text = EtcStr.FindStr(code);
    }
}
