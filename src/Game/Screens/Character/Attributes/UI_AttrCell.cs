using Vx.Data;

namespace Cinderdeep;

/// <summary>An attribute's points and the effect that they give, or in grey the first one that they could.</summary>
public sealed class UI_AttrCell : TableViewCell<AttrValuePair>
{
    [Inject] GameData gameData = null!;

    public Label attrDesc = null!;
    public Image icon = null!;
    public AttrValuePair data = null!;

    readonly InjectObj injectObj = new();

    public override void UpdateContent(AttrValuePair itemData)
    {
        data = itemData;
        injectObj.CheckInject(this);
        if (gameData.AttrInfo.Find(row => row.attr == data.name) is not { } row) return;

        // The row's points rather than the hero's, since the list may show a set that is not in use.
        var steps = new AttrSteps(gameData, row, data.val);
        attrDesc.Text = $"{steps.Heading()}\n{steps.Effect(Math.Max(steps.Reached, 0), row.stepDesc1, row.stepDesc2, row.stepDesc3)}";
        icon.Sprite = AttrIcons.Of(data.name);
    }

    public void ShowAttr() => EventBus.Publish(new UI_AttrDetailEvent { attr = data.name });
}
