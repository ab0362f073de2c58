/*
 * Opens token accounts, lets tokens leave them, and trades iron for tokens in both directions at
 * the price of one golden key per trade. Tokens are booked in the Ledger feature under the
 * record's TokenAccountKey, while iron and keys belong to the Account, so a trade has to change
 * both. Selling takes the iron and key before booking and gives them back if the booking fails;
 * buying books first and takes the key afterwards.
 */
namespace Cinderdeep.LocalServer;

/// <summary>Token accounts and trades of iron and tokens. A trade is booked in one step, so a lost connection cannot split it.</summary>
sealed class Wallet : Feature
{
    const int Iron = GameClient.IronItemCode, KeyLength = 44;
    const string KeyLetters = "123456789ABCDEFGHJKLMNPQRSTUVWXYZabcdefghijkmnopqrstuvwxyz";

    enum Creation { Success, AlreadyExists, Failed, NeedsPermit }

    enum Withdrawal { Success, NoAccount, Failed }

    enum Purchase { Success, NoKey, NoAccount, Failed }

    /// <summary>
    /// The numeric value is what the client receives, so the order matters: NoIron is 2, UnderWay
    /// 100 and Returned 101.
    /// </summary>
    enum Sale { Success, NoKey, NoIron, BadAmount, NoAccount, UnderWay = 100, Returned }

    Ledger Ledger => Server.Feature<Ledger>();

    protected internal override void Install()
    {
        On(RequestKind.UserSolOperation, (player, request) =>
        {
            var op = request.Choice<SolOperation.SolOpCode>();
            var reply = new Reply(ReplyKind.ToUserSolResult).U8((byte)op);
            // Any operation other than account creation is handled as a withdrawal, which reads
            // the address before the amount.
            if (op == SolOperation.SolOpCode.SolCodeCreateAccount) Create(player.Record, reply);
            else reply.U8((byte)Withdraw(player.Record, request.Str(), request.U32()));
            player.Send(reply);
        });
        On(RequestKind.UserExchangeIronForBlueMarble, (player, request) => Report(player, SellIron(player, request.I32())));
        On(RequestKind.UserBuyIron, (player, request) =>
        {
            var result = BuyIron(player.Account, request.I32());
            player.Send(new Reply(ReplyKind.ToUserBuyIron).U8((byte)result).I32(player.Account.CountOf(Iron)).I32(player.Record.GoldenKey));
        });
    }

    static string NewKey() => string.Concat(Enumerable.Range(0, KeyLength).Select(_ => KeyLetters[Rand.Range(0, KeyLetters.Length)]));

    static void Report(Player player, Sale result)
    {
        var (keys, iron) = (player.Record.GoldenKey, player.Account.CountOf(Iron));
        player.Send(new Reply(ReplyKind.ToUserExchangeIronResult).U8((byte)result).I32(keys).I32(iron));

        // The client takes no counts from a refusal.
        if (result == Sale.Returned) player.SendRecord();
    }

    void Create(UserInfo record, Reply reply)
    {
        var made = new SolAccount { PublicKey = NewKey(), TokenAccountKey = NewKey() };
        // TryOpen stands last, so the ledger is touched only when the record has no account yet
        // and the permit is held.
        var result = record.SolAccount is not null ? Creation.AlreadyExists
            : !record.HasLevelItems.ContainsKey(PrivateMine.Permit) ? Creation.NeedsPermit
            : Ledger.TryOpen(made.TokenAccountKey) ? Creation.Success : Creation.Failed;
        reply.U8((byte)result);
        if (result != Creation.Success) return;
        record.SolAccount = made;
        reply.Str(made.PublicKey).Str(made.TokenAccountKey);
    }

    // The address lies outside this ledger, so the tokens just leave it.
    Withdrawal Withdraw(UserInfo record, string address, uint tokens) =>
        record.SolAccount is not { } own ? Withdrawal.NoAccount
        : address != "" && tokens > 0 && Ledger.TryBook(own.TokenAccountKey, -tokens) ? Withdrawal.Success
        : Withdrawal.Failed;

    Sale SellIron(Player player, int iron)
    {
        var (account, batch) = (player.Account, (int)Tables.Setting("IronExchangeAmount"));
        if (account.Record.SolAccount is not { } own) return Sale.NoAccount;
        // Only whole batches sell: with a batch of 100, 300 iron brings 3 tokens and 250 is
        // refused.
        if (iron <= 0 || batch <= 0 || iron % batch != 0) return Sale.BadAmount;
        if (account.Record.GoldenKey < 1) return Sale.NoKey;
        if (!account.TryPay(goldenKeys: 1, items: (Iron, iron))) return Sale.NoIron;

        // This report already shows the iron and key deducted; the one made from the returned
        // result gives the outcome.
        Report(player, Sale.UnderWay);
        if (Ledger.TryBook(own.TokenAccountKey, iron / batch)) return Sale.Success;
        account.Give(goldenKeys: 1);
        account.GiveItem(Iron, iron);
        return Sale.Returned;
    }

    Purchase BuyIron(Account account, int tokens)
    {
        if (account.Record.SolAccount is not { } own) return Purchase.NoAccount;
        if (account.Record.GoldenKey < 1) return Purchase.NoKey;
        // Booking is the last step that can refuse, so a failure here costs neither key nor
        // tokens.
        if (tokens <= 0 || !Ledger.TryBook(own.TokenAccountKey, -tokens)) return Purchase.Failed;
        account.TryPay(goldenKeys: 1);
        account.GiveItem(Iron, tokens * GameClient.IronPerToken);
        return Purchase.Success;
    }
}
