/*
 * Keeps the options screen in step with the game in play, the player's tier and the sign-in state,
 * and passes presses on to other popups or to the toolkit. Showing the screen runs InitView, which
 * reports the visit, clears what lies over the screen and ends in RefreshUi. RefreshUi then calls
 * Refresh_Scoring and RefreshSignIn, which read their values afresh from the shared managers, so a
 * refresh can be repeated at will.
 */
namespace Starvane.Game;

/// <summary>The options screen: on/off options that act at once, and the ways to the panels, the help and the account.</summary>
public sealed partial class Ctr_OptionUi : Popup
{
    public const string Title = "KEY_CODE_TITLE_OPTION";

    readonly BannerGate banner = new(ConfigMenuType.MenuOption, "menu_option");

    public Ctr_OptionUi() => Add(banner);

    static AppDataMgr Data => AppDataMgr.Instance;
    static Quorl_AppHelper Toolkit => Quorl_AppHelper.Instance;
    static InGameMgr Table => InGameMgr.Instance!;
    static bool HasGame => Table.NowGameMode != GameMode.None;

    /// <summary>Levels and daily challenges always score in the standard way.</summary>
    static bool CanChooseScoring => !HasGame || Data.Data_Playing.NowGameMode == GameMode.WinningDeal;

    public void InitView()
    {
        Data.SendEvent_MenuMove("option");
        Table.SendNoneGameClickEvent("option");
        ScrollOption.Progress = 0;
        // These popups share this screen's parent, so one left open from an earlier visit would
        // still cover the options.
        Parent!.Where(screen => screen is OptionPanel or Ctr_HelpPopupUi or Ctr_ThemeUi).ToList().SetActive(false);
        banner.Refresh();
        RefreshUi();
    }

    public void RefreshUi()
    {
        RefreshSwitches();
        BtnScoring.Interactable = CanChooseScoring;
        Refresh_Scoring();
        ObjMenuRanking.Active = Data.NowUserTier >= Data.NowConfigData.OpenRankingJoinTier;
        RefreshSignIn();
    }

    public void Refresh_Scoring()
    {
        // While the choice is closed, as in a daily challenge, the button shows Score whatever the
        // player has picked, because such a game is scored that way. The pick itself is left as it
        // is.
        var scoring = CanChooseScoring ? Ctr_OptScoringUi.nowScoreType : ScoreType.Score;
        BtnScoring.Icon.Picture = Ctr_OptScoringUi.IconOf(scoring);
        BtnScoring.Note.Term = GameTerms.Scoring(scoring);
        // With no game open the caption first names the mode that the choice belongs to; inside a
        // game that word is dropped.
        BtnScoring.Caption.Bind(() => (HasGame ? "" : Words.Of("KEY_CODE_WINNING") + " ") + Words.Of("KEY_OPTION_SCORING"));
    }

    protected override void OnShown() => InitView();

    static void BtnClick_Scoring() => Popups.Show<Ctr_OptScoringUi>();

    static void BtnClick_Theme()
    {
        Table.Ui_MainMenu.TurnOffThemeNewNoti();
        Popups.Show<Ctr_ThemeUi>();
    }

    static void BtnClick_Ranking()
    {
        Data.SendEvent_MenuMove("option_leaderboard");
        Table.ShowRankingPopupUi();
    }

    static void BtnClick_Help()
    {
        Data.SendEvent_MenuMove("option_help");
        Popups.Show<Ctr_HelpPopupUi>();
    }

    static void BtnClick_Customer()
    {
        Data.SendEvent_MenuMove("option_cs");
        Toolkit.Send_MailCS(Product.Name, Toolkit.ev_uuid, Product.Version);
    }

    static void BtnClick_Privacy()
    {
        Data.SendEvent_MenuMove("option_pp");
        Toolkit.OpenURL(Toolkit.Settings.Url_Privacy);
    }

    void BtnClick_Login()
    {
        Data.SendEvent_MenuMove("option_signin");
        Popups.Get<Ctr_RankingJoinPopupUi>().Show_From_OptionUi(this);
    }

    void RefreshSignIn()
    {
        bool signedIn = Toolkit.isLoginGameService;
        // On iOS the title has signed in already.
        BtnLogin.Active = App.Device.Platform != Platform.IOS;
        // Once signed in, the button can't be pressed and its note carries the nickname instead of
        // the invitation.
        BtnLogin.Interactable = !signedIn;
        BtnLogin.Icon.Picture = App.Device.Platform == Platform.Android ? Icons.Cloud : Icons.User;
        BtnLogin.Caption.Term = signedIn ? "KEY_OPTION_SIGNED_IN" : "KEY_OPTION_SIGN_IN";
        if (signedIn) BtnLogin.Note.Text = Toolkit.Quorl_Nickname;
        else BtnLogin.Note.Term = "KEY_OPTION_SIGN_IN_NOTE";
        ObjWand.Active = Data.Data_User.RankingRegister <= 0;
    }
}
