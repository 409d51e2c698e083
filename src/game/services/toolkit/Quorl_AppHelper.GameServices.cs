/*
 * Signs the player in to the platform's game services, reports scores and achievements, and waits
 * for the player's name and picture. A successful sign-in stores the player id in Quorl_UserID,
 * which also names this user's cloud records, and starts the wait for the name. The login callback
 * does not wait for that name, so Quorl_Nickname may be filled in later.
 */
namespace Starvane.Game;

public sealed partial class Quorl_AppHelper
{
    const float PlayerNameWaitSeconds = 10;
    const float PlayerPictureWaitSeconds = 30;

    Action<bool>? Callback_LoginGameService;

    public bool isLoginGameService => GameServices.IsAuthenticated;

    static IGameServices GameServices => App.Get<IGameServices>();
    bool CanReport => IsMobile && isLoginGameService;

    /// <summary>Signs in. Only the callback of the latest call is kept.</summary>
    public void Init_GameService(Action<bool>? loginCallback)
    {
        Callback_LoginGameService = loginCallback;
        GameServices.Authenticate(GameService_UserAuth);
    }

    public void GameService_SignOut() => GameServices.SignOut();

    public void GameService_GetUserNickName(Action<string>? callBack)
    {
        // Without a signed-in player on mobile, the caller gets an empty name at once and
        // Quorl_Nickname keeps its value.
        if (CanReport)
            StartRoutine(GameService_GetUserNickNameRoutine(callBack));
        else
            callBack?.Invoke("");
    }

    public void GameService_GetUserPic(Action<SKImage?> callBack) => StartRoutine(WaitForPicture(callBack));

    public void GameService_SendLeaderboardScore(long score, string boardId)
    {
        if (CanReport)
            GameServices.ReportScore(boardId, score, success => Log.Info($"Score report to {boardId} : {success}"));
    }

    /// <summary>Reports progress in percent; false when there is nobody to report it for.</summary>
    public bool GameService_UnlockAchievement(string achievId, float per)
    {
        // Progress above 100 is cut to 100, so 130 is reported as 100.
        if (CanReport)
            GameServices.ReportProgress(achievId, Math.Min(per, 100));
        return CanReport;
    }

    /// <summary>The platform's id of an achievement, by its role in the settings.</summary>
    public string AchievementId(string role) => (IsIos ? "A_" : "") + Settings.GameServiceId(role);

    public void GameService_AddAchievement(string id, int increase)
    {
        // An increase of zero or less sends nothing.
        if (increase > 0 && isLoginGameService)
            GameServices.IncrementAchievement(id, increase);
    }

    public void GameService_ShowAchievementUI() => GameServices.ShowAchievements();

    public void GameService_ShowLeaderboardUI(string boardId) => GameServices.ShowLeaderboard(boardId);

    void GameService_UserAuth(bool result)
    {
        if (result)
        {
            // The id is stored before the login callback runs, so the callback can already open
            // the user's cloud record.
            Quorl_UserID = GameServices.PlayerId;
            GameService_GetUserNickName(null);
        }
        else
        {
            Log.Warning("The sign-in to the game services failed.");
        }
        Callback_LoginGameService?.Invoke(result);
    }

    IEnumerator<Wait> GameService_GetUserNickNameRoutine(Action<string>? callBack)
    {
        // Looks once a frame until the name arrives or ten seconds of frame time are used up.
        // After a timeout the empty name is stored and passed on, so the callback still runs.
        for (float left = PlayerNameWaitSeconds; left > 0 && GameServices.PlayerName == ""; left -= App.Clock.Delta)
            yield return Wait.Frame;

        Quorl_Nickname = GameServices.PlayerName;
        callBack?.Invoke(Quorl_Nickname);
    }

    static IEnumerator<Wait> WaitForPicture(Action<SKImage?> callBack)
    {
        for (float left = PlayerPictureWaitSeconds; left > 0 && GameServices.PlayerPicture == null; left -= App.Clock.Delta)
            yield return Wait.Frame;

        // Runs after a timeout as well, so the caller must accept null.
        callBack(GameServices.PlayerPicture);
    }
}
