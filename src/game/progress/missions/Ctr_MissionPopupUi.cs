namespace Starvane.Game;

/// <summary>
/// The day's missions, with the time left for them. Opening the screen collects the stars of those that are complete; a mission is
/// changed, and the extra one opened, for a rewarded ad; three finished missions give a magic wand.
/// </summary>
public sealed partial class Ctr_MissionPopupUi : Popup
{
    const string LogType = "popup_mission";

    readonly BannerGate banner = new(ConfigMenuType.MenuGame, LogType);
    readonly RewardedAdOffer ad = new();

    /// <summary>The local day that the shown missions belong to.</summary>
    DateTime shownDay;
    float enable_time;
    int mission_rewarded_cnt, mission_complete_cnt, mission_total_complete_cnt;
    bool Loading_Complete;

    static AppDataMgr Data => AppDataMgr.Instance;
    static DailyMissionData Missions => Data.Data_User.Data_DailyMission;
    static Ctr_GameMainUi MainMenu => InGameMgr.Instance!.Ui_MainMenu;

    /// <summary>Buttons and the back key wait for the opening sequence.</summary>
    bool BtnLock
    {
        get;
        set
        {
            field = value;
            foreach (var button in lockableButtons) button.Interactable = !value;
        }
    }

    /// <summary>Any change of date ends the day, also one backwards.</summary>
    TimeSpan left_time => App.Calendar.Now is var now && now.Date == shownDay ? TimeSpan.FromDays(1) - now.TimeOfDay : TimeSpan.Zero;

    public override void OnBack()
    {
        if (BtnLock) return;
        BtnLock = true;
        CallLater(nameof(Close), 0, Close);
    }

    protected override void OnShown() => InitView();

    protected override void OnFrame()
    {
        enable_time += App.Clock.Delta;
        if (enable_time < 1) return;
        enable_time %= 1;
        Tick();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused) Tick();
    }

    /// <summary>The mission of a slot, unless the day's draw left the slot empty.</summary>
    static DailyMission? MissionIn(int slot) => Data.MissionAt(slot) is { idx_mission: > 0 } mission ? mission : null;

    void InitView()
    {
        // A game won after midnight still completes the old day's missions: their stars are given before the new day's are drawn.
        var rewards = CollectRewards();
        shownDay = App.Calendar.Today;
        Data.InitMission();
        (Loading_Complete, BtnLock, banner.Allowed) = (false, true, false);
        RefreshUi();
        ShowAnimation(rewards);
    }

    void RefreshUi()
    {
        Data.SendEvent_MenuMove("mission_popup");
        ShowRemainingTime();
        mission_rewarded_cnt = mission_complete_cnt = mission_total_complete_cnt = 0;
        foreach (var (slot, row) in List_MissionItem.Index())
        {
            var mission = MissionIn(slot);
            row.Show(mission);
            if (mission != null) Count(mission, regular: slot < AppDataMgr.ExtraMissionSlot);
        }
        bonus.ShowMarks(mission_rewarded_cnt);
        ShowBonus(mission_rewarded_cnt);
        ShowExtraMission();
        noMissions.Active = !Array.Exists(List_MissionItem, row => row.Active) && !Obj_ExtraMission_AD.Active;
        tierBar.Show();
        SendEvent_ViewRewardAble();
    }

    void Count(DailyMission mission, bool regular)
    {
        if (regular && mission.isReward > 0) mission_rewarded_cnt++;
        if (mission.isComplete <= 0) return;
        mission_total_complete_cnt++;
        if (regular) mission_complete_cnt++;
    }

    static void RaiseCounter(string key, int by) => App.Prefs.SetInt(key, Saturating.Add(App.Prefs.GetInt(key), by));

    static void ReportReward(int missionType, string rewardType, int completeDaily) => Quorl_AppHelper.Instance.LogEvent(
        "mission_complete",
        "cur_star", Data.Data_User.Tier_Exp,
        "best_level", Data.Data_User.LastClearLevel,
        "mission_type", missionType,
        "reward_type", rewardType,
        "complete_daily", completeDaily,
        "complete_cum", App.Prefs.GetInt(SettingKeyName.MissionCompleteCum),
        "star_cum", App.Prefs.GetInt(SettingKeyName.MissionStarCum),
        "magicwand_cum", App.Prefs.GetInt(SettingKeyName.MissionWandCum));

    void ShowBonus(int finished) => bonus.Show(earned: finished >= MissionBonus.Goal, taken: Missions.isGetWand != 0);

    void ShowExtraMission()
    {
        var drawn = MissionIn(AppDataMgr.ExtraMissionSlot) != null;
        Obj_ExtraMission.Active = drawn && Missions.OpenExtraMission >= 1;
        Obj_ExtraMission_AD.Active = drawn && Missions.OpenExtraMission < 1;
    }

    void Tick()
    {
        ShowRemainingTime();
        if (left_time == TimeSpan.Zero) NewMission();
    }

    void ShowRemainingTime()
    {
        var left = left_time;
        lbRemainTime.SetParameter("HOURS", TwoDigits((int)left.TotalHours));
        lbRemainTime.SetParameter("MINUTES", TwoDigits(left.Minutes));
        lbRemainTime.SetParameter("SECONDS", TwoDigits(left.Seconds));

        static string TwoDigits(int number) => number.ToString("00", CultureInfo.InvariantCulture);
    }

    // Not while an ad or a question about one of the old missions is open: its outcome would fall on a new one.
    void NewMission()
    {
        var common = CommonUi.Instance;
        if (Loading_Complete && !BtnLock && Popups.Topmost == this && !common.isLoading && !common.isShowMgsPopup())
            common.ShowMsgTextPopup("KEY_CODE_TITLE_GAME", "KEY_MISSION_52", MsgButtonType.OK, InitView);
    }

    void Close()
    {
        Hide();
        MainMenu.RefreshMissionNoti();
    }

    void BtnClick_ItemWand()
    {
        if (BtnLock) return;
        RaiseCounter(SettingKeyName.MissionWandCum, 1);
        ReportReward(0, "magicwand", mission_total_complete_cnt);
        Missions.isGetWand = 1;
        ShowBonus(mission_complete_cnt);
        Popups.Show<Ctr_ItemWandMissionUi>();
        Data.SaveUserData_Local();
    }
}
