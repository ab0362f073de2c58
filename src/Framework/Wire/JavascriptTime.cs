/*
 * Converts between DateTime and Unix milliseconds by way of 100 ns ticks, 10,000 to the
 * millisecond. The way out drops any fraction of a millisecond; the way back gives local time.
 */
namespace VxNet2;

/// <summary>Time stamps in milliseconds since the Unix epoch.</summary>
public static class JavascriptTime
{
    public const long TIME_TICKS_MULTI = 10000, TICKS_PER_SECOND = 1000;

    public static readonly long DatetimeMinTimeTicks = DateTime.UnixEpoch.Ticks;

    public static long ToJavaScriptMilliseconds(DateTime dateTime) =>
        (dateTime.ToUniversalTime().Ticks - DatetimeMinTimeTicks) / TIME_TICKS_MULTI;

    public static DateTime ToDateTime(long ms) => DateTime.UnixEpoch.AddTicks(checked(ms * TIME_TICKS_MULTI)).ToLocalTime();
}
