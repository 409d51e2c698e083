/*
 * Fills the moment between choosing a game and its deal. CheckInterAdShow takes one of three ways:
 * it goes straight on, opens the cross popup, or tries an interstitial. Whichever is taken
 * receives callBack and must see that it runs, or the game never starts. The popup and the
 * interstitial both restart the cool time.
 */
namespace Starvane.Game;

// What may come between choosing a game and its deal: an interstitial or, once a day, one of our other games.
public sealed partial class InGameMgr
{
    const int CrossPromotionTier = 6;

    /// <param name="callBack">Goes on with the game's start: at once, or when what was shown has closed.</param>
    public void CheckInterAdShow(bool retry, bool drawChange, Action callBack)
    {
        // With AdStart_PlayCount at 5, players with 0 to 3 lifetime plays go straight on, and 4 is
        // the first count that is tested.
        if (LifetimePlays < Data.NowConfigData.AdStart_PlayCount - 1)
        {
            callBack();
            return;
        }

        var branch = Data.isInterAdShow_GameStart(retry, drawChange);
        if (branch is { timeShow: true, rateShow: true } && IsCrossPromotionDue()) PromoteOtherGame(callBack);
        else if (!TryInterstitial(branch, InterstitialLogType(retry, drawChange), callBack))
        {
            // TryInterstitial may have stamped a key before its tests failed; "0" replaces it, so
            // play_start does not name an ad that was not shown.
            AdsKey_I = "0";
            callBack();
        }
    }

    static bool IsCrossPromotionDue() =>
        Data.NowUserTier >= CrossPromotionTier
        && App.Device.Platform switch { Platform.IOS => false, Platform.Android => Data.NowConfigData.OtherGameShowable, _ => true }
        && DateText.Read(App.Prefs.GetString(SettingKeyName.ShowCrossGameDate))?.Date != App.Calendar.Today;

    static void RestartAdCoolTime() => Data.lastInterAdSinceTime = (float)App.Clock.RealTime;

    void PromoteOtherGame(Action callBack)
    {
        // Stored before the popup opens, so IsCrossPromotionDue is false for the rest of the day
        // however the popup ends.
        App.Prefs.SetString(SettingKeyName.ShowCrossGameDate, DateText.General(App.Calendar.Today));
        Toolkit.LogEvent("show_cross_popup");
        if (NowGameMode != GameMode.None)
        {
            Ui_MainMenu.FadeOutTopBar(0, 0.5f);
            ClearTable();
        }
        RestartAdCoolTime();
        ShowCorssPopup(callBack);
    }

    void ShowCorssPopup(Action callBack)
    {
        Obj_PanLock.Active = false;
        CtrCrossPopup.Show(false);
        CtrCrossPopup.Callback_Close = callBack;
    }

    string InterstitialLogType(bool retry, bool drawChange) =>
        drawChange ? "change_draw"
        : NowGameMode == GameMode.None ? EventText.None
        : (retry ? "replay_" : "new_") + EventText.Mode(NowGameMode);

    bool TryInterstitial(AdsBranchInfo branch, string logType, Action closed)
    {
        if (!Toolkit.isViewInterAdsAble) return false;
        AdsKey_I = Toolkit.Time_PST.Stamp;
        Data.SendEvent_AdsBranch(
            EventText.Interstitial, logType, EventText.None, AdsKey_I, branch.time, branch.timeShow, branch.rate, branch.rateShow);
        // Checked after the event, so refused chances are reported too.
        if (!branch.timeShow || !branch.rateShow) return false;

        Data.SendEvent_AdsStart(EventText.Interstitial, logType, EventText.None, AdsKey_I);
        Data.AddInterAdsCount();
        // AddInterAdsCount started the gap at the opening; starting it again on closing keeps the
        // ad's own length out of it.
        Toolkit.ShowInterAds(logType, () =>
        {
            RestartAdCoolTime();
            closed();
        });
        // True means that the ad now holds the callback, so the caller must not run it as well.
        return true;
    }
}
