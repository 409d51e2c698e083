/*
 * Takes a nickname and registers the player under it. A Show_From method opens the popup and
 * stores how to refresh and close its opener. BtnClick_NickName checks the name, then registers at
 * once if the signed-in account is the one in the record, or else runs LoginPlatform and
 * JoinWithCloudSave. Both ways call Register before UserLoginComplete, because SaveRanking submits
 * nothing while RankingRegister is 0.
 */
namespace Starvane.Game;

/// <summary>Joins the ranking under a nickname, signing in and fetching the cloud save first when that is needed.</summary>
public sealed partial class Ctr_RankingJoinPopupUi : Popup
{
    public const int JoinWands = 3;

    const int LongestNickname = 12;
    const float SignInSeconds = 10;
    const float LeastCloudSeconds = 5;
    const float TestSignInSeconds = 2;

    /// <summary>
    /// Either may be null. The closer runs only when the player accepts the offered level.
    /// </summary>
    Action? refreshOpener, closeOpener;
    bool isLoginSuccess;
    bool isTest;

    static AppDataMgr Data => AppDataMgr.Instance;
    static InGameMgr Table => InGameMgr.Instance!;
    static UserGameData User => Data.Data_User;
    static Quorl_AppHelper Toolkit => Quorl_AppHelper.Instance;
    static object[] ProgressParameters => ["cur_star", User.Tier_Exp, "best_level", User.LastClearLevel];

    public void Show_From_RankingUi(Ctr_RankingUi board) => Open(board.Refresh, board.Hide);

    public void Show_From_OptionUi(Ctr_OptionUi options) => Open(options.RefreshUi, options.Hide);

    public void Show_From_GameResultUi(Ctr_GameResultUi result) => Open(null, result.Force_Close);

    /// <summary>For developers: the nickname is checked, and nothing is registered.</summary>
    public void TestNick()
    {
        Open(null, null);
        // Has to follow Open, which clears the flag.
        isTest = true;
    }

    public void BtnClick_NickName()
    {
        string name = input_NickName.Text.Trim();
        input_NickName.EndTyping();
        if (name == "")
        {
            Refuse("KEY_RANKING_1", "KEY_RANKING_3");
        }
        else if (name.Any(char.IsWhiteSpace) || Data.TableData_FilterWord.Contain(name))
        {
            // Trim has removed the outer spaces, so "ab cd" is refused for the one inside.
            Refuse("KEY_MESSAGE_BOX_TITLE", "KEY_MESSAGE_BOX_01");
        }
        else if (isTest)
        {
            Hide();
        }
        else if (isLoginSuccess && User.UserID == Toolkit.Quorl_UserID)
        {
            Register(name);
            // No save was loaded on this path, so the popup hides without offering a level.
            UserLoginComplete(loadComplete: false, User.LastClearLevel);
        }
        else
        {
            // Also after a change of account: the record still names the old one, which would get the nickname and the scores.
            ObjLogin.Active = false;
            StartRoutine(LoginPlatform(name));
        }
    }

    /// <summary>
    /// Only puts the help away; the next confirmed name tries to sign in again.
    /// </summary>
    public void BtnClick_Login() => ObjLogin.Active = false;

    void Open(Action? refresh, Action? close)
    {
        (refreshOpener, closeOpener, isTest) = (refresh, close, false);
        Active = true;
        isLoginSuccess = Toolkit.isLoginGameService;
        ShowNick();
    }

    void ShowNick()
    {
        (ObjLogin.Active, ObjGift.Active) = (false, User.RankingRegister == 0);
        input_NickName.BeginTyping();
        Toolkit.LogEvent("ranking_register_imp", [.. ProgressParameters, "popup_type", "name"]);
    }

    /// <summary>
    /// Confirming and closing the message both put the player back into the text field.
    /// </summary>
    void Refuse(string title, string text) => CommonUi.Instance.ShowMsgTextPopup(
        title, text, MsgButtonType.OK, input_NickName.BeginTyping, closeCallBack: input_NickName.BeginTyping);

