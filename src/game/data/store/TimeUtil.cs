/*
 * Turns the calendar's clock into numbers and texts: the Unix stamps count from UTC, while the
 * login stamps spell out local time.
 */
namespace Starvane.Game;

/// <summary>The device's time as numbers and texts.</summary>
public static class TimeUtil
{
    public static readonly DateTime ZERO = new(1970, 1, 1);

    static TimeSpan SinceZero => App.Current.Calendar.UtcNow - ZERO;

    public static long CurrentMilliSecond() => SinceZero.Ticks / TimeSpan.TicksPerMillisecond;

    public static long UnixTimeStamp() => SinceZero.Ticks / TimeSpan.TicksPerSecond;

    public static string UnixTimeStampString() => UnixTimeStamp().ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The digits of the local time read as one number: 09:05:07 on 2 January 2030 gives
    /// 20300102090507. Subtracting two doesn't give a duration.
    /// </summary>
    public static long LoginTimeStamp() => long.Parse(LocalNow("yyyyMMddHHmmss"), CultureInfo.InvariantCulture);

    public static string LoginTimeStampString() => LocalNow("yyyy년MM월dd일HH시mm분ss초");

    static string LocalNow(string format) => App.Current.Calendar.Now.ToString(format, CultureInfo.InvariantCulture);
}
