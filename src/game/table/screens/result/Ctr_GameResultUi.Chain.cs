/*
 * PresentStar runs the sequence. Without a new tier it fills the bar and goes straight to
 * CheckResultShowActEndToDO; with one it waits for the tier popup to close, and HideTierUpPan then
 * refreshes the bar, presents a gift and calls TierUpNextCheck.
 */
namespace Starvane.Game;

// What follows a star: the gauge, a new tier, a gift, an unlocked feature, and failing those a prompt.
// It is one routine, so that it ends with the screen, and every way through it unlocks the buttons.
public sealed partial class Ctr_GameResultUi
{
    const int WinsBetweenReviewPrompts = 20;

    static Ctr_TierUpUi Obj_PanTierUp => Popups.Get<Ctr_TierUpUi>();

    static bool GiftIsPending => Data.NowGetSkinInfo.skinID > 0;

    IEnumerator<Wait> PresentStar(bool isTierUp)
    {
        LockBtns = isTierUp || GiftIsPending;
        if (tierBar.Obj_PanMaxTier.Active)
        {
            yield return Wait.Seconds(0.4f);
        }
        else
        {
            // The star lands after 0.6 seconds. The bar starts to fill at 0.3, while the star is
            // in flight, and its count changes at 0.6, on the landing.
            FlyStar(0.6f);
            yield return Wait.Seconds(0.3f);
            tierBar.FillTo(Data.Data_User.Tier_Exp, 0.5f).Eased(Ease.InOutQuad);
            yield return Wait.Seconds(0.3f);
            tierBar.CountTo(Data.Data_User.Tier_Exp);
            if (!isTierUp) yield return Wait.Seconds(0.1f);
        }

        if (isTierUp)
        {
            ShowTierUp_Invoke();
            yield return Wait.While(() => Obj_PanTierUp.Active);
            yield return Wait.For(HideTierUpPan());
        }
        else
        {
            CheckResultShowActEndToDO();
        }
        LockBtns = false;
    }

    static void ShowTierUp_Invoke()
    {
        AudioMgr.Instance.PlaySFX_Key(SoundKey.ResultTierUp);
        Obj_PanTierUp.Active = true;
    }

    IEnumerator<Wait> HideTierUpPan()
    {
        if (!tierBar.Show())
        {
            Log.Error("Ctr_GameResultUi ShowTierUp_Invoke Data Null!!");
            // This ends the inner routine alone: PresentStar carries on and unlocks the buttons,
            // but no gift or feature is shown.
            yield break;
        }
        if (GiftIsPending)
        {
            PresentGift();
            yield return Wait.Seconds(6.5f);
        }
        TierUpNextCheck();
    }

    void TierUpNextCheck()
    {
        var (tier, config) = (Data.NowUserTier, Data.NowConfigData);
        // Equality limits an announcement to the very tier that opens the feature. Should two
        // features share a tier, the earlier branch wins.
        if (tier == config.OpenMagicWandTier)
        {
            Announce(Feature.MagicWand, "result_magicwandopen");
            Table.Ui_MainMenu.RefreshItemBtns();
        }
        else if (tier == config.OpenDailyChallengeTier)
        {
            Announce(Feature.DailyChallenge, "result_dailychallengeopen");
            Table.Ui_MainMenu.RefreshBottomBtns();
        }
        else if (tier == config.OpenMissionTier)
        {
            Announce(Feature.Missions, "result_missionopen");
            Table.Ui_MainMenu.RefreshItemBtns();
            Data.FirstMission();
        }
        else
        {
            CheckResultShowActEndToDO();
        }
    }

    void CheckResultShowActEndToDO()
    {
        // One prompt at most, in this order. ReviewIsDue may write a setting, so it is not a plain
        // query.
        if (GiftIsPending) PresentGift();
        else if (ReviewIsDue()) Table.ShowReview();
        else if (InvitationIsDue()) Table.ShowTryTodayDailyPopup();
    }

    static void Announce(Feature feature, string menu)
    {
        Popups.Get<Ctr_FeatureUnlockUi>().Show(feature);
        Data.SendEvent_MenuMove(menu);
    }

    static void PresentGift()
    {
        Table.Ui_MainMenu.TurnOnThemeNewNoti();
        Table.Obj_PanGiftSkinPopup.Active = true;
    }

    static bool ReviewIsDue()
    {
        var (prefs, user) = (App.Prefs, Data.Data_User);
        var prompts = prefs.GetInt(SettingKeyName.ReviewDo);
        if (prompts >= InGameMgr.ReviewGiven) return false;
        // Past prompts without a stored win count get one derived from their number: 2 prompts
        // store 40, so the next is due at 60 wins. With no prompt yet and nothing stored, the
        // first is due at 20.
        if (prompts > 0 && prefs.GetInt(SettingKeyName.ReviewPopClearGameCount) == 0)
            prefs.SetInt(SettingKeyName.ReviewPopClearGameCount, prompts * WinsBetweenReviewPrompts);
        var wins = Saturating.Add(user.Cloud_Statistics.Cnt_SuccessGame, user.Cloud_Statistics_3Draw.Cnt_SuccessGame);
        return wins >= Saturating.Add(prefs.GetInt(SettingKeyName.ReviewPopClearGameCount), WinsBetweenReviewPrompts)
            && Quorl_AppHelper.Instance.isInternetConnected;
    }

    /// <summary>
    /// The tier must lie above the opening one, at which TierUpNextCheck announces the feature
    /// itself. Today's wins must number 10 to 99, with no crown yet for today's challenge.
    /// </summary>
    bool InvitationIsDue() =>
        NowResultGameMode != GameMode.DailyChallenge
        && Data.NowUserTier > Data.NowConfigData.OpenDailyChallengeTier
        && Data.Cnt_TodayClear is >= 10 and < 100
        && DailyCalendar.OfPlayer().CrownOf(App.Calendar.Today) == Crown.None;
}
