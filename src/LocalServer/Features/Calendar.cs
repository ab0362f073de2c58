namespace Cinderdeep.LocalServer;

/// <summary>Raised for every account when a day begins, and for a new one. Players who are here then get their record afresh.</summary>
public readonly record struct DailyReset(Account Account);

/// <summary>Raised once when a week has begun, on Monday, before that day's resets.</summary>
public readonly record struct WeeklyReset;

/// <summary>Days and weeks by the server's local clock. Those that began while it was off count as one.</summary>
public sealed class Calendar : Feature
{
    sealed class LastReset
    {
        public int Day { get; set; }
    }

    /// <summary>Days since 1970.</summary>
    public int Today => (Server.Options.Time.GetLocalNow().Date - DateTime.UnixEpoch).Days;

    protected internal override void Install()
    {
        Hear<Ticked>(_ => Turn());
    }

    /// <summary>Clears the day's counters before it tells the others, who fill them afresh whatever their order.</summary>
    public void BeginDay(Account account)
    {
        var record = account.Record;
        record.GoldenKey = Math.Max(record.GoldenKey, (int)Tables.Setting("DailyGoldenKeys"));
        record.DayResetResource.Clear();
        Publish(new DailyReset(account));
    }

    // 1970 began on a Thursday.
    static int WeekOf(int day) => (day + 3) / 7;

    void Turn()
    {
        var (last, today) = (Server.Store.Shared<LastReset>().Day, Today);
        if (today <= last) return;
        Server.Store.Change<LastReset>().Day = today;
        if (last == 0) return;

        if (WeekOf(today) > WeekOf(last)) Publish(new WeeklyReset());
        foreach (var account in Server.Store.Accounts)
        {
            BeginDay(account);
            account.Save();
            account.Player?.SendRecord();
        }
    }
}
