/*
 * Builds the wallet window with three tabbed pages: the account, iron to tokens, and tokens to
 * iron. Each page method creates its screen object first, has Ref store the controls that the
 * screen works with in its fields, and attaches the screen together with a RecordWatcher that
 * resets it when the record is replaced. Changing values are shown through lambdas over the
 * screen's fields, while buttons and sliders call its methods. The two trading pages share their
 * frame through Trade, Side and TradeButton.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep;

public static class WalletLayout
{
    const string Iron = "items/iron_ore", Token = "icons/token";

    public static SceneObject Build()
    {
        // The order must match the names below, since a tab opens the page with its own index; the
        // first page is the one that starts visible.
        var shell = new UI_Shop { menus = [Account(), Exchange().Hidden(), BuyIron().Hidden()] };
        string[] names = ["WalletAccount", "WalletExchange", "WalletBuyIron"];
        var tabs = Tabs([.. names.Select((key, page) => Tab(key, () => shell.SetPageActive(page)))]);
        var window = Window("MenuWallet", Theme.Medium, tabs, Stack(shell.menus).Fill())
            .Header(Currency(UI_CurrencyTxt.CurrencyType.GoldenKey)).With(shell);

        // The exchange page closes with the window, so the wallet always opens on its first page.
        window.Deactivated += () => tabs.FindInChildren<Toggle>()!.IsOn = true;
        return window;
    }

    static SceneObject Account()
    {
        var screen = new UI_SolAccount();
        var info = Column(
            Panel(
                Emblem(Token, 128),
                Label("WalletTokensHeld").Tinted(Theme.Muted).Centered(),
                Row(Label().TextSize(40).Tinted(Theme.Gold).OneLine().Ref(out screen.balanceTxt),
                    IconButton("ui/refresh", screen.OnActive, 40)).Gap(Theme.Margin).Justify(Align.Center)).Justify(Align.Center).Fill(),
            Well(
                Caption("WalletAddress"),
                Row(Label().Plain().OneLine().Fill().Ref(out screen.tokenAccountTxt),
                    Button(Row(Icon("icons/copy"), Label("WalletCopy")), screen.CopyAccountToClipboard))).Gap(2)).Gap(12);
        var create = Panel(
            Emblem("icons/wallet", 128),
            Heading("WalletNoAccount").Centered(),
            Label("WalletIntro").Centered(),
            Row(Icon("items/mine_permit"), Caption("WalletNeedsPermit")).Justify(Align.Center),
            Actions(Button("WalletCreate", screen.CreateAccount).Primary().Ref(out screen.createAccountBtn)))
            .Gap(Theme.Margin).Justify(Align.Center);
        // The two share one place, and the screen's OnActive shows one of them. The lookup is a
        // component itself, so it is attached beside the screen.
        return Stack(info.Ref(out screen.AccountInfoObj), create.Ref(out screen.CreateAccountObj))
            .With(screen, screen.balance, new RecordWatcher { onReplaced = screen.RecordReplaced });
    }

    static SceneObject Exchange()
    {
        // Read once while the window is built, so PlayData must be in the global container by
        // then. It sets only the minimum; the screen reads the batch size itself in OnActive.
        var oneBatch = (int)SimpleInjectContainer.GetFromGlobal<PlayData>().props.Get("IronExchangeAmount");
        var screen = new UI_ExchangeCoin { IronExchangeMinimum = oneBatch };
        return Trade(
                Side(Iron, Number(() => screen.useAmount), Label("WalletIronHeld", () => screen.ironCount)),
                Side(Token, Number(() => screen.afterMarble), Label("WalletIronPerToken", () => screen.IronExchangeAmount)),
                Stack(
                    Stepper(Slider(screen.SliderValueChange, min: 1, whole: true).Ref(out screen.exchangeSlider))
                        .ShownIf(() => !screen.itemNotEnough),
                    Label("WalletNeedIron", () => screen.IronExchangeMinimum).Tinted(Theme.Refusal).Centered()
                        .ShownIf(() => screen.itemNotEnough)),
                Caption(() => screen.exchangeNotice),
                TradeButton("WalletDoExchange", screen.Exchange))
            .With(screen, new RecordWatcher { onReplaced = screen.RecordReplaced });
    }

    /// <summary>
    /// The slider stays disabled until a balance has loaded, because its upper limit comes from
    /// that balance.
    /// </summary>
    static SceneObject BuyIron()
    {
        var screen = new UI_BuyIron();
        var held = Row(Caption("WalletTokensHeld"), Caption(() => screen.AccountState)).Gap(4).Justify(Align.Center);
        return Trade(
                Side(Token, Number(() => screen.useMableAmount), held),
                Side(Iron, Number(() => screen.buyAmount), Label("WalletIronHeld", () => screen.IronCnt)),
                Stepper(Slider(screen.SliderValueChange, min: 1, whole: true).Ref(out screen.exchangeSlider)
                    .EnabledIf(() => screen.loaded)),
                Caption("WalletBuyNotice"),
                TradeButton("WalletDoBuy", screen.BuyIron))
            .With(screen, screen.balance, new RecordWatcher { onReplaced = screen.RecordReplaced });
    }

    /// <summary>
    /// The player pays given and receives got, so the two callers pass their iron and token sides
    /// in opposite order.
    /// </summary>
    static SceneObject Trade(SceneObject given, SceneObject got, SceneObject amount, SceneObject notice, SceneObject button) => Column(
        Panes(given.Fill(), Icon("ui/arrow", 48).Self(Align.Center), got.Fill()).Fill(),
        Well(amount.Height(Theme.SmallControlHeight)),
        notice.Centered(),
        Actions(button)).Gap(12);

    /// <summary>
    /// A note that is a label gets the small muted style; the row that BuyIron passes is not one
    /// and is used as built.
    /// </summary>
    static SceneObject Side(string icon, SceneObject amount, SceneObject note) => Panel(
        Emblem(icon, 104),
        amount.TextSize(36).Tinted(Theme.Gold).Centered(),
        note.Find<Label>() is null ? note : note.Small().Tinted(Theme.Muted).Centered()).Justify(Align.Center);

    /// <summary>
    /// The 1 is only displayed here; a missing key comes back as result 1 of the trade.
    /// </summary>
    static SceneObject TradeButton(string key, Action trade) =>
        Button(Row(Label(key), Cost(Icon("icons/golden_key"), Literal("1"))).Gap(Theme.Margin), trade).Primary();
}
