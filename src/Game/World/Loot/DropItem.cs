/*
 * Shows a gain travelling to the player and publishes it as an ItemGotEvent on arrival. An Init
 * overload stores the gain, sets the name and starts Fly, which ends by handing the movement to
 * traceObj; when that reaches its target, AfterTrace publishes. A successful map change calls
 * AfterTrace early, so that a gain still in flight is not lost. OnEnable clears the item, so Init
 * has to come after the object is enabled.
 */
using System.Collections;
using Data;
using Vx.Data;

namespace Cinderdeep;

/// <summary>A gain on its way to the player: it is thrown out, rests, flies in, and is only then published.</summary>
public sealed class DropItem : Component
{
    const float ArcSeconds = 0.5f, RestSeconds = 1, TraceSpeed = 20;

    public TraceObj traceObj = null!;
    public Label itemNameTxt = null!;
    public TextSizer textSizer = null!;
    public SpriteRenderer nameBG = null!, icon = null!;
    public string? recordStr;

    readonly SubscribeObj subsc = new();
    Item? item;
    int gotCnt;
    Routine? flight;

    /// <summary>Throws gold.</summary>
    public void Init(Transform hostTf, Vector3 pos, string text, int count)
    {
        (item, gotCnt) = (null, count);
        SetName(text);
        flight = StartRoutine(Fly(hostTf, pos));
    }

    public void Init(Transform hostTf, Vector3 pos, Sprite? sprite, Item gained, int count, string? record)
    {
        (icon.Sprite, item, gotCnt, recordStr) = (sprite, gained, count, record);
        SetName(gained.Name.Text());
        flight = StartRoutine(Fly(hostTf, pos));
    }

    public void AfterTrace()
    {
        // Read before the next line clears the fields. A null item is what marks gold, so an item
        // drop needs a gained item.
        var gain = new ItemGotEvent { kind = item is null ? ItemGotEvent.Kind.Gold : ItemGotEvent.Kind.Item, item = item, count = gotCnt };
        (item, gotCnt) = (null, 0);
        Object.SetActive(false);
        EventBus.Publish(gain);
    }

    protected override void OnEnable()
    {
        subsc.AddUnsub(EventBus.Subscribe<MapChangeCode>(OnMapChange));
        item = null;
        SetName("ABCD");
    }

    // A mover left running would finish the next flight early, and publish a gain twice.
    protected override void OnDisable()
    {
        subsc.UnsubAndClear();
        (flight, traceObj.Enabled) = (null, false);
    }

    void OnMapChange(MapChangeCode code)
    {
        // The two Init methods set flight and OnDisable clears it, so a drop that is enabled but
        // not yet thrown publishes nothing.
        if (code == MapChangeCode.Success && flight is not null) AfterTrace();
    }

    void SetName(string text)
    {
        itemNameTxt.Text = text;
        textSizer.Refresh();
        nameBG.Size = textSizer.RectTransform.Size / Sprite.PixelsPerUnit + new Vector2(0.1f, 0.05f);
    }

    IEnumerator Fly(Transform hostTf, Vector3 start)
    {
        var lift = new Vector3(0, 2 + 2 * Rand.Value, 0);
        // Direction and distance are random, but the landing is at most 5 units from the start.
        var landing = start + (Rand.InsideUnitCircle * Rand.Range(1, 5)).WithZ();
        for (var t = 0f; t < ArcSeconds;)
        {
            t += Clock.DeltaTime;
            Transform.Position = UtilExt.BezierCurve(t / ArcSeconds, start, start + lift, landing + lift, landing);
            yield return null;
        }
        for (var t = 0f; t < RestSeconds; t += Clock.DeltaTime) yield return null;
        traceObj.Init(Transform.Position, hostTf, TraceSpeed);
    }
}
