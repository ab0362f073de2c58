/*
 * Lets the player choose how many of one item to make, and orders them from the server. Init loads
 * the item, LimitSlider derives the allowed range from the funds held, and SliderValueChange turns
 * the slider's value into the count and the texts. CreftClick sends that count and passes a
 * successful reply to the result view. Meanwhile OnFrame watches the funds and repeats the last
 * two steps when they change.
 */
using Data;
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>The panel that makes a number of one accessory.</summary>
public sealed class UI_CraftItemCraftPart : ZenMonoBase
{
    [Inject] GameData gameData = null!;
    [Inject] ClientWrapper cw = null!;
    [Inject] AddressableStore ads = null!;
    [Inject] PlayData playData = null!;
    [Inject] UI_ErrorToast errToast = null!;

    public UI_CraftItemResult craftItemResult = null!;
    public Image icon = null!, matIcon = null!, goldIcon = null!;
    public Label itemName = null!, itemStatDesc = null!, unitPrice = null!;
    public Label matState = null!, goldState = null!, makingItemCountTxt = null!;
    public Slider countSlider = null!;
    public bool ShowItemDetail, maxFirst;

    /// <summary>
    /// Null until Init, which must therefore run before the panel becomes active and OnFrame reads
    /// the material held.
    /// </summary>
    public Item item = null!;

    readonly PropertiesData properties = new();
    int count;
    (long Gold, int Material) shownFunds;

    int MatEach => (int)playData.props.Get("ItemCraftMatCount");

    long GoldEach => (long)playData.props.Get("ItemCraftGoldCost");

    /// <summary>
    /// Material missing from the record counts as 0.
    /// </summary>
    int MatHeld => cw.client.UserInfo.CountableItems.GetValueOrDefault(item.matItemCode);

    long GoldHeld => cw.client.UserInfo.Gold;

    public void Init(Item toMake)
    {
        CheckInjectAndInit();
        item = toMake;
        if (ShowItemDetail)
        {
            properties.Clear();
            properties.ApplyProps(gameData, 1, item.propCode, gameData.EquipmentProp);
            (itemName.Text, itemStatDesc.Text) = (item.Name.Text(), gameData.DescribeStats(properties));
            icon.Sprite = ads.GetSprite(item.TotalIconPath);
        }
        var material = gameData.itemDic[item.matItemCode];
        (goldIcon.Sprite, matIcon.Sprite) = (GlobalSetting.Instance.GoldSprite, ads.GetSprite(material.TotalIconPath));
        unitPrice.Text = EtcStr.FindStr("CraftUnitPrice", material.Name, MatEach, GoldEach);
        LimitSlider();
        // The direct call refreshes the texts even if the slider already had this value.
        SliderValueChange(countSlider.Value = maxFirst ? countSlider.MaxValue : countSlider.MinValue);
    }

    /// <summary>
    /// With 3 material each, 10 held and a count of 2, the text is 6/10. The colour tells only
    /// whether one item is affordable, whatever the count.
    /// </summary>
    public void SliderValueChange(float value)
    {
        count = (int)value;
        (matState.Text, goldState.Text) = ($"{MatEach * count}/{MatHeld}", $"{GoldEach * count}/{GoldHeld}");
        (matState.Color, goldState.Color) = (Shade(MatHeld >= MatEach), Shade(GoldHeld >= GoldEach));
        makingItemCountTxt.Text = $"{count}";

        static Color Shade(bool enoughForOne) => enoughForOne ? Theme.Cream : Theme.Refusal;
    }

    public void SetMaxCount() => countSlider.Value = countSlider.MaxValue;

    public void CreftClick()
    {
        // The count is 0 when not even one item is affordable.
        if (count == 0)
        {
            errToast.Refuse("NotEnoughMat", Color.White);
            return;
        }
        // Set before the request goes out, so that the reply finds it.
        cw.client.ToUserMakeItemResultCallback = (result, indexes) =>
        {
            switch (result)
            {
                case 0: craftItemResult.Show(indexes!); break;
                case 2: errToast.Refuse("NotEnoughCraftItemSpace", Color.White); break;
                case 3: errToast.Refuse("NotEnoughMat", Color.White); break;
                case 4: errToast.Refuse("NotEnoughGold", Color.White); break;
            }
        };
        // The cast relies on MaxPerCraft fitting in a byte.
        cw.client.MakeItem(item.code, (byte)count);
    }

    protected override void OnFrame()
    {
        // The null check must precede the comparison, which reads the record.
        if (cw.client.UserInfo is null || shownFunds == (GoldHeld, MatHeld)) return;
        LimitSlider();
        SliderValueChange(countSlider.Value);
    }

    /// <summary>
    /// With gold for 3 and material for 5, the slider runs from 1 to 3, or to MaxPerCraft if that
    /// is lower. With nothing affordable both ends are 0. A cost of 0 also gives 0, which avoids a
    /// division by zero.
    /// </summary>
    void LimitSlider()
    {
        shownFunds = (GoldHeld, MatHeld);
        var affordable = GoldEach == 0 || MatEach == 0 ? 0 : Math.Min(GoldHeld / GoldEach, MatHeld / MatEach);
        (countSlider.MaxValue, countSlider.MinValue) = (Math.Min(affordable, AccessoryRules.MaxPerCraft), Math.Min(affordable, 1));
    }
}
