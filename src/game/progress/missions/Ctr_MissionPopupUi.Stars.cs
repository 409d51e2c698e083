/*
 * Pays out finished missions when the mission screen opens, then plays the payout back. InitView
 * runs CollectRewards before the day's missions are drawn, and passes the result to ShowAnimation
 * once RefreshUi has filled the rows and the mission counters. Open then runs its steps in turn,
 * each waited for before the next begins. The buttons stay locked from InitView until Open's last
 * statement, so a step that never ends would leave the screen locked.
 */
namespace Starvane.Game;

// The opening sequence. Stars and gifts are credited and saved first; all that follows only presents them.
public sealed partial class Ctr_MissionPopupUi
{
    const float ScrollSeconds = 0.5f;
    const float StarGap = 0.1f;
    const float FlightSeconds = 1.4f;

    /// <summary>Takes the stars of every complete mission not yet rewarded, credits them and saves. Answers them by slot, and the stars before.</summary>
    static (SortedDictionary<int, int> Stars, int ExpBefore) CollectRewards()
    {
        // Tier_Exp is read before Credit raises it, because StarObtain later replays the climb
        // from the old total.
        var (dic_reward_star, now_tier_exp, complete) = (new SortedDictionary<int, int>(), Data.Data_User.Tier_Exp, 0);
        for (var slot = 0; slot <= AppDataMgr.ExtraMissionSlot; slot++)
        {
            if (MissionIn(slot) is not { isComplete: > 0 } mission) continue;
            // Counted before the isReward test, so missions paid earlier are included: with slot 0
            // already paid and slots 1 and 2 newly complete, the reports carry 2 and 3.
            complete++;
            if (mission.isReward != 0) continue;
            // Both counters go up before ReportReward, which reads them back from the preferences.
            RaiseCounter(SettingKeyName.MissionCompleteCum, 1);
            RaiseCounter(SettingKeyName.MissionStarCum, mission.reward_star);
            ReportReward(mission.idx_mission, "star", complete);
            // This mark keeps the next opening from paying the mission again.
            mission.isReward = 1;
            dic_reward_star[slot] = mission.reward_star;
        }
        if (dic_reward_star.Count > 0) Credit(dic_reward_star.Values.Sum());
        return (dic_reward_star, now_tier_exp);
    }

    /// <summary>Starts the opening sequence, which presents the stars that were credited before the day's missions were drawn.</summary>
    void ShowAnimation((SortedDictionary<int, int> Stars, int ExpBefore) rewards) => StartRoutine(Open(rewards.Stars, rewards.ExpBefore));

    static void Credit(int sum_star)
    {
        // Read before the stars are added, as the loop needs the tier from both sides. A climb
        // from 4 to 6 gives the gifts of 5 and 6; without a climb the loop does not run.
        var lastTierLevel = Data.NowUserTier;
        Saturating.Raise(ref Data.Data_User.Tier_Exp, sum_star);
        for (var tier = lastTierLevel + 1; tier <= Data.NowUserTier; tier++) Data.AddNewSkinTierGift(tier);
        Data.SaveRankingStar(sum_star);
        Data.SaveUserData();
    }

    IEnumerator<Wait> Open(SortedDictionary<int, int> dic_reward_star, int now_tier_exp)
    {
        ShowTierBlock(false, seconds: 0);
        foreach (var (slot, row) in List_MissionItem.Index()) row.Enter(delay: slot * 0.08f);
        yield return Wait.For(Scroll());
        if (dic_reward_star.Count > 0)
        {
            yield return Wait.For(MoveStar(dic_reward_star));
            yield return Wait.For(StarObtain(dic_reward_star.Values.Sum(), now_tier_exp));
        }

        banner.Allowed = true;
        banner.Refresh();
        if (dic_reward_star.Count > 0) yield return Wait.For(CheckMission());
        ShowBonus(mission_complete_cnt);
        (Loading_Complete, BtnLock) = (true, false);
    }

    IEnumerator<Wait> Scroll()
    {
        yield return Wait.Frame;
        // Jumps to 1, rests there for half a second, then runs back to 0 in another half.
        Scroll_Mission.Progress = 1;
        yield return Wait.Seconds(ScrollSeconds);
        Scroll_Mission.ScrollTo(0, ScrollSeconds);
        yield return Wait.Seconds(ScrollSeconds);
    }

    IEnumerator<Wait> MoveStar(SortedDictionary<int, int> dic_reward_star)
    {
        ShowTierBlock(true);
        AudioMgr.Instance.PlaySFX_Key(SoundKey.MagicUse);
        // One entry per star, in slot order: rewards of 2 in slot 0 and 1 in slot 3 give row 0
        // twice, then row 3.
        var origins = dic_reward_star.SelectMany(reward => Enumerable.Repeat(List_MissionItem[reward.Key].trStar, reward.Value)).ToList();
        earnedStars.Text = "+" + Figures.Grouped(origins.Count);
        foreach (var (index, origin) in origins.Index())
            TR_Stars.Add(new FlyingStar(origin, TR_Slider, index, index * StarGap, FlightSeconds));
        // With 5 stars the last one leaves at 0.4 and lands at 1.8 seconds; the wait is 1.9, so
        // none is destroyed in flight.
        yield return Wait.Seconds(origins.Count * StarGap + FlightSeconds);
        TR_Stars.DestroyChildren();
    }

    IEnumerator<Wait> StarObtain(int sum_star, int now_tier_exp)
    {
        for (var star = 1; star <= sum_star; star++)
        {
            // Steps up from the old total: 120 and 3 stars show 121, 122 and 123. The loop stops
            // early once the bar shows its top tier.
            yield return Wait.For(tierBar.StarGuage(Saturating.Add(now_tier_exp, star)));
            if (tierBar.Obj_PanMaxTier.Active) break;
        }
        yield return Wait.Seconds(0.2f);
        ShowTierBlock(false);
        // Both tiers come from the passed numbers, since the stored total already includes these
        // stars.
        if (Data.GetTierLevel(now_tier_exp) >= Data.GetTierLevel(Saturating.Add(now_tier_exp, sum_star))) yield break;

        // The table underneath shows the tier, and keeps some of its buttons locked by it.
        MainMenu.RefreshTierInfo();
        MainMenu.RefreshItemBtns();
        MainMenu.RefreshBottomBtns();
        AudioMgr.Instance.PlaySFX_Key(SoundKey.ResultTierUp);
        yield return Present<Ctr_TierUpUi>();
        if (Data.NowGetSkinInfo.skinID <= 0) yield break;

        MainMenu.TurnOnThemeNewNoti();
        yield return Present<Ctr_SkinGiftPopup>();
    }

    IEnumerator<Wait> CheckMission()
    {
        AudioMgr.Instance.PlaySFX_Key(SoundKey.MissionBonus);
        var delay = 0f;
        for (var check_cnt = 0; mission_rewarded_cnt + check_cnt < mission_complete_cnt; check_cnt++)
        {
            yield return Wait.Frame;
            bonus.PopMark(mission_rewarded_cnt + check_cnt, delay: check_cnt * 0.5f);
            delay += check_cnt * 0.2f + 0.2f;
        }
        yield return Wait.Seconds(delay);
    }

    static Wait Present<T>() where T : Popup, new()
    {
        Popups.Show<T>();
        // IsShown is passed as a method, not as its result, so it can be asked again until the
        // popup has gone.
        return Wait.While(Popups.IsShown<T>);
    }
}
