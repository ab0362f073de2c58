/*
 * Queues the gains published while it is enabled and lets Slide decide, frame by frame, when the
 * next may appear, so that gains arriving together show one after another.
 */
using Vx.Data;

namespace Cinderdeep;

/// <summary>Shows every gain as a line that slides up.</summary>
public sealed class ItemGotPopup : SlidingLines
{
    readonly List<UI_ItemGotContext> ui_ItemGotContexts = [];
    readonly Queue<ItemGotEvent> gotEvents = [];
    readonly SubscribeObj subsc = new();

    protected override void OnEnable()
    {
        base.OnEnable();
        subsc.AddUnsub(EventBus.Subscribe<ItemGotEvent>(gotEvents.Enqueue));
    }

    protected override void OnDisable() => subsc.UnsubAndClear();

    protected override void OnFrame()
    {
        // Slide returns true only if an entry is waiting, so Dequeue cannot meet an empty queue.
        if (!Slide(ui_ItemGotContexts, 1, gotEvents.Count)) return;
        var line = FreeLine(ui_ItemGotContexts);
        line.SetData(gotEvents.Dequeue());
        line.Object.SetActive(true);
    }
}
