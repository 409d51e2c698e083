/*
 * Shows the ranking of a finished period, either as a due step before play goes on or again on
 * request. Opening the popup leads to OnShown, which picks the period and starts the reader;
 * RefreshUi then runs once every tab has been read. Each tab change redraws from what the reader
 * holds, without a new request. Closing the results leads on to the new round notice, unless the
 * popup was opened just to be viewed.
 */
namespace Starvane.Game;

/// <summary>How the last three-day period ended, and then a word about the one that has begun.</summary>
public sealed partial class Ctr_RankingResultPopupUi : Popup
{
    const int max_count_list_item = 10;

    readonly RankingReader reader = new(max_count_list_item) { NeedsListValue = true };

    /// <summary>Opened only to be looked at, so that closing the results closes the popup.</summary>
    bool isView;

    public int SelectedTapIndex { get; private set; }

    static AppDataMgr Data => AppDataMgr.Instance;

    /// <summary>The step before the player goes on: when the stored period has ended, shows its result and then closes it.</summary>
    public static IEnumerator<Wait> ShowWhenDue()
    {
        if (!Data.IsRankingResultDue)
            yield break;

        Data.SendEvent_MenuMove("rank_result");
        CommonUi.Instance.SetVisibleLoading(false);
        var popup = Popups.Get<Ctr_RankingResultPopupUi>();
        yield return Wait.For(popup.Show());
        // The stored period must last until the popup has closed, since OnShown derives the period
        // to show from it. The reset therefore comes after this wait.
        yield return Wait.While(() => popup.Active);
        Data.Ranking_Reset();
    }

    /// <summary>
    /// Ends a frame after opening, not when the popup closes; ShowWhenDue does that waiting itself.
    /// </summary>
    public IEnumerator<Wait> Show()
    {
        Open(viewOnly: false);
        yield return Wait.Frame;
    }

    public void LastShow() => Open(viewOnly: true);

    public void OnChangedTabScore(int page)
    {
        SelectedTapIndex = page;
        OnChangedTab();
    }

    public void BtnClink_Close()
    {
        // The close button, the continue button and the back key all come here. A due result takes
        // two closes: the first swaps the results for the notice, the second hides the popup.
        if (isView || Obj_Popup.Active)
            Hide();
        else
            (Obj_Root.Active, Obj_Popup.Active) = (false, true);
    }

    public void BtnClink_LevelChallenge()
    {
        // Read once, so that the event and the game that starts name the same level.
        int level = Data.LevelToOffer;
        Data.SendEvent_MenuMove($"games_level{level}");
        Hide();
        InGameMgr.Instance!.GameStart_LevelChallenge(level);
    }

    public override void OnBack() => BtnClink_Close();

    protected override void OnShown()
    {
        int stored = Data.Data_User.Statistics_Ranking.Ranking_Category, current = Data.Ranking_Category();
        // A stored period counts only if it lies before the current one. With current 7, a stored
        // 5 shows period 5, while a stored 0 or 7 falls back to 6, the one just ended.
        int period = stored > 0 && stored < current ? stored : current - 1;
        lbl_RangeDate.Text = RankingPeriods.RangeText(Data.Ranking_RangeDate(period));
        lbl_LeftTime.Text = RankingPeriods.TimeLeftText(Data.Ranking_LeftTime());
        btn_Level.Label.SetParameter("LEVEL", Data.LevelToOffer);

        // The reader keeps its answers between loads, so rows of an earlier opening would
        // otherwise show under this period.
        reader.Forget();
        // Zero alpha also tells OnChangedTab that the answers are not in yet, which holds back the
        // empty notice.
        Obj_Mynfo.Alpha = 0;
        OnChangedTab();
        reader.Load(RankingKind.All.Select(kind => (kind.PeriodGroup(), period)), RefreshUi);
    }

    void Open(bool viewOnly)
    {
        isView = viewOnly;
        (Obj_Root.Active, Obj_Popup.Active) = (true, false);
        Active = true;
    }

    void RefreshUi()
    {
        Obj_Mynfo.Alpha = 1;
        OnChangedTab();
        // A tab without an own answer gives rank 0, which the lower bound keeps out.
        if (reader.Own(SelectedTapIndex).Rank is >= 1 and <= Podium.Places)
            confetti.Play();
    }

    void OnChangedTab()
    {
        kindTabs.Selected = SelectedTapIndex;
        var rows = reader.Rows(SelectedTapIndex);
        podium.Show(rows.Take(Podium.Places).Select(row => row.Entry));
        foreach (var (index, item) in List_RankItem.Index())
        {
            // Rows go on where the podium stops. With five entries, items 0 and 1 show entries 3
            // and 4, and the other five items are switched off.
            item.Active = Podium.Places + index < rows.Count;
            if (item.Active)
                item.SetVaue(rows[Podium.Places + index].Entry, rows[Podium.Places + index].IsOwn);
        }
        Obj_NoList.Active = rows.Count == 0 && Obj_Mynfo.Alpha > 0;
        Obj_Mynfo.Show(RankingKind.All[SelectedTapIndex], reader.Own(SelectedTapIndex));
    }
}
