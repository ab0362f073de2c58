/*
 * Shows the number of one channel and how full it is, and passes a press on to its UI_ChannelList
 * with that number.
 */
using Vx.Data;

namespace Cinderdeep;

public sealed class UI_ChannelCell : Component
{
    public Label channelStateTxt = null!;
    public UI_ChannelList UI_ChannelList = null!;
    public int channelNumber;

    public void SetUserCnt(int number, int max, int count)
    {
        channelNumber = number;
        // The cast avoids integer division, and the first arm that fits wins. With a max of 20, a
        // count of 20 is full, 0 empty, 5 (0.25) quiet, 10 (0.5) enough and 15 (0.75) crowded.
        var state = ((float)count / max) switch
        {
            var ratio when Maths.Approximately(ratio, 1) => "ChannelStateFull",
            _ when count == 0 => "ChannelStateEmpty",
            < 0.3f => "ChannelStateQuiet",
            < 0.6f => "ChannelStateEnough",
            _ => "ChannelStateCrowded",
        };
        channelStateTxt.Text = $"{number}\n{EtcStr.FindStr(state)}";
    }

    public void EnterChannel() => UI_ChannelList.EnterChannel(channelNumber);
}
