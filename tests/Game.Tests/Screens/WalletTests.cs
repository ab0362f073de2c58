/*
 * Trades iron for tokens and back on the wallet screens and checks the account, the costs and the
 * ways a request can fail. Most tests open the wallet in the village and compare what the screen
 * shows with the account record and with the server's Ledger, which holds the token balances.
 * WithAccount prepares a player who already has iron, a wallet and a balance. The last test
 * replaces the balance service with a bare socket, so that it decides itself what is answered and
 * when.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Cinderdeep.LocalServer;
using static Cinderdeep.Tests.Playthrough;

namespace Cinderdeep.Tests;

public sealed class WalletTests
{
    const int Iron = 14201, Permit = UI_MinerAttendant.MineLicenseCode;

    [Fact]
    public void AnAccountIsCreatedAndIronGoesToTokensAndBack()
    {
        // The 70 iron carry the sums below: 60 go for 3 tokens and 10 stay; the 3 tokens buy 30
        // back, which makes 40.
        using var game = InVillage(account => account.GiveItem(Iron, 70));
        game.OpenMenu(Text("MenuWallet"));
        game.Picture("wallet-none");
        game.Click(Text("WalletCreate"));
        game.UntilShown(Text("NeedMinerLicense"));
        // Creation was refused for want of the permit, so the same button is tried again with
        // nothing else changed.
        game.Arrange(account => account.GiveItem(Permit, 1));
        game.Click(Text("WalletCreate"));
        game.Until(() => game.Find<UI_SolAccount>().AccountState == "0");
        game.Click(Text("WalletCopy"));
        game.Picture("wallet-account");
        Assert.Equal(game.Account.Record.SolAccount!.PublicKey, Device.Current.Clipboard);

        game.Click(Text("WalletExchange"));
        var exchange = game.Find<UI_ExchangeCoin>();
        Assert.Equal(20, exchange.useAmount);
        DragToEnd(game, exchange.exchangeSlider);
        game.Picture("wallet-exchange");
        game.Click(Text("WalletDoExchange"));
        game.UntilShown(Text("SucessExchange"));
        // The slider is gone because the 10 iron left are less than the 20 that an exchange starts
        // at.
        Assert.Equal((10, false), (game.User.CountableItems[Iron], exchange.exchangeSlider.IsRunning));
        game.Click(Text("WalletDoExchange"));
        game.UntilShown(Text("NotEnoughIron"));
        game.Picture("wallet-no-iron");

        game.Click(Text("WalletBuyIron"));
        var buy = game.Find<UI_BuyIron>();
        // Three tokens for 60 iron, so 20 iron make one token.
        game.Until(() => buy.AccountState == "3");
        DragToEnd(game, buy.exchangeSlider);
        game.Play(3);
        game.Picture("wallet-buy");
        Assert.Equal(30, buy.buyAmount);
        game.Click(Text("WalletDoBuy"));
        game.Until(() => buy.AccountState == "0");
        // Buying gives 10 iron per token, half of what a token cost: 3 tokens add 30 to the 10
        // still there.
        Assert.Equal((40, 1), (buy.IronCnt, game.User.GoldenKey));
        // The balance is now 0, so the same purchase has to fail.
        game.Click(Text("WalletDoBuy"));
        game.UntilShown(Text("TransactionFail"));
        game.AssertRecordsAgree();
        Assert.Empty(game.Clipped());

        // Leaves from the exchange tab, so that opening the wallet again shows whether it starts
        // on the account tab.
        game.Click(Text("WalletExchange"));
        game.Press(Key.Escape);
        game.OpenMenu(Text("MenuWallet"));
        Assert.True(game.Find<UI_SolAccount>().IsRunning);
    }

    [Theory]
    [InlineData("WalletExchange", "WalletDoExchange")]
    [InlineData("WalletBuyIron", "WalletDoBuy")]
    public void ATradeUnderWayBlocksTheNextAndAnUnknownResultEndsIt(string tab, string button)
    {
        using var game = WithAccount(tokens: 5);
        game.Click(Text(tab));
        // Without a golden key either trade is refused. The refused click comes first and must not
        // leave the screen busy.
        game.Account.Record.GoldenKey = 0;
        game.Click(Text(button));
        game.UntilShown(Text("NotEnoughGoldenKey"));
        game.Account.Record.GoldenKey = 3;
        // The exchange callback is set on one tab and the purchase callback on the other, so this
        // picks the one for the tab under test.
        var answer = game.Client.ToUserExchangeIronResultCallback ?? game.Client.BuyIronCallback!;

        // Hands the screen an answer that the server never sent. After 100 it counts a trade as
        // under way, so the next click must not cost a key and the count stays at 3.
        answer(100);
        game.Click(Text(button));
        game.Play(0.5f);
        Assert.Equal(3, game.Account.Record.GoldenKey);

        // A code the screen does not know has to end that trade as failed, or the click after it
        // would still be blocked.
        answer(77);
        Assert.True(game.Shows(Text("Fail")));
        game.Click(Text(button));
        game.UntilShown(Text("SucessExchange"));
    }

    [Fact]
    public void AnExchangeWhoseAnswerIsLostCountsOnceAndTheScreenGoesOn()
    {
        using var game = WithAccount(tokens: 0);
        game.Click(Text("WalletExchange"));
        var exchange = game.Find<UI_ExchangeCoin>();
        game.Click(Text("WalletDoExchange"));
        // The order matters: the server first carries out the exchange, then the client loses its
        // callback and the connection. Cutting first would lose the request instead of the answer.
        game.Server.Step(game.Client);
        game.Client.ToUserExchangeIronResultCallback = null;
        game.Server.Cut(HeroName);
        game.Until(() => !exchange.nowExchanging && game.IsPlaying);
        game.ExpectConnectionErrors();

        // One exchange takes 20 of the 100 iron. Had it been sent again after the reconnect, 60
        // would be left.
        Assert.Equal(80, exchange.ironCount);
        game.AssertRecordsAgree();
        game.Click(Text("WalletAccount"));
        game.Until(() => game.Find<UI_SolAccount>().AccountState == "1");
    }

    [Fact]
    public void AFailedBalanceRequestSaysSoAndCanBeRepeated()
    {
        // The record names a token account that the ledger has not opened, so the first balance
        // request fails.
        using var game = InVillage(account => account.Record.SolAccount = new() { PublicKey = "wallet", TokenAccountKey = "tokens" });
        game.OpenMenu(Text("MenuWallet"));
        game.UntilShown(Text("Fail"));
        Assert.False(game.Shows("Loading"));

        game.Server.Server.Feature<Ledger>().TryOpen("tokens");
        // The refresh button is found by its object name; Single fails if that name is missing or
        // used twice.
        game.Click(game.Find<UI_SolAccount>().Object.Tree().Single(part => part.Name == "ui/refresh"));
        game.Until(() => game.Find<UI_SolAccount>().AccountState == "0");
    }

    /// <summary>
    /// In the good row 12500000000 with 9 decimals makes 12.5. The bad rows are an error reply, an
    /// amount that is no number, absurd decimals, a page that is not JSON and a good body under
    /// status 500. A null body means that no answer is sent at all.
    /// </summary>
    [Theory]
    [InlineData(200, """{"result":{"context":{},"value":{"amount":"12500000000","decimals":9}}}""", 12.5)]
    [InlineData(200, """{"error":{"code":-32602}}""", null)]
    [InlineData(200, """{"result":{"value":{"amount":"NaN","decimals":9}}}""", null)]
    [InlineData(200, """{"result":{"value":{"amount":"1","decimals":-400}}}""", null)]
    [InlineData(200, "<html>", null)]
    [InlineData(500, """{"result":{"value":{"amount":"1","decimals":0}}}""", null)]
    [InlineData(200, null, null)]
    public void OnlyATimelyWellFormedAnswerIsABalanceAndFramesGoOnMeanwhile(int status, string? body, double? expected)
    {
        // Port 0 lets the system pick a free port, which is then written into the settings.
        using var ledger = new TcpListener(IPAddress.Loopback, 0);
        ledger.Start();
        using var game = new Playthrough(settings: settings => settings with { WalletRpcEndpoint = $"http://{ledger.LocalEndpoint}/" });
        List<double?> answers = [];
        Service<SolWallet>().GetTokenBalance("tokens", balance => answers.Add(balance?.Tokens));
        // Blocks until the request has connected, so the frame stepped next runs with the answer
        // still outstanding.
        using var caller = ledger.AcceptSocket();
        Runtime.Step(Stage.FrameSeconds);
        Assert.Empty(answers);

        // Moves the game's clock instead of waiting, so the request's time limit has to follow
        // that clock and be under 11 seconds.
        if (body is null) game.Time.Advance(TimeSpan.FromSeconds(11));
        else caller.Send(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} X\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        game.Until(() => answers.Count > 0);
        // Comparing the whole list also proves that the callback came only once.
        Assert.Equal([expected], answers);
    }

    static Playthrough WithAccount(int tokens)
    {
        var game = InVillage(account =>
        {
            account.GiveItem(Iron, 100);
            account.Record.SolAccount = new() { PublicKey = "wallet", TokenAccountKey = "tokens" };
        });
        var ledger = game.Server.Server.Feature<Ledger>();
        // Opening and booking happen inside the assertion, in that order. Both must come before
        // the menu is opened, because the wallet asks for the balance as it opens.
        Assert.True(ledger.TryOpen("tokens") && ledger.TryBook("tokens", tokens));
        game.OpenMenu(Text("MenuWallet"));
        return game;
    }

    /// <summary>
    /// Both callers count on this drag reaching the largest amount they can afford, as their sums
    /// are worked out from it.
    /// </summary>
    static void DragToEnd(Playthrough game, Slider slider)
    {
        game.Step();
        game.Drag(Stage.ScreenPoint(slider.Object), Stage.ScreenPoint(slider.Object) + new Vector2(400, 0));
    }
}
