/*
 * Handles the buttons of the result screen. Those that leave it pass their next step to Leave,
 * which moves the screen away, waits for any ranking result that is due, and then hides the screen
 * and runs that step. The ranking buttons open their popups over the screen instead.
 */
namespace Starvane.Game;

public sealed partial class Ctr_GameResultUi
{
    static readonly Vector2 OutOfSight = new(-30000, 0);

    void BtnClick_NextLevel() => Leave(() =>
    {
        // Read before the state is reset, so that the reset cannot change which level comes next.
        var level = Table.NowLevel;
        Table.SetNoneGameState();
        Data.SendEvent_MenuMove("result_level_next");
        Table.GameStart_LevelChallenge(level + 1);
    });

    void BtnClick_ChapterOpen() => LeaveFor<Ctr_LevelChallengeUi>("result_level_chapteropen");

    void BtnClick_DailyOpen() => LeaveFor<Ctr_DailyChallengeUi>("result_daily_dailyopen");

    void BtnClick_NextDaily() => Leave(() =>
    {
        Data.SendEvent_MenuMove("result_daily_next");
        // With no further day to play, the player gets a message and the result closes as it would
        // by its close button.
        if (DailyCalendar.OfPlayer().NextToPlay(Table.NowDailyTime.Date, App.Calendar.Today, IsOpenedByAd) is { } day)
        {
            Table.SetNoneGameState();
            Table.GameStart_DailyChallenge(day);
            return;
        }
        CommonUi.Instance.ShowMsgTextPopup("KEY_CODE_TITLE_GAME", "KEY_CODE_FAILUR_NEXT_DAY", MsgButtonType.OK);
        Table.BtnClick_GameResultClose();

        static bool IsOpenedByAd(DateTime day) => Data.CointainDailyChallengeAd(AppDataMgr.DailyAdText(day));
    });

    void BtnClick_NewWinningDeal() => Leave(() =>
    {
        Table.SetNoneGameState();
        Data.SendEvent_MenuMove("result_winning_next");
        Table.GameStart_WinnigDeal();
    });

    void BtnClick_Close() => Leave(() =>
    {
        Data.SendEvent_MenuMove($"{MenuName}_close");
        Table.BtnClick_GameResultClose();
    });

    void BtnClick_Ranking()
    {
        Data.SendEvent_MenuMove("result_click_leaderboard");
        ShowRanking();
    }

    void ShowRanking()
    {
        CommonUi.Instance.SetVisibleLoading(false);
        Data.SendEvent_MenuMove($"{MenuName}_leaderboard");
        Table.ShowRankingPopupUi();
        Obj_RankNoti.Active = false;
    }

    void BtnClick_RankingJoin() => Popups.Get<Ctr_RankingJoinPopupUi>().Show_From_GameResultUi(this);

    void LeaveFor<TScreen>(string menu) where TScreen : Popup, new() => Leave(() =>
    {
        Data.SendEvent_MenuMove(menu);
        Table.SetNoneGameState();
        Popups.Show<TScreen>();
    });

    // The wait belongs to the table: the ranking result can start a level, which hides this screen, and the period must still be closed.
    void Leave(Action continuation)
    {
        StopAllRoutines();
        // Moved rather than hidden, because the routine below takes an inactive screen as a sign
        // to give up. OnHidden puts the position back.
        Position = OutOfSight;
        Table.StartRoutine(ShowRankingResultPopup(continuation));
    }

    IEnumerator<Wait> ShowRankingResultPopup(Action continuation)
    {
        yield return Wait.For(Ctr_RankingResultPopupUi.ShowWhenDue());
        // Something else has hidden the screen during the wait, so the step the player chose is
        // dropped.
        if (!Active) yield break;
        // Hidden first, so that the banner is given up before the next screen asks for one.
        Hide();
        continuation();
    }
}
