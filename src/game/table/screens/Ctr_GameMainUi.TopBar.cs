/*
 * Fills the top bar from the table's figures, the stored game mode and two display settings.
 * RefreshTopUi is the full pass: it wakes the bar, picks the readout for the mode, then calls the
 * narrower refreshes for time, score and moves. Those can also run alone, because they write terms
 * and values and leave visibility to the full pass. After FadeOutTopBar, the next RefreshTopUi
 * with a mode set brings the bar back.
 */
namespace Starvane.Game;

// What the top bar tells: tier, mode, score, time, moves and missions.
public sealed partial class Ctr_GameMainUi
{
    const int LongestTimeShown = 3600;
    const int MostMovesShown = 999;

    static GameMode StoredMode => Data.Data_Playing.NowGameMode;

    public void RefreshTopUi()
    {
        RefreshTierInfo();
        ObjTopMenu.Active = StoredMode != GameMode.None;
        if (ObjTopMenu.Active)
        {
            // A fade from FadeOutTopBar that still runs or waits would go on to lower the alpha
            // restored here.
            ObjTopMenu.KillTweens();
            ObjTopMenu.Alpha = 1;
            RefreshMode();
            ObjGameScore.Active = App.Prefs.GetInt(SettingKeyName.OptionViewScore) == 0;
            ObjGameMove.Active = ObjGameTime.Active = App.Prefs.GetInt(SettingKeyName.OptionViewMoveTime) == 0;
            RefreshGameTime();
            RefreshPlayInfoUi();
        }
        RefreshMissionNoti();
    }

    public void RefreshGameTime()
    {
        // 3600 seconds still read as 60 and 00. From 3601 on, the OVER term is shown with the time
        // held at 3599, that is 59 and 59.
        var over = Table.NowTime > LongestTimeShown;
        var (minutes, seconds) = Math.DivRem(over ? LongestTimeShown - 1 : Table.NowTime, 60);
        ObjGameTime.Value.Term = over ? "KEY_CODE_PLAY_TIME_OVER" : "KEY_CODE_PLAY_TIME";
        ObjGameTime.Value.SetParameter("MINUTES", "00");
        ObjGameTime.Value.SetParameter("SECONDS", "00");
        // Packs both figures into one number with the minutes in the hundreds: 125 seconds are 2
        // and 5, hence 205.
        ObjGameTime.Value.Digits = minutes * 100 + seconds;
    }

    public void RefreshPlayInfoUi()
    {
        ObjGameMove.Value.Term = Table.NowMove > MostMovesShown ? "KEY_CODE_GAME_MOVE_COUNT_OVER" : "KEY_CODE_GAME_MOVE_COUNT";
        ObjGameMove.Value.SetParameter("MOVE_COUNT", Math.Min(Table.NowMove, MostMovesShown));

        var dollars = StoredMode == GameMode.WinningDeal && Table.NowGameScoreType != ScoreType.Score;
        ObjGameScore.Value.SetParameter("SCORE", dollars ? Figures.Dollars(Table.NowScore) : Figures.Grouped(Table.NowScore));
        ObjPanWinningChallenge.Value.Term = GameTerms.Scoring(Table.NowGameScoreType);
    }

    public void RefreshMissionNoti() => ObjMisstionNoti.Active = Data.HasMissionReward;

    public void RefreshTierInfo()
    {
        var tier = Data.NowUserTier;
        // A tier without a row in the table keeps the emblem already shown.
        if (Data.TableDataList_Tier.Find(row => row.level == tier) is { } found)
            rImgTier.Picture = App.Resources.Load<Picture>(found.icon_path);
    }

    public void FadeOutTopBar(float delay, float time)
    {
        ObjTopMenu.Active = true;
        ObjTopMenu.KillTweens();
        ObjTopMenu.FadeTo(0, time).Delayed(Math.Max(delay, 0));
    }

    void RefreshMode()
    {
        ObjPanLevelChallenge.Active = StoredMode == GameMode.LevelChallenge;
        ObjPanDailyChallenge.Active = StoredMode == GameMode.DailyChallenge;
        ObjPanWinningChallenge.Active = StoredMode == GameMode.WinningDeal;
        ObjPanLevelChallenge.Value.SetParameter("LEVEL", Table.NowLevel);
        ObjPanDailyChallenge.Value.SetParameter("YEAR", Table.NowDailyTime.Year);
        ObjPanDailyChallenge.Value.SetParameter("MONTH", Table.NowDailyTime.Month);
        ObjPanDailyChallenge.Value.SetParameter("DAY", Table.NowDailyTime.Day);
    }
}
