using Vx.Data;

namespace Cinderdeep;

/// <summary>Shows every published <typeparamref name="T"/> as a line that slides up.</summary>
public class UI_StackMsgs<T> : SlidingLines
{
    readonly List<UI_ItemContext<T>> ui_ItemGotContexts = [];
    readonly Queue<T> gotEvents = [];
    readonly SubscribeObj subsc = new();

    public UI_StackMsgs() => state = State.NowAdding;

    public SceneObject SetNewItem(T published)
    {
        var line = FreeLine(ui_ItemGotContexts);
        line.SetData(published);
        line.Object.SetActive(true);
        return line.Object;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        subsc.AddUnsub(EventBus.Subscribe<T>(gotEvents.Enqueue));
    }

    protected override void OnDisable() => subsc.UnsubAndClear();

    protected override void OnFrame()
    {
        if (Slide(ui_ItemGotContexts, 1, gotEvents.Count)) SetNewItem(gotEvents.Dequeue());
    }
}

public sealed class UI_StackNotice : UI_StackMsgs<ItemEventMsg>;
