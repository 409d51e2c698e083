#if DEVELOPER
namespace Starvane.Game;

/// <summary>The testers' menu: a report on the device and the configuration, and commands that rewrite the player's progress.</summary>
public sealed partial class Ctr_DevMenu : Popup
{
    const string ConfirmSeedReset = "시드 패치 데이터를 초기화 합니다.";

    static AppDataMgr Data => AppDataMgr.Instance;
    static UserGameData User => Data.Data_User;
    static StatisticsData_Ranking Ranking => User.Statistics_Ranking;
    static Quorl_AppHelper Toolkit => Quorl_AppHelper.Instance;
    static InGameMgr Table => InGameMgr.Instance!;

    public void InitView()
    {
        ipl_tierExp.Text = Figures.Plain(User.Tier_Exp);
        ipl_level.Text = Figures.Plain(User.LastClearLevel);
        ipl_itemWand.Text = Figures.Plain(Data.Data_User_Item_Wand);
        ipl_dailyYear.Text = ipl_dailyMonth.Text = ipl_seedPlay.Text = "";
        lbl_version.Text = DevReport.SeedVersions();
        lbl_Log.Text = DevReport.DeviceAndConfiguration();
        ShowStreak();
    }

    protected override void OnShown() => InitView();

    static int? WholeNumber(TextField entry) => int.TryParse(entry.Text, CultureInfo.InvariantCulture, out int number) ? number : null;

    /// <summary>Null unless the entry is a whole number of 32 bits and not negative.</summary>
    static int? Amount(TextField entry) => WholeNumber(entry) is >= 0 and var number ? number : null;

    static void BtnClick_MediationDebug() => Toolkit.ShowMediationDebugger();

    static void BtnClick_MissionReset() => Save(() => User.Data_DailyMission.NowDailyDate = 0);

    static void BtnClick_MissionComplete(int idx) => Save(() => Data.ForceCompleteMission(idx));

    static void BtnClick_MissionIncease(int idx) => Save(() => Data.ForceInceaseMission(idx));

    static void BtnClick_RankingResultActive() =>
        Save(() => (Ranking.Ranking_Category, Ranking.Flag_ResultReward) = (Data.Ranking_Category() - 1, false));

    static void Save(Action change)
    {
        change();
        Data.SaveUserData_Local();
    }

    void BtnClick_ClearSeedTable() => CommonUi.Instance.ShowMsgAlertPopup(ConfirmSeedReset, MsgButtonType.OK_Close, () =>
    {
        if (!App.Folder.DeleteFolder(AppDataMgr.PatchFolder)) return;
        Data.SetDefaultTablePatchData();
        lbl_version.Text = DevReport.SeedVersions();
    });

    void BtnClick_PlaySeed()
    {
        if (ipl_seedPlay.Text == "")
        {
            Toolkit.ShowInappReview();
        }
        else if (Amount(ipl_seedPlay) is { } seed)
        {
            Table.GameStart_DevSeed(seed);
            Hide();
        }
    }

    void BtnClick_SaveItemWand()
    {
        if (Amount(ipl_itemWand) is not { } wands) return;
        Save(() => Data.Data_User_Item_Wand = wands);
        Table.Ui_MainMenu.RefreshItemBtns();
    }

    void BtnClick_ClearGame()
    {
        if (Table.NowGameMode == GameMode.None) return;
        Table.BtnClick_ForceClear();
        Hide();
    }

    void BtnClick_NickChange()
    {
        Popups.Get<Ctr_RankingJoinPopupUi>().TestNick();
        Hide();
    }

    void BtnClick_RankingWinningPlus() => ChangeStreak(1);

    void BtnClick_RankingWinningMinus() => ChangeStreak(-1);

    void BtnClick_RankingDelete()
    {
        User.Statistics_Ranking = new() { Flag_ResultReward = Ranking.Flag_ResultReward };
        Save(Data.SetRankInfo_Delete);
        ShowStreak();
    }

    void ChangeStreak(int by)
    {
        Ranking.Best_WinContinue_being = Math.Max(0, Ranking.Best_WinContinue_being + by);
        Ranking.Best_WinContinue_being_3days = Math.Max(0, Ranking.Best_WinContinue_being_3days + by);
        Data.SaveUserData_Local();
        ShowStreak();
    }

    void ShowStreak() =>
        lbl_winning.Text = FormattableString.Invariant($"{Ranking.Best_WinContinue_being} {Ranking.Best_WinContinue_being_3days}");
}
#endif
