namespace Starvane.Game;

public sealed partial class Quorl_AppHelper
{
    /// <summary>The game clock.</summary>
    public TimeData Time_PST { get; } = new();

    /// <summary>Asks the world-clock service for the time; a usable reply synchronises the game clock.</summary>
    public void LoadWorldTime()
    {
        if (!IsMobile || !isInternetConnected)
            return;

        NetRequestUrl(Settings.url_worldtime, null, (success, reply) =>
        {
            if (success && reply is Dictionary<string, object?> fields && fields.TryGetValue("unixtime", out object? seconds))
                Time_PST.SetServerTime(PlainJson.Text(seconds));
        });
    }

    /// <summary>A clock eight hours behind UTC that, once it knows the world time, ignores changes to the device's clock.</summary>
    public sealed class TimeData
    {
        const double TrustedDriftSeconds = 30;

        // About 1,900 years: beyond that, date arithmetic could leave the calendar.
        const double MaxUnixSeconds = 6e10;

        static readonly TimeSpan BehindUtc = TimeSpan.FromHours(8);

        DateTime check_server_time;
        double setSinceTime;

        public bool isServerTime { get; set; }

        public DateTime now => isServerTime
            ? check_server_time.AddSeconds(App.Clock.RealTime - setSinceTime)
            : Behind(App.Calendar.UtcNow);

        /// <summary><see cref="now"/> as an event time or an ad key.</summary>
        public string Stamp => DateText.Stamp(now);

        /// <summary>Synchronises from seconds since 1970. A text that is not such a number changes nothing.</summary>
        public void SetServerTime(string timeStr)
        {
            if (!double.TryParse(timeStr, NumberStyles.Float, CultureInfo.InvariantCulture, out double seconds)
                || seconds is not (> -MaxUnixSeconds and < MaxUnixSeconds))
            {
                Log.Warning("The world time is not a usable number.");
                return;
            }

            var world = DateTime.UnixEpoch.AddSeconds(seconds);
            var device = App.Calendar.UtcNow;
            check_server_time = Behind(Math.Abs((device - world).TotalSeconds) < TrustedDriftSeconds ? device : world);
            setSinceTime = App.Clock.RealTime;
            isServerTime = true;
        }

        static DateTime Behind(DateTime utc) => DateTime.SpecifyKind(utc - BehindUtc, DateTimeKind.Unspecified);
    }
}
