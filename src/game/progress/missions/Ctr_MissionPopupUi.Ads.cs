namespace Starvane.Game;

// What a rewarded ad buys here: another mission in a slot, or the extra mission.
public sealed partial class Ctr_MissionPopupUi
{
    static Ctr_MissionNotiPopupUi CtrMissionNotiPopupUi => Popups.Get<Ctr_MissionNotiPopupUi>();

    void SendEvent_ViewRewardAble()
    {
        if (!App.Device.IsMobile) return;
        ad.Offer(LogType);
        ad.WaitForAd();
    }

    void BtnClick_ChangeMission(int list_idx)
    {
        if (MissionIn(list_idx) is not { cur_progress: > 0, isComplete: 0 } mission)
        {
            ChangeMission(list_idx);
            return;
        }
        StartRoutine(CtrMissionNotiPopupUi.ShowType1(mission.max_progress, mission.cur_progress, change =>
        {
            CtrMissionNotiPopupUi.Hide();
            if (change) ChangeMission(list_idx);
        }));
    }

    void ChangeMission(int slot) => WatchAd(RewardPurpose.MissionChange, () =>
    {
        // An ad that ran past midnight changes the new day's mission in that slot: the old one could no longer be played.
        if (left_time == TimeSpan.Zero) InitView();
        Quorl_AppHelper.Instance.LogEvent("mission_change", "play_theme", Data.GetLogString_SelectSkins());
        Data.ChangeMission(slot);
        RefreshUi();
        Data.SaveUserData_Local();
        List_MissionItem[slot].Enter();
    });

    void BtnClick_ExtraMission() => WatchAd(RewardPurpose.ExtraMission, () =>
    {
        // An ad that ran past midnight opens the new day's extra mission: the old one could no longer be played.
        if (left_time == TimeSpan.Zero) InitView();
        Data.LogItemInOut(LogType, "mission_bonus", "get", "ad", "mission_bonus", 1);
        Quorl_AppHelper.Instance.LogEvent("mission_bonus", "trans_type", "get");
        SendEvent_ViewRewardAble();
        Missions.OpenExtraMission = 1;
        ShowExtraMission();
        Data.SaveUserData_Local();
        Obj_ExtraMission.Enter();
    });

    void WatchAd(RewardPurpose purpose, Action rewarded)
    {
        if (App.Device.IsMobile) ad.Show(purpose, rewarded);
    }
}
