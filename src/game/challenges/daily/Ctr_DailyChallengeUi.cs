namespace Starvane.Game;

/// <summary>The calendar from which the player picks a day's challenge: any day since 2018, and the coming week for an ad.</summary>
public sealed partial class Ctr_DailyChallengeUi : Popup
{
    // Taken at each showing, so that nothing moves under the player's hand at midnight.
    DateTime DateTime_Today;
    DateTime DateTime_Next7Day;

    /// <summary>The selected day. Its month is the one shown.</summary>
    public DateTime DateTime_Select { get; private set; }

    static AppDataMgr Data => AppDataMgr.Instance;

    static DateTime? DayOnTable =>
        Data.Data_Playing.NowGameMode == GameMode.DailyChallenge ? Data.Data_Playing.NowDailyChallengeDate : null;

    DateTime ShownMonth => DailyCalendar.FirstOfMonth(DateTime_Select);

    public void ChangeDaySelect(int day)
    {
        if (day == DateTime_Select.Day)
            return;
        DateTime_Select = ShownMonth.AddDays(day - 1);
        RefreshUi();
    }

    public void BtnClick_MonthPreview()
    {
        if (ShownMonth <= DailyCalendar.FirstDay)
            CommonUi.Instance.ShowMsgAlertPopup("KEY_CODE_NOT_MOVE_PREV_MONTH", MsgButtonType.OK);
        else
            TurnTo(ShownMonth.AddDays(-1));
    }

    public void BtnClick_MonthNext()
    {
        if (ShownMonth >= DailyCalendar.FirstOfMonth(DateTime_Next7Day))
        {
            CommonUi.Instance.ShowMsgAlertPopup("KEY_CODE_NOT_MOVE_NEXT_MONTH", MsgButtonType.OK);
            return;
        }

        var next = ShownMonth.AddMonths(1);
        TurnTo(next == DailyCalendar.FirstOfMonth(DateTime_Today) ? DateTime_Today : next.AddDays(DailyCalendar.LengthOfMonth(next) - 1));
    }

    public void BtnClick_DailyCollection() => Popups.Get<Ctr_DailyCollectionUi>().ShowCollection(DateTime_Select);

    /// <summary>Opens the ranking. The calendar shows no button for it, since the daily challenge is not ranked by itself.</summary>
    public static void BtnClick_Ranking()
    {
        AudioMgr.Instance.PlayClickSFX();
        Data.SendEvent_MenuMove("games_leaderboard");
        Popups.Show<Ctr_RankingUi>();
    }

    public void BtnClick_PlayReplay() => Ctr_ContinueWinningAlertPopupUi.Guard(() => Start(DateTime_Select));

    public void BtnClick_DailyAd() => Ctr_ContinueWinningAlertPopupUi.Guard(DailyAd_Play);

    protected override void OnShown() => InitView();

    void InitView()
    {
        Data.SendEvent_MenuMove("games_daily");
        Popups.Get<Ctr_DailyCollectionUi>().Hide();
        DateTime_Today = DailyCalendar.Today;
        DateTime_Next7Day = DateTime_Today.AddDays(DailyCalendar.DaysOpenAhead);
        DateTime_Select = DayOnTable ?? DailyCalendar.OfPlayer().CheckOpenSelectDate_AutoFit(DateTime_Today);
        RefreshUi();
    }

    // The selection never passes the last day on offer, even from a game that was dealt before the clock was set back.
    void TurnTo(DateTime latest)
    {
        DateTime_Select = DailyCalendar.OfPlayer().CheckSelectDate_AutoFit(latest < DateTime_Next7Day ? latest : DateTime_Next7Day);
        RefreshUi();
    }

    void RefreshUi()
    {
        if (!postcard.ShowMonth(DateTime_Select.Month))
        {
            Log.Error("Ctr_DailyChallengeUi Data Null!");
            return;
        }

        var calendar = DailyCalendar.OfPlayer();
        LZP_SelectDate.ShowDate(DateTime_Select);
        grid.Show(DateTime_Select, day => StateOf(day, calendar.CrownOf(day)));
        LZP_ClearCount.SetParameter("CLEAR_COUNT", Figures.Grouped(Data.Data_User.Data_DailyChallenge.Count));
        progress.Show(calendar.CountInMonth(DateTime_Select), DailyCalendar.LengthOfMonth(DateTime_Select));
        RefreshSelectedDay(calendar.CrownOf(DateTime_Select));
        SendEvent_ViewRewardAble();
    }

    DayState StateOf(DateTime day, Crown crown) =>
        new(crown, Marked: crown == Crown.SameDay, (day - DateTime_Today).Days, Selected: day == DateTime_Select, day == DayOnTable);

    void RefreshSelectedDay(Crown crown)
    {
        bool needsAd = DateTime_Select > DateTime_Today && DateTime_Select <= DateTime_Next7Day
            && !Data.CointainDailyChallengeAd(AppDataMgr.DailyAdText(DateTime_Select));
        var offer = DateTime_Select == DayOnTable ? Obj_Playing : crown != Crown.None ? Obj_BtnRePlay : needsAd ? Obj_BtnAd : Obj_BtnPlay;
        foreach (var choice in offer.Parent!.Children)
            choice.Active = choice == offer;

        img_DayCrown.Picture = crown.Emblem();
        LZP_SelectDay.ShowDate(DateTime_Select);
        LZP_SelectDay.Term = DateTime_Select == DateTime_Today ? "KEY_DAILY_DAY_TODAY" : "KEY_DAILY_DAY";
        lbl_DayInfo.Term = crown switch
        {
            Crown.SameDay => "KEY_DAILY_WON_ON_DAY",
            Crown.OtherDay => "KEY_DAILY_WON_OTHER_DAY",
            _ when offer == Obj_BtnAd => "KEY_DAILY_AD_HINT",
            _ => DateTime_Select == DateTime_Today ? "KEY_DAILY_WIN_GOLD" : "KEY_DAILY_WIN_SILVER",
        };
    }

    void SendEvent_ViewRewardAble()
    {
        if (!App.Device.IsMobile)
            return;
        ad.Offer(RewardPurpose.DailyOpen.LogType, RewardPurpose.DailyOpen.SubLogType);
        ad.WaitForAd();
    }

    void DailyAd_Play()
    {
        if (!App.Device.IsMobile)
            return;
        var day = DateTime_Select;
        ad.Show(RewardPurpose.DailyOpen, () =>
        {
            Data.LogItemInOut("daily", "daily_bonus", "get", "ad", "daily", 1);
            Data.RemovePastDailyChallengeAds();
            Data.AddDateDailyChallengeAd(AppDataMgr.DailyAdText(day));
            Data.SaveUserData_Local();
            Data.lastInterAdSinceTime = (float)App.Clock.RealTime;
            Start(day);
        });
    }

    void Start(DateTime day)
    {
        InGameMgr.Instance!.GameStart_DailyChallenge(day);
        Hide();
    }
}
