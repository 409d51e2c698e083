using System.Text.Json;
using Starvane.Local;

namespace Starvane.Testing;

/// <summary>A line of the event log.</summary>
public sealed record SentEvent(string To, string Name, JsonElement Params)
{
    /// <summary>A parameter's text, whatever its type.</summary>
    public string this[string parameter] => Params.GetProperty(parameter).ToString();

    public IEnumerable<string> Keys => Params.EnumerateObject().Select(parameter => parameter.Name);

    public static SentEvent Parse(string line)
    {
        var json = JsonElement.Parse(line);
        return new(json.Text("to"), json.Text("name"), json.GetProperty("params"));
    }
}

// The world outside the game. Opened links and desktop notifications are on the Device.
public sealed partial class Harness
{
    readonly List<string> eventLines = [];

    /// <summary>
    /// The shipped settings, to change before a launch. Two games with one <c>ServicesFolder</c> share their cloud.
    /// The platform is the <see cref="Device"/>'s.
    /// </summary>
    public Quorl_AppHelper_Setting Settings { get; } = TestSettings();

    /// <summary>The services that fail, now and after a relaunch.</summary>
    public Outage Down { get => Outages.Down; set => Outages.Down = value; }

    public LocalServices Services => App.Get<LocalServices>();

    public Quorl_AppHelper Toolkit => App.Persistent<Quorl_AppHelper>();

    public string ServicesFolder => Settings.ServicesFolder == "" ? Path.Combine(Folder, "services") : Settings.ServicesFolder;

    Outages Outages { get; } = new();

    /// <summary>What one destination was sent since <see cref="ForgetEvents"/>. "product" gets every analytics event.</summary>
    public IEnumerable<SentEvent> Events(string? name = null, string to = "product") =>
        eventLines.Select(SentEvent.Parse).Where(sent => sent.To == to && (name == null || sent.Name == name));

    public Harness ForgetEvents()
    {
        eventLines.Clear();
        return this;
    }

    /// <summary>Turns on the banner and the interstitial, which are off as shipped. Call it before the launch.</summary>
    public Harness WithAllAds()
    {
        Settings.AD_ID_AOS_Banner = Settings.AD_ID_iOS_Banner = "banner";
        Settings.AD_ID_AOS_Interstitial = Settings.AD_ID_iOS_Interstitial = "interstitial";
        return this;
    }

    /// <summary>Starts the toolkit and its services as the title does, for a game that was launched bare.</summary>
    public Harness StartServices()
    {
        Toolkit.InitHelper(DeveloperMode, null);
        Step();
        AppDataMgr.Instance.StartRoutine_Enum(Name_Routine.HelperLoadSDK);
        return Until(() => !AppDataMgr.Instance.isRunning_Routine(Name_Routine.HelperLoadSDK));
    }

    /// <summary>Sits through the ad that is showing, until the game has its answer.</summary>
    public Harness WatchAd()
    {
        Await<Intermission>(1);
        return Step(1, Intermission.Seconds).Wait(0.6f);
    }

    /// <summary>Closes the ad that is showing early, and waits until the game has its answer.</summary>
    public Harness SkipAd() => Step().Press("close ad").Wait(0.6f);

    /// <summary>Puts a document into the realtime database. The game need not be running.</summary>
    public void Publish(string path, string json) => InCloud(cloud => cloud.Write(path, json)).Wait();

    public string? CloudDocument(string path) => InCloud(cloud => cloud.Read(path)).Result;

    /// <summary>Puts a file into the cloud storage.</summary>
    public void PublishFile(string path, byte[] bytes)
    {
        string file = Path.Combine(ServicesFolder, "storage", path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }

    static Quorl_AppHelper_Setting TestSettings()
    {
        var settings = SettingsLoader.Load(environment: _ => null);
        settings.Account = "Tester";
        return settings;
    }

    T InCloud<T>(Func<LocalCloud, T> work) => work(new(app?.Find<ServicesDatabase>() ?? new(ServicesFolder), new()));

    void InstallServices(App started) => LocalServices.Install(started, Settings, Device, Outages).Events.Written += eventLines.Add;
}