    IEnumerator<Wait> LoginPlatform(string nick)
    {
        CommonUi.Instance.SetVisibleLoading(true);
        bool isMobile = App.Device.IsMobile, answered = false;
        double deadline = App.Clock.Time + SignInSeconds;
        if (isMobile)
            Toolkit.Init_GameService(_ => answered = true);
        yield return isMobile ? Wait.Until(() => answered || App.Clock.Time >= deadline) : Wait.Seconds(TestSignInSeconds);

        // The reply above only ends the wait. Success is read from the service itself, so a
        // refusal and a timeout take the same path; off mobile, the fixed wait counts as success.
        isLoginSuccess = !isMobile || Toolkit.isLoginGameService;
        if (!isLoginSuccess)
        {
            // Needed here because this exit never reaches UserLoginComplete, which otherwise hides
            // the loading sign.
            CommonUi.Instance.SetVisibleLoading(false);
            CommonUi.Instance.ShowMsgAlertPopup("KEY_CODE_FAILUR_SOCAIL_LOGIN", MsgButtonType.OK);
            ObjLogin.Active = true;
            yield break;
        }

        // Without game services the player keeps whatever id the record holds; the ranking knows the others by the test id.
        if (isMobile)
        {
            // Must precede the submission of scores, since RankingUserId takes the player's id
            // from the record.
            User.UserID = Toolkit.Quorl_UserID;
            App.Prefs.SetString(SettingKeyName.LoginPlatformId, User.UserID);
        }
        // Sign-in and loading share ten seconds, but loading gets at least five: after a sign-in
        // of 3 seconds it may run until second 10, after one of 8 until second 13.
        yield return Wait.For(JoinWithCloudSave(nick, Math.Max(deadline, App.Clock.Time + LeastCloudSeconds)));
    }

    /// <summary>Without the cloud save by the deadline, the player joins with what is on this device.</summary>
    IEnumerator<Wait> JoinWithCloudSave(string nick, double deadline)
    {
        // Read before the cloud save is compared, so that UserLoginComplete can tell whether the
        // level has risen.
        int oldLastLv = User.LastClearLevel;
        (bool Success, string? Text)? load = null;
        Data.LoadDB_UserData((success, text) =>
        {
            load = (success, text);
            Log.Info(success ? "=====LoadDB_UserData Success" : "=====LoadDB_UserData Failed");
        });
        yield return Wait.Until(() => load != null || App.Clock.Time >= deadline);

        // After a timeout load is still null, and default gives false and no text. A later answer
        // is no longer read.
        var (loadComplete, save) = load ?? default;
        if (App.Device.IsMobile && Toolkit.Quorl_Nickname != "")
            User.NickName = Toolkit.Quorl_Nickname;
        if (loadComplete)
        {
            yield return Wait.Seconds(0.1f);
            Data.NeedSaveLoadDBDataCompaire(save, true);
        }

        // Comes last so that the typed name replaces the platform's nickname set above.
        Register(nick);
        yield return Wait.Seconds(0.2f);
        UserLoginComplete(loadComplete, oldLastLv);
    }

    static void Register(string nick)
    {
        // Read before RankingRegister becomes 1, so that registering again changes the name
        // without giving wands.
        var first = User.RankingRegister == 0;
        // The record says the player has joined before the wands for joining reach the disk.
        (User.NickName, User.RankingRegister) = (nick, 1);
        if (first)
        {
            Data.GiveWands(JoinWands);
            Data.LogItemInOut("game_item", "wand", "get", "rank", "regit", JoinWands);
        }
        Data.SaveUserData();
    }

    void UserLoginComplete(bool loadComplete, int oldLastLv)
    {
        CommonUi.Instance.SetVisibleLoading(false);
        Data.SendLeaderboardAll();
        // SaveRanking skips players who have not joined, so the bests recorded until now are
        // submitted here.
        Data.SaveRankingAll();
        refreshOpener?.Invoke();
        Table.Ui_MainMenu.RefreshUi();
        // A rise from 40 to 55 keeps the popup for the offer; 55 before and after hides it.
        if (loadComplete && oldLastLv < User.LastClearLevel)
            CheckShowLoadNewGameStart();
        else
            Hide();

        Data.CheckCompleteMissionWithRankingRegister();
        Toolkit.LogEvent("ranking_register_complete", ProgressParameters);
    }

    /// <summary>Offers to go on from the cloud's progress, when the level on the table turns out to be cleared already.</summary>
    void CheckShowLoadNewGameStart()
    {
        // With 42 levels cleared, a table at level 30 leads to an offer of 43, or of the last
        // level if there is no 43. A table at 43 is still worth playing, so the popup just hides.
        if (Table.NowGameMode != GameMode.LevelChallenge || User.LastClearLevel < Table.NowLevel)
        {
            Hide();
            return;
        }

        int level = Data.LevelToOffer;
        string offer = Words.Format("KEY_LOGIN_NEW_LEVEL_PLAY", level);
        CommonUi.Instance.ShowMsgTextPopup("KEY_CODE_TITLE_OPTION", offer, MsgButtonType.OK_No, Play, Hide, okText: "KEY_PLAY_NOW");

        void Play()
        {
            closeOpener?.Invoke();
            Hide();
            Table.GameStart_LevelChallenge(level);
        }
    }
}
