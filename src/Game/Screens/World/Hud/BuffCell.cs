using VxNet2;

namespace Cinderdeep;

/// <summary>A buff's icon, in a frame that empties as the buff runs out.</summary>
public sealed class BuffCell : TableViewCell<BuffState>
{
    [Inject] GameData gameData = null!;
    [Inject] AddressableStore addressableStore = null!;
    [Inject] ClientWrapper cw = null!;

    public Image backImg = null!, frontImg = null!;
    public UI_BuffInfoPopup buffInfoPopup = null!;

    readonly InjectObj injectObj = new();
    BuffState buffState = null!;

    float ShareLeft => buffState.maxTime > 0 ? buffState.SecondsLeft() / buffState.maxTime : 0;

    public override void UpdateContent(BuffState itemData)
    {
        base.UpdateContent(itemData);
        injectObj.CheckInject(this);
        buffState = itemData;
        frontImg.Sprite = buffState.Source(gameData, addressableStore).Icon;
        frontImg.FillAmount = backImg.FillAmount = ShareLeft;
    }

    public void Click()
    {
        buffInfoPopup.Transform.Position = Transform.Position;
        buffInfoPopup.SetDate(buffState);
    }

    protected override void OnFrame()
    {
        // A renewed buff replaces its entry in the record without the list being filled again.
        buffState = cw.client.UserInfo?.BuffStates.GetValueOrDefault(buffState.layerCode) ?? buffState;
        backImg.FillAmount = ShareLeft;
    }
}
