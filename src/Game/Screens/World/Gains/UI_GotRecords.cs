/*
 * Writes gains as lines of text into ten copies of one prototype line, made on the first frame.
 * Text arrives either ready-made, as a GotItemStr on the bus, or as a GotRecord that AddRecord
 * puts into words. Both end in AddLine, which takes the next line and gives it its text and five
 * seconds.
 */
using Vx.Data;
using VxNet2;
using static VxNet2.GotRecord;

namespace Cinderdeep;

/// <summary>A log of the last ten gains, each of which fades by itself.</summary>
public sealed class UI_GotRecords : Component
{
    const int maxCnt = 10, ShownSeconds = 5;

    [Inject] GameData gameData = null!;

    public UI_ChatLine recordLinesProto = null!;
    public LayoutGroup recordLineContainer = null!;

    readonly List<UI_ChatLine> Linelist = [];
    readonly Queue<UI_ChatLine> usedLines = [];
    readonly SubscribeObj subsc = new();

    /// <summary>
    /// Gold and experience show their amount, items only their name, which is looked up by the
    /// record's code.
    /// </summary>
    public void AddRecord(GotRecord record) => AddLine(record.type switch
    {
        RecordType.Gold => EtcStr.FindStr("GoldRecord", record.val),
        RecordType.Exp => EtcStr.FindStr("ExpRecord", record.val),
        RecordType.EquipmentItem or RecordType.CountableItem => EtcStr.FindStr("ItemRecord", gameData.itemDic[record.code].Name),
        _ => "",
    });

    public void AddLine(string text) => UI_ChatLine.TakeNext(Linelist, usedLines).Init(text, ShownSeconds);

    protected override void OnEnable() => subsc.AddUnsub(EventBus.Subscribe<GotItemStr>(gain => AddLine(gain.str)));

    protected override void OnDisable() => subsc.UnsubAndClear();

    protected override void OnFirstFrame()
    {
        // gameData is null until this call.
        SimpleInjectContainer.Current.Inject(this);
        recordLinesProto.Object.SetActive(false);
        Linelist.AddRange(recordLinesProto.HiddenCopies(recordLineContainer.Transform, maxCnt));
    }
}
