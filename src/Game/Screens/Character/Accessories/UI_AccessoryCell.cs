namespace Cinderdeep;

/// <summary>An accessory in a list of the crafting window.</summary>
public sealed class UI_AccessoryCell : TableViewCell<int>
{
    public UI_CraftItemContext context = null!;

    /// <summary>The list's detail pane, if it has one. The cell of the accessory in there is highlighted.</summary>
    public UI_CraftItemContext? detail;

    public SceneObject highlight = null!;

    public override void UpdateContent(int itemData) => context.Init(itemData);

    protected override void OnLateFrame() => highlight.SetActive(detail is { IsRunning: true } && detail.itemIndex == context.itemIndex);
}
