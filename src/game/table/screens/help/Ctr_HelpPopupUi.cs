namespace Starvane.Game;

/// <summary>How to play: three tabs of illustrated pages, turned with the arrows, by dragging or by the wheel.</summary>
public sealed partial class Ctr_HelpPopupUi : Popup
{
    const int RuleTab = 0, ModeTab = 1, ScoreTab = 2;
    const float TurnSeconds = 0.2f;

    /// <summary>The share of a page that a drag must cover to turn it.</summary>
    const float DragToTurn = 0.12f;

    /// <summary>The page that the next showing goes to.</summary>
    (int Tab, Index Page)? directOpening;
    Tween? turning;
    bool wasDragging, wasLandscape;

    public int nowPageIdx { get; private set; }

    int PageCount => contents[tabs.Selected].Children.Count;

    public void ShowHelpPage_ItemWand() => OpenAt(RuleTab, ^2);

    public void ShowHelpPage_Mission() => OpenAt(RuleTab, ^1);

    public void ShowHelpPage_Winning() => OpenAt(ModeTab, ^2);

    public void ShowHelpPage_DailyChallenge() => OpenAt(ModeTab, ^1);

    protected override void OnShown()
    {
        (wasDragging, wasLandscape) = (false, IsLandscape);
        ChangeTab(RuleTab);
    }

    protected override void OnFrame()
    {
        if (wasDragging && !Scroll_Help.Dragging)
        {
            var pages = Scroll_Help.Progress * (PageCount - 1) - nowPageIdx;
            SetChangePage(nowPageIdx + Math.Sign(pages) * (int)(Math.Abs(pages) + 1 - DragToTurn));
        }
        else if (!Scroll_Help.Dragging && Scroll_Help.Velocity != 0)
        {
            // Only the wheel moves the pages without a drag. It turns one at a time.
            SetChangePage(nowPageIdx + (turning is { Playing: true } ? 0 : Math.Sign(Scroll_Help.Velocity)));
        }
        wasDragging = Scroll_Help.Dragging;
    }

    // By now the pages have taken their new width.
    protected override void AfterFrame()
    {
        if (wasLandscape != IsLandscape) JumpToPage();
        wasLandscape = IsLandscape;
    }

    void OpenAt(int tab, Index page)
    {
        directOpening = (tab, page);
        Active = true;
    }

    void ChangeTab(int idx)
    {
        tabs.Selected = directOpening?.Tab ?? idx;
        for (var i = 0; i < contents.Length; i++) contents[i].Active = i == tabs.Selected;
        nowPageIdx = 0;
        JumpToPage();
        if (directOpening is { } opening) SetChangePage(opening.Page.GetOffset(PageCount));
        directOpening = null;
    }

    void SetChangePage(int idx)
    {
        nowPageIdx = Math.Clamp(idx, 0, PageCount - 1);
        Scroll_Help.Stop();
        turning?.Kill();
        turning = Scroll_Help.Animate(() => Scroll_Help.Progress, share => Scroll_Help.Progress = share, PageShare(), TurnSeconds);
        RefreshPageDots();
    }

    void JumpToPage()
    {
        turning?.Kill();
        Scroll_Help.Progress = PageShare();
        RefreshPageDots();
    }

    float PageShare() => nowPageIdx / (PageCount - 1f);

    void RefreshPageDots()
    {
        for (var i = 0; i < dots.Count; i++)
        {
            dots[i].Active = i < PageCount;
            (dots[i].Colour, dots[i].Width) = i == nowPageIdx ? (Palette.Gold, 44) : (Palette.Line, 18);
        }
        (Obj_BtnLeft.Active, Obj_BtnRight.Active) = (nowPageIdx > 0, nowPageIdx < PageCount - 1);
    }

    void BtnClick_Tab(int idx)
    {
        if (tabs.Selected != idx) ChangeTab(idx);
    }

    void BtnClick_Left() => SetChangePage(nowPageIdx - 1);

    void BtnClick_Right() => SetChangePage(nowPageIdx + 1);
}
