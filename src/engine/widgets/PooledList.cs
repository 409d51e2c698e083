namespace Starvane.Engine;

/// <summary>A scrolling list or grid of any length in which only the rows in view exist.</summary>
public class PooledList<T>(float rowHeight, float gap, Func<T> make, Action<T, int> fill) : ScrollView(new Node()) where T : Node
{
    readonly List<(T Item, int Index)> pool = [];
    int count;

    public int Columns { get; set { field = value; Show(count); } } = 1;

    public float RowHeight { get; set { field = value; Show(count); } } = rowHeight;

    /// <summary>The items that exist and stand for an entry.</summary>
    public IEnumerable<T> Items => pool.Where(slot => slot.Item.Active).OrderBy(slot => slot.Index).Select(slot => slot.Item);

    /// <summary>Sets the number of entries and fills the items in view again.</summary>
    public void Show(int entries)
    {
        count = entries;
        Content.Height = Math.Max(0, (count + Columns - 1) / Columns * (RowHeight + gap) - gap);
        Content.AlignY = Align.Start;
        for (var i = 0; i < pool.Count; i++) pool[i] = (pool[i].Item, -1);
        if (Shown) AfterFrame();
    }

    /// <summary>Scrolls at once so that an entry lies as near the middle as it can.</summary>
    public void Reveal(int index)
    {
        UpdateLayout();
        Stop();
        Offset = WholeRowAt(index / Columns * (RowHeight + gap) - (Size.Y - Padding.Total.Y - RowHeight) / 2);
    }

    protected override float WholeRowAt(float target) => Math.Max(0, MathF.Floor(target / (RowHeight + gap)) * (RowHeight + gap));

    protected override void AfterFrame()
    {
        UpdateLayout();
        var first = (int)(Math.Max(0, Offset - Padding.Top) / (RowHeight + gap)) * Columns;
        var inView = Math.Min(count, ((int)(Size.Y / (RowHeight + gap)) + 2) * Columns);
        while (pool.Count < inView)
        {
            pool.Add((make(), -1));
            Content.Add(pool[^1].Item);
        }

        // An entry always uses the same item while it stays in view, so scrolling fills only the row that comes in.
        for (var index = first; index < first + pool.Count; index++)
        {
            var slot = index % pool.Count;
            pool[slot].Item.Active = index < count;
            if (index < count && pool[slot].Index != index) Assign(slot, index);
        }
        base.AfterFrame();
    }

    void Assign(int slot, int index)
    {
        var item = pool[slot].Item;
        pool[slot] = (item, index);
        var (row, column) = Math.DivRem(index, Columns);
        (item.Height, item.AlignY, item.Y) = (RowHeight, Align.Start, -row * (RowHeight + gap));
        (item.AnchorMin, item.AnchorMax) = (new((float)column / Columns, 0), new((column + 1f) / Columns, 1));
        item.Margin = new(Left: gap * column / Columns, Right: gap * (Columns - 1 - column) / Columns);
        fill(item, index);
    }
}
