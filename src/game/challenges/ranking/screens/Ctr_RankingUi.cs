/*
 * Runs the ranking board from opening to tab changes. OnShown reads every tab through the reader
 * in one go, and RefreshUi draws the answers when the last has come. After that the two tab rows
 * merely change kind and isAllTime, which together give the index of the reader's tab to draw.
 * Refresh starts the whole reading again.
 */
namespace Starvane.Game;

/// <summary>The ranking board: the top twenty and the player's own rank, of each kind, for this period and for all time.</summary>
public sealed partial class Ctr_RankingUi : Popup
{
    const int max_count_list_item = 20;

    readonly RankingReader reader = new(max_count_list_item);
    readonly BannerGate banner = new(ConfigMenuType.MenuGame, "menu_ranking") { KeepsShownBanner = true };
    /// <summary>
    /// The rows of the selected tab, kept in a field because the pooled list asks for them by index
    /// as it fills its items.
    /// </summary>
    List<(RankingEntry Entry, bool IsOwn)> rows = [];
    int kind;
    bool isAllTime;
    /// <summary>
    /// Tells an empty list from one that has not been read, so that the empty notice waits for the
    /// answers.
    /// </summary>
    bool isLoaded;

    /// <summary>The three kinds for the period, then the three for all time.</summary>
    public int SelectedTapIndex => kind + (isAllTime ? RankingKind.All.Count : 0);

    static AppDataMgr Data => AppDataMgr.Instance;

    /// <summary>Reads every tab anew.</summary>
    public void Refresh()
    {
        Data.SendEvent_MenuMove("rank_popup");
        LoadData();
    }

    public void OnChangedTabScore(int index)
    {
        kind = index;
        OnChangedTab();
    }

    public void OnChangedTabDays(int index)
    {
        isAllTime = index == 1;
        OnChangedTab();
    }

    public void BtnClick_RankingJoin()
    {
        Data.SendEvent_MenuMove("rank_popup_regist_button");
        Popups.Get<Ctr_RankingJoinPopupUi>().Show_From_RankingUi(this);
    }

    protected override void OnShown()
    {
        Refresh();
        banner.Refresh();
    }

    void LoadData()
    {
        // Neither card is shown while loading, since RefreshUi decides between them.
        isLoaded = Obj_Mynfo.Active = Obj_Social.Active = false;
        lbl_RangeDate.Text = RankingPeriods.RangeText(Data.Ranking_RangeDate());
        lbl_LeftTime.Text = RankingPeriods.TimeLeftText(Data.Ranking_LeftTime());
        // Draws at once with what the reader still holds. It is not told to forget, so after an
        // earlier load the old rows stay up until the new answers arrive.
        OnChangedTab();

        int period = Data.Ranking_Category();
        var kinds = RankingKind.All;
        // The order must match SelectedTapIndex: the period tabs come first, then the all-time
        // tabs, which use category 0. With three kinds, kind 1 is tab 1 for the period and tab 4
        // for all time.
        reader.Load([.. kinds.Select(of => (of.PeriodGroup(), period)), .. kinds.Select(of => (of.AllTimeGroup(), 0))], RefreshUi);
    }

    void RefreshUi()
    {
        isLoaded = true;
        Obj_Mynfo.Active = Data.Data_User.RankingRegister > 0;
        Obj_Social.Active = !Obj_Mynfo.Active;
        btn_Join.Label.Term = Quorl_AppHelper.Instance.isLoginGameService ? "KEY_RANKING_JOIN" : "KEY_RANKING_SIGN_IN";
        OnChangedTab();
    }

    void OnChangedTab()
    {
        (kindTabs.Selected, periodTabs.Selected) = (kind, isAllTime ? 1 : 0);
        Obj_ServerTime.Active = !isAllTime;
        // Must be set before the list is shown, whose items index into it. The list then goes back
        // to its first row, so a new tab does not open halfway down.
        rows = reader.Rows(SelectedTapIndex);
        list.Show(rows.Count);
        list.Reveal(0);
        Obj_NoList.Active = isLoaded && rows.Count == 0;
        Obj_Mynfo.Show(RankingKind.All[kind], reader.Own(SelectedTapIndex));
    }
}
