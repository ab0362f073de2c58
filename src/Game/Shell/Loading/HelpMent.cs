/*
 * Picks one key from the list on the first frame and shows its text, so the tip stays while the
 * screen is up.
 */
using Vx.Data;

namespace Cinderdeep;

/// <summary>Shows one tip, chosen at random.</summary>
public sealed class HelpMent : Component
{
    public Label helpMent = null!;
    public List<string> helpMentEtcStrs = ["HelpMent0", "HelpMent1", "HelpMent2", "HelpMent3", "HelpMent4"];

    protected override void OnFirstFrame() => helpMent.Text = EtcStr.FindStr(helpMentEtcStrs[Rand.Range(0, helpMentEtcStrs.Count)]);
}
