namespace Starvane.Game;

/// <summary>The level map's list of all chapters, to jump to any of them.</summary>
public sealed class Ctr_LevelChapterListUi : Popup
{
    const int RowsAtTop = 5;

    readonly PooledList<Ctr_LevelChallengeItemChapter> Scroll_Chapter;
    Action<int>? choose;
    int selected;

    public Ctr_LevelChapterListUi() => Scroll_Chapter =
        new(152, Gap.Small, () => new(index => choose?.Invoke(index)), (row, index) => row.RefreshUi(index, index == selected));

    /// <param name="chosen">Gets the index of the chapter that is clicked, and has to hide the list.</param>
    public void Show(int selectedIndex, Action<int> chosen)
    {
        (selected, choose, Active) = (selectedIndex, chosen, true);
        int chapters = AppDataMgr.Instance.TableDataList_Level.Count;
        Scroll_Chapter.Show(chapters);
        Scroll_Chapter.Progress = selected < RowsAtTop ? 0 : (selected + 1f) / chapters;
    }

    protected override Node Build()
    {
        // The list reaches into the page's margin, where its thumb runs clear of the rows.
        (Scroll_Chapter.Grow, Scroll_Chapter.Padding, Scroll_Chapter.Margin) = (1, (Gap.Normal, Gap.Tight), (-Gap.Normal, 0));
        return new Page("KEY_MAP_CHAPTERS", Hide) { Scroll_Chapter.Oriented((list, landscape) => list.Columns = landscape ? 2 : 1) };
    }
}
