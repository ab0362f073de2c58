/*
 * Pages through the open raids and shows the price of the next entry. Enabling the list asks for
 * the first page, and the arrows ask for the one after or before. Requests go through Request,
 * whose reply lands in GotRooms and replaces the rows.
 */
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>A page of the open raids, and what the next entry costs.</summary>
public sealed class UI_RaidList : FixNumTableController<RaidInfo>
{
    public const int PageSize = 10;

    [Inject] ClientWrapper ClientWrapper = null!;
    readonly InjectObj injectObj = new();

    public SceneObject NextBtn = null!, PreBtn = null!, freeCostObj = null!, costObj = null!;
    public Label gemCostTxt = null!, leftFreeCostTxt = null!;

    short _offset;

    public short Offset
    {
        get => _offset;
        private set
        {
            _offset = value;
            // The first page has nothing before it, so the back arrow goes with offset 0.
            PreBtn.SetActive(value > 0);
        }
    }

    public void Next() => Request(Offset + PageSize);

    public void Pre() => Request(Math.Max(Offset - PageSize, 0));

    protected override void OnEnable()
    {
        injectObj.CheckInject(this);
        // Stays hidden until the reply tells how many rows there are.
        NextBtn.SetActive(false);
        Request(0);

        // Entries made today, or 0 if none is recorded. With 3 free entries and 1 made, the text
        // says 2 left; from the third on, the gem price for that count is shown.
        var made = ClientWrapper.client.UserInfo.DayResetResource.GetValueOrDefault(RaidRules.EntryCounter);
        var isFree = made < RaidRules.FreeEntries;
        if (isFree) leftFreeCostTxt.Text = EtcStr.FindStr("LeftFreeEnterCount", RaidRules.FreeEntries - made);
        else gemCostTxt.Text = $"{RaidRules.EntryGems(made)}";
        freeCostObj.SetActive(isFree);
        costObj.SetActive(!isFree);
    }

    void Request(int offset)
    {
        // Set before the request, which sends the stored offset.
        Offset = (short)offset;
        ClientWrapper.client.ToUserRaidRoomListCallback = GotRooms;
        ClientWrapper.client.GetRaidRoomList(Offset);
    }

    void GotRooms()
    {
        tableData = ClientWrapper.client.raidInfos;
        UpdateContents();
        Get<ScrollView>().Offset = Vector2.Zero;
        // A full page is the sign that more may follow: 10 rows show the arrow, 7 hide it. With
        // exactly 10 raids the next page is empty.
        NextBtn.SetActive(tableData.Count == PageSize);
    }
}
