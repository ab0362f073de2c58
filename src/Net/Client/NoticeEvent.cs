using Vx.Data;

namespace Cinderdeep;

/// <summary>Asks for the completion banner. One instance serves every publication, so handlers copy what they keep.</summary>
public sealed class NoticeEvent
{
    static readonly NoticeEvent _ev = new();

    /// <summary>The text or, for a quest, the quest's name.</summary>
    public string noticeEvent = "";

    public bool isQuest;

    public static void PublishEvent(string text, bool isQuest)
    {
        (_ev.noticeEvent, _ev.isQuest) = (text, isQuest);
        EventBus.Publish(_ev);
    }
}
