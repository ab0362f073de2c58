/*
 * Builds the HUD's objects once and wires them to the components that keep them up to date. Kit
 * calls create the labels and images, and Ref stores them in those components' fields, so nothing
 * here has to be looked up again later. One UI_BuffInfoPopup is shared by the buff cells and by
 * the pop-up's own tree, which is how a click on a cell reaches the card. The plate and the
 * currencies go into scene.Hud, the pop-up into scene.Notices.
 */
using static Cinderdeep.Kit;
using static Cinderdeep.UI_CurrencyTxt;

namespace Cinderdeep;

/// <summary>The status plate with the buffs under it, and the currencies. Only a buff catches the pointer.</summary>
public static class HudLayout
{
    /// <summary>
    /// Besides the cell's size, this sets the height of the buff row and how far the card hangs
    /// below the cell's corner: 38 + 6 = 44.
    /// </summary>
    const float BuffSize = 38;

    // Each currency's icon overhangs its pill on the left, so the pills stand far enough apart for it to read as its own.
    const float CurrencyGap = 20;

    public static void Build(GameScene scene)
    {
        // Created before the tree, since the calls below write into their fields and the buff cell
        // takes the pop-up.
        var status = new UI_HostStatus { buffList = new() };
        var popup = new UI_BuffInfoPopup();
        var badge = Picture("ui/level_badge")
            .With(Label().TextSize(19).Outlined().OneLine().Centered().Cover(new Edges(9, 9, 36, 26)).Ref(out status.levelTxt));
        // The table's own image would take presses in the gaps between the buffs, so its raycast
        // is turned off.
        var buffs = Table(status.buffList, Buff(popup), columns: 0).Set<Image>(area => area.RaycastTarget = false);

        scene.Hud.With(
            Box(
                Bars(status).At(Anchor.TopLeft, 48, 4),
                badge.At(Anchor.TopLeft),
                buffs.Size(256, BuffSize).At(Anchor.TopLeft, 84, 88)).Named("Status").Size(344, 124).At(Anchor.TopLeft, 10, 6).With(status),
            Row(Currency(CurrencyType.Gold, counts: true), Currency(CurrencyType.Gem, counts: true), Currency(CurrencyType.GoldenKey))
                .Named("Currencies").Gap(CurrencyGap).At(Anchor.Top, -40, 12));
        scene.Notices.With(BuffInfo(popup));
    }

    /// <summary>
    /// Health and shield share one gauge. The shield's fill is as long as both together and health
    /// lies over it, so the shield reads as the strip beyond the health.
    /// </summary>
    static SceneObject Bars(UI_HostStatus status) => Column(
            Row(
                Label().Plain().OneLine().Outlined().Fill().Ref(out status.hostName),
                Icon("icons/exp", 20),
                Label().Small().OneLine().Tinted(Theme.Muted).With(new UI_CurrencyTxt { Currency = CurrencyType.Exp })).Gap(4).Height(22),
            Gauge(Color.Rgb(0xdfe9ff), out status.shieldImg, 24)
                .With(Bar(Color.Rgb(0xe8484a)).Ref(out status.healthImg), Reading(out status.hpAndShieldTxt, 16)),
            Gauge(Color.Rgb(0x3fa4e8), out status.expGagugeImg, 18).With(Reading(out status.expTxt, 14)))
        .On("ui/status").Pad(new Edges(38, 10, 6, 8)).Gap(1).Size(296, 80);

    static SceneObject Reading(out Label label, float size) =>
        Label().TextSize(size).Outlined().OneLine().Centered().Cover().Ref(out label);

    /// <summary>
    /// The dark picture is inset by 4 over a gold one inset by 1, which leaves a gold rim 3 wide.
    /// Its radial fill lets the rim run round the cell.
    /// </summary>
    static SceneObject Buff(UI_BuffInfoPopup popup)
    {
        var cell = new BuffCell { buffInfoPopup = popup };
        return Box(
                Picture("ui/buff").Tinted(Theme.Gold).Cover(1).Set<Image>(image => image.FillMethod = FillMethod.Radial)
                    .Ref(out cell.backImg),
                Picture("ui/buff").Tinted(Theme.Night).Cover(4),
                Icon().Cover(4).Ref(out cell.frontImg))
            .Named("Buff").On("ui/buff").Tinted(Theme.Night).Size(BuffSize).With(cell).OnClick(cell.Click);
    }

    // The root is a point, which a cell moves onto its own top-left corner.
    static SceneObject BuffInfo(UI_BuffInfoPopup popup)
    {
        var card = Panel(
            Row(
                Icon(size: 48).Ref(out popup.icon),
                Column(Heading().Ref(out popup.skNameTxt), Caption().Plain().OneLine().Ref(out popup.casterNameTxt)).Gap(0).Fill()).Gap(12),
            Divider(),
            Label().Tinted(Theme.Gain).Ref(out popup.descTxt),
            Row(Icon("icons/time", 22), Label().Ref(out popup.leftTimeTxt), Caption("BuffSecondsLeft")).Gap(6));
        return Box(card.Width(288).At(Anchor.TopLeft, 0, BuffSize + 6)).Named("BuffInfo").Size(0).With(popup).Hidden();
    }
}
