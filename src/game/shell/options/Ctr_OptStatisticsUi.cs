/*
 * Fills the statistics page from the saved sets for draw one and draw three. Opening goes to the
 * combined tab, and a tab press selects its own; both then call RefreshUi, which summarises the
 * two sets, picks one or adds them by the selected tab, and hands the result to SetStatisticsInfo.
 * The selected index lives in the tabs control alone, so it must be set before a refresh.
 */
namespace Starvane.Game;

/// <summary>The player's local statistics, for both draw modes together and for each. A reset leaves the lifetime sets alone.</summary>
public sealed partial class Ctr_OptStatisticsUi : OptionPanel
{
    const int AllTab = 0;
    const int DrawOneTab = 1;
    const int DrawThreeTab = 2;

    public int SelectedTapIndex => tabs.Selected;

    static UserGameData User => Data.Data_User;
    static UserData_Statistics_3rdUpdate Later => Data.Data_User_3rUpdate_Statistics;

    public void InitView()
    {
        Data.SendEvent_MenuMove("option_stat");
        tabs.Selected = AllTab;
        RefreshUi();
    }

    public void RefreshUi()
    {
        // Each draw mode's figures are spread over two saved objects, which the summary joins.
        var drawOne = StatisticsSummary.Of(User.Statistics, Later.Statistics);
        var drawThree = StatisticsSummary.Of(User.Statistics_3Draw, Later.Statistics_3Draw);
        SetStatisticsInfo(SelectedTapIndex switch
        {
            DrawOneTab => drawOne,
            DrawThreeTab => drawThree,
            _ => drawOne.Plus(drawThree),
        });

        bool hasPlayedVegas = App.Prefs.GetInt(SettingKeyName.VegasFirstPlay) != 0;
        lblBestVegasAcc.Text = hasPlayedVegas ? Figures.Dollars(Later.Statistics.Best_Vegas_Acc) : "-";
        lblTotalStar.Text = Figures.Grouped(User.Tier_Exp);
        ObjVegasAcc.Active = false;
        // Stars come from one value for the whole user, not from a draw mode's set, so the row
        // belongs to the combined tab only.
        ObjTotalStar.Active = SelectedTapIndex == AllTab;
        Scroll_InfoList.Progress = 0;
    }

    public void BtnClick_ClearStatisticsData()
    {
        Data.SendEvent_MenuMove("option_stat_reset");
        Confirm("KEY_CODE_RESET_MESSAGE", ClearLocalStatisticsData);
    }

    /// <summary>
    /// Replaces four sets, two for each draw mode, and clears the flag that makes the best Vegas
    /// balance read as a figure instead of a dash.
    /// </summary>
    public void ClearLocalStatisticsData()
    {
        (User.Statistics, User.Statistics_3Draw) = (new(), new());
        (Later.Statistics, Later.Statistics_3Draw) = (new(), new());
        App.Prefs.SetInt(SettingKeyName.VegasFirstPlay, 0);
        Data.SaveUserData_Local();
        RefreshUi();
    }

    protected override void OnShown() => InitView();

    void OnChangeTab(int tab, string menu)
    {
        // A press on the open tab ends here, so it neither sends an event nor scrolls the list
        // back to the top.
        if (tab == SelectedTapIndex) return;
        tabs.Selected = tab;
        Data.SendEvent_MenuMove(menu);
        RefreshUi();
    }

    void SetStatisticsInfo(StatisticsSummary summary)
    {
        winRing.Picture = Ring(summary.WinRate);
        lblWinRate.Text = Figures.Percent(summary.WinRate);
        lblTotalPlay.Text = Figures.Grouped(summary.Plays);
        lblClearCount.Text = Figures.Grouped(summary.Wins);
        lblBestClearTime.Text = Figures.Time(summary.BestTime);
        lblBestClearMove.Text = Figures.Moves(summary.FewestMoves);
        lblBestScore.Text = Figures.Grouped(Math.Max(summary.BestScore, 0));
        lblBestWinningClearContinue.Text = Figures.Grouped(summary.BestStreak);
        lblClearNoUndo.Text = Figures.Grouped(summary.WinsWithoutUndo);
        lblClearNoItem.Text = Figures.Grouped(summary.WinsWithoutWand);
    }
}
