namespace Starvane.Game;

/// <summary>Makes an <see cref="App"/> this game: its languages, its pictures and its scenes.</summary>
public sealed class GameApp
{
    public const string TitleScene = "TitleScene";
    public const string InGameScene = "InGameScene";

    public static readonly IReadOnlyList<string> Languages = ["English", "Korean", "Japanese", "Russian", "German", "French", "Spanish", "Portuguese"];

    public static GameApp Instance => App.Current.Get<GameApp>();

    /// <summary>What the title starts the services toolkit with. A release build cannot turn it on.</summary>
    public bool DeveloperMode { get; private init; }

    /// <summary>Gets what the title is slow to use first ready on other threads, while the window opens.</summary>
    public static void WarmUp()
    {
        Task.Run(Fonts.WarmUp);
        Task.Run(DateText.WarmUp);
        Task.Run(() => Emblems.AppIcon.Bake(16, 16).Dispose());
        Task.Run(() => (Scenes.NightSky, Backgrounds.Find(""), TableEdge.Wide, Skins.Panel, Icons.Close, CardFan.Face(Suits.Spade, 1)));
    }

    /// <summary>
    /// Gets ready on other threads what only the data load uses, a second after the first frame or more, and the terms of
    /// every language, which the list of languages shows each in its own.
    /// </summary>
    public static void WarmUpLater(App app)
    {
        Task.Run(RecordJson.WarmUp);
        app.Localization.ReadAllInBackground();
    }

    /// <summary>Sets the game up and opens the title in the next step. The services must be installed first.</summary>
    public static void Start(App app, bool developerMode = false)
    {
#if DEVELOPER
        app.Set(new GameApp { DeveloperMode = developerMode });
#else
        app.Set(new GameApp { DeveloperMode = false });
#endif
        ChooseLanguage(app);

        app.Resources.AddCatalogue(Backgrounds.Find);
        app.Resources.AddCatalogue(TierBadges.Find);
        app.Resources.AddCatalogue(Months.Find);
        app.Resources.AddCatalogue(Flags.Find);
        app.Resources.AddCatalogue(ClearAnimations.Find);

        app.Overlay.Add(new StatusStrip());
        app.RegisterScene(TitleScene, () => new TitleMgr());
        app.RegisterScene(InGameScene, () => new InGameScene());
        app.LoadScene(TitleScene);
    }

    // The system's language until the player chooses one; a language that the game does not have is ignored.
    static void ChooseLanguage(App app)
    {
        var localization = app.Localization;
        localization.Languages = Languages;
        localization.Language = app.Device.SystemLanguage;
        localization.Language = app.Prefs.GetString(SettingKeyName.OptionLanguage);
    }
}
