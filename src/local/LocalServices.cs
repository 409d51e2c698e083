using System.Security.Cryptography;

namespace Starvane.Local;

/// <summary>The stand-ins for a phone's services, installed in one game. They need no set-up and end with the game.</summary>
public sealed class LocalServices
{
    const int MaxReplyBytes = 1 << 20;

    LocalServices(App app, Quorl_AppHelper_Setting settings, IDesktop desktop, Outages outages)
    {
        Outages = outages;
        app.Set(settings);
        app.Set<INetwork>(Outages);

        LogFile = app.Find<LogFile>() ?? app.Set(new LogFile(app.Folder, app.Logger));
        Events = app.Set(new EventLog(app.Folder, app.Logger));
        app.Set<ICrashReporter>(LogFile);
        app.Set<IAnalytics>(new LocalAnalytics(Events));
        app.Set<ISocial>(new LocalSocial(Events));
        app.Set<IProductAnalytics>(new LocalProductAnalytics(Events));
        app.Set<IAttribution>(new LocalAttribution(app, Events));

        bool inside = settings.ServicesFolder == "";
        string folder = inside ? app.Folder.PathOf("services") : Path.GetFullPath(settings.ServicesFolder);
        Database = app.Set(new ServicesDatabase(folder, app.Logger, inside ? app.Folder.IsInPlace : null));
        Storage = new LocalStorage(Path.Combine(folder, "storage"), Outages);
        var cloud = new LocalCloud(Database, Outages);
        string account = settings.Account == "" ? Environment.UserName : settings.Account;
        app.Set<ICloud>(cloud);
        app.Set<ICloudDatabase>(cloud);
        app.Set<ICloudStorage>(Storage);
        app.Set<IRemoteConfig>(new LocalRemoteConfig(cloud));
        app.Set<IGameServices>(new LocalGameServices(app, account, Database, Outages));

        // The request queue keeps the time limit itself, in frames.
        Web = new LocalWeb(Outages);
        LocalRanking.Install(app, settings, Database, Web);
        app.Set(new HttpClient(Web) { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = MaxReplyBytes });

        var opener = new LocalOpener(desktop, settings.Url_Review);
        app.Set<ILinkOpener>(opener);
        app.Set<IReviewFlow>(opener);
        app.Set<IAndroidSystem>(Android = new LocalAndroid(app));
        app.Set<INotifications>(Notifications = new LocalNotifications(app, desktop));
        app.Set<IAdMediation>(Ads = new LocalAds(app, Outages));
    }

    public Outages Outages { get; }
    public LogFile LogFile { get; }
    public EventLog Events { get; }
    public ServicesDatabase Database { get; }
    public LocalStorage Storage { get; }
    public LocalWeb Web { get; }
    public LocalAndroid Android { get; }
    public LocalNotifications Notifications { get; }
    public LocalAds Ads { get; }

    /// <summary>Gets ready on another thread what the services and the log are slow to use first: networking, hashes, the time zone.</summary>
    public static void WarmUp() => Task.Run(() =>
    {
        new SocketsHttpHandler().Dispose();
        LocalGameServices.IdOf("");
        RandomNumberGenerator.GetHexString(2);
        DateText.Stamp(DateTime.Now);
    });

    /// <summary>Gives a game its settings and every service that the toolkit asks for. Call it before the first scene.</summary>
    public static LocalServices Install(App app, Quorl_AppHelper_Setting settings, IDesktop desktop, Outages? outages = null)
    {
        Directory.CreateDirectory(app.Folder.Location);
        var services = app.Set(new LocalServices(app, settings, desktop, outages ?? new()));

        // Made now, so that there is a place to publish a configuration or a patch before the game has stored anything.
        var prepared = services.Database.Run(_ => Directory.CreateDirectory(services.Storage.Folder));
        Quorl_AppHelper.WhenDone(prepared, $"{services.Database.FilePath} cannot be used");
        return services;
    }
}
