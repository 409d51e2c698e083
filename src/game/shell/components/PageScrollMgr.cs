namespace Starvane.Game;

/// <summary>
/// Makes the horizontal scroll view that it is added to a paged one: let go, it settles on the item nearest its centre.
/// The view's content is a row of items of one width, without gaps.
/// </summary>
public sealed class PageScrollMgr : Component
{
    const float SnapSeconds = 0.2f;

    /// <summary>Distances that differ only by rounding count as equal.</summary>
    const float SamePixels = 0.01f;

    float scrollWidth = 720;
    bool isScroll;

    public float itemWidth { get; set; } = 100;

    /// <summary>What counts as the centre; the view's own unless set.</summary>
    public Node? Trans_center { get; set; }

    public int NowCenterIdx { get; private set; }
    public Action<int>? OnCenterChange { get; set; }
    public Action? OnStartScroll { get; set; }

    ScrollView scrollview => (ScrollView)Owner;

    IReadOnlyList<Node> Items => scrollview.Content.Children;

    /// <summary>Goes back to the start, after the items have changed.</summary>
    public void RefreshContentView()
    {
        var side = (int)((scrollWidth - itemWidth) * 0.5f);
        scrollview.Content.Padding = scrollview.Content.Padding with { Left = side, Right = side };
        scrollview.Stop();
        scrollview.Offset = 0;
    }

    public int GetIndex_closer()
    {
        var centre = (Trans_center ?? scrollview).ScreenPosition;
        var (nearest, least) = (0, float.MaxValue);
        for (var i = 0; i < Items.Count; i++)
        {
            var distance = Vector2.Distance(Items[i].ScreenPosition, centre);
            if (distance < least - SamePixels) (nearest, least) = (i, distance);
        }
        return nearest;
    }

    public void ChangeCenterItem(int nearIdx)
    {
        NowCenterIdx = nearIdx;
        OnCenterChange?.Invoke(nearIdx);
    }

    public void SetCenterIndex(int idx, bool direct)
    {
        if (idx < 0 || idx >= Items.Count) return;
        ChangeCenterItem(idx);
        if (direct) scrollview.Offset = itemWidth * idx;
        else scrollview.ScrollTo(itemWidth * idx, SnapSeconds);
    }

    protected override void OnFirstFrame()
    {
        scrollWidth = scrollview.Size.X;
        RefreshContentView();
    }

    protected override void OnFrame()
    {
        var view = scrollview;
        if (!isScroll)
        {
            isScroll = view.Velocity != 0;
            if (isScroll) OnStartScroll?.Invoke();
            return;
        }
        if (App.Input.Held) return;

        if (view.Velocity < 0 && view.Offset <= 1) StopAtEdge(0);
        else if (view.Velocity > 0 && view.Offset >= view.Range) StopAtEdge(view.Range);
        else if (Math.Abs(view.Velocity) < itemWidth) Settle();
    }

    void StopAtEdge(float offset)
    {
        Halt();
        scrollview.Offset = offset;
        ChangeCenterItem(GetIndex_closer());
    }

    void Settle()
    {
        Halt();
        SetCenterIndex(GetIndex_closer(), direct: false);
    }

    void Halt()
    {
        isScroll = false;
        scrollview.Stop();
    }
}
