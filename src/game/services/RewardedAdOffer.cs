namespace Starvane.Game;

/// <summary>
/// A screen's offer of a reward for watching an ad: the offer, the wait for an ad, and the showing with its events, counter, cover and
/// failure message. Add it to the screen; its waits end when the screen is hidden.
/// </summary>
public sealed class RewardedAdOffer : Component
{
    const int UnitIndex = 0;
    const int PollsBeforeGivingUp = 6;
    const float PollSeconds = 1;

    string logType = "";
    string subLogType = EventText.None;

    /// <summary>The key that ties together the events of the current offer.</summary>
    public string AdsKey_R { get; private set; } = "0";

    public bool IsReady => Toolkit.isRewardAdsAble(UnitIndex);

    static AppDataMgr Data => AppDataMgr.Instance;
    static Quorl_AppHelper Toolkit => Quorl_AppHelper.Instance;

    /// <summary>Draws a new key and reports that the offer is on screen.</summary>
    public void Offer(string logType, string subLogType = EventText.None)
    {
        (this.logType, this.subLogType) = (logType, subLogType);
        AdsKey_R = Toolkit.Time_PST.Stamp;
        Toolkit.LogEvent("ads_show", "ad_key", AdsKey_R, "ad_type", EventText.Reward, "log_type", logType);
        Data.SendEvent_AdsPlace(EventText.Reward, logType, subLogType, AdsKey_R);
    }

    /// <summary>Looks for an ad now and then once a second, and reports the one that it finds under the current offer.</summary>
    /// <param name="gaveUp">When given, six vain polls end in the network message, whose OK runs this.</param>
    /// <param name="checkNow">False starts with the first poll, a second from now.</param>
    public void WaitForAd(Action? ready = null, Action? gaveUp = null, bool checkNow = true)
    {
        int polls = 0;
        if (!checkNow || !Found())
            PollLater();

        void PollLater() => CallLater("CheckLoadedAd_Invoke", PollSeconds, () =>
        {
            if (gaveUp != null && polls++ == PollsBeforeGivingUp)
                CommonUi.Instance.ShowMsgTextPopup("KEY_MESSAGE_BOX_TITLE", "KEY_CODE_FAILUR_NETWORK", MsgButtonType.OK, gaveUp);
            else if (!Found())
                PollLater();
        });

        bool Found()
        {
            Data.SendEvent_AdsCheck(EventText.Reward, logType, subLogType, AdsKey_R, IsReady);
            if (!IsReady)
                return false;
            ReportReady(logType, subLogType);
            ready?.Invoke();
            return true;
        }
    }

    /// <summary>For a screen that does not wait for an ad, and reports it as ready only when it starts it.</summary>
    public void ReportReady(RewardPurpose purpose) => ReportReady(purpose.LogType, purpose.SubLogType);

    /// <summary>Shows the ad behind the loading cover. One of the callbacks runs, after the end events or the failure message.</summary>
    public void Show(RewardPurpose purpose, Action rewarded, Action? failed = null)
    {
        Start(purpose);
        Toolkit.ShowRewardedAds(UnitIndex, purpose.Placement, earned =>
        {
            CommonUi.Instance.SetVisibleLoading(false);
            if (earned)
            {
                ReportEnd(purpose);
                rewarded();
                return;
            }

            if (!purpose.FailsQuietly)
                TakeBack(purpose);
            failed?.Invoke();
        });
    }

    /// <summary>For a platform without ads: the cover for a while, then the reward, reported as an ad would be.</summary>
    public void Simulate(RewardPurpose purpose, float seconds, Action rewarded)
    {
        Start(purpose);
        CallLater("DevAdCompleteTest_Invoke", seconds, () =>
        {
            CommonUi.Instance.SetVisibleLoading(false);
            ReportEnd(purpose);
            rewarded();
        });
    }

    protected override void OnHidden() => CancelCall();

    void Start(RewardPurpose purpose)
    {
        Data.SendEvent_AdsStart(EventText.Reward, purpose.LogType, purpose.SubLogType, AdsKey_R);
        Data.AddRewardAdsCount(purpose.Type);
        CommonUi.Instance.SetVisibleLoading(true);
    }

    static void TakeBack(RewardPurpose purpose)
    {
        Data.RewardAdsCount(purpose.Type)--;
        if (purpose.SavesCountOnFailure)
            Data.SaveUserAdsData();
        CommonUi.Instance.ShowMsgTextPopup(purpose.FailureTitle, purpose.FailureText, MsgButtonType.OK);
    }

    void ReportReady(string type, string subType) =>
        Data.SendEvent_AdsBranch(EventText.Reward, type, subType, AdsKey_R, 0, true, 100, true);

    void ReportEnd(RewardPurpose purpose)
    {
        Data.SendEvent_AdsEnd(EventText.Reward, purpose.LogType, purpose.EndSubLogType, AdsKey_R);
        int count = purpose.ReportsOwnCount ? Data.RewardAdsCount(purpose.Type) : Data.Data_AdsCount.Cnt_RewardView;
        AppDataMgr.LogAdCount("Ads_end_reward", count);
    }
}
