/*
 * Builds the window of the look shop: the look editor with a price and a button under the preview,
 * and a confirmation over it. Changes in the editor reach CostCheck through OnChange, and the
 * price rows read the result from the screen. The confirmation follows showConfirm, and a replaced
 * player record goes to RecordReplaced.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep;

public static class LookShopLayout
{
    public static SceneObject Build()
    {
        var screen = new UI_UnitVisualShop();
        screen.unitVisual.OnChange += screen.CostCheck;
        var checkout = Column(
            Well(Stat("LookShopCost", Price(screen)), Caption("LookShopNote")).Gap(4),
            Button("LookShopChange", screen.ShowConfirm).Primary());
        var confirm = Window("LookShopTitle", Theme.Dialog,
                Column(Label("LookShopQuestion").Centered(), Price(screen).Justify(Align.Center)).Pad(8, 16).Gap(12),
                Actions(Button("Cancel", screen.HideConfirm), Button("Confirm", screen.ConfirmClick).Primary()))
            .OnClose(screen.HideConfirm).ShownIf(() => screen.showConfirm);
        return Window("LookShopTitle", Theme.Large, LookEditorLayout.Build(screen.unitVisual, checkout))
            .Header(Currency(UI_CurrencyTxt.CurrencyType.Gem))
            .With(screen, new RecordWatcher { onReplaced = screen.RecordReplaced }).With(confirm);
    }

    /// <summary>
    /// Called twice, for the checkout and the confirmation; both rows read the same cost, so they
    /// agree.
    /// </summary>
    static SceneObject Price(UI_UnitVisualShop screen) => Row(
        Label("LookShopFree").Tinted(Theme.Gain).OneLine().ShownIf(() => screen.IsFree),
        Cost(Icon("icons/gem"), Number(() => screen.cost)).ShownIf(() => !screen.IsFree)).Height(Theme.IconSize);
}
