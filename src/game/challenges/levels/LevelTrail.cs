/*
 * Sets out a chapter's level cells on a winding path and paints the dots that join them. Show
 * fills the cells and stores how many there are and how many are cleared; ArrangeContent stores
 * the area and places the cells. Paint and ArrangeContent both take their positions from CentreOf,
 * which keeps the dots on the cells, so a change to the path belongs there.
 */
namespace Starvane.Game;

/// <summary>A chapter's levels along a path that winds from row to row, its dots gold as far as the player has come.</summary>
public sealed class LevelTrail(Action<int> choose) : Visual
{
    const float Radius = Ctr_LevelChallengeItem.Diameter / 2;
    const float DotSpacing = 22;
    const float Sway = 10;
    const float Bend = 88;

    static readonly Picture Dot = new(2, 2, canvas => canvas.Disc(1, 1, 1, SKColors.White));

    readonly List<Ctr_LevelChallengeItem> cells = [];
    SKRect area;
    int count;
    int reached;

    int Columns => area.Width > area.Height ? 5 : 4;

    public void Show(Table_LevelData chapter, LevelProgress progress)
    {
        (count, reached) = (LevelProgress.Length(chapter), progress.ClearedIn(chapter));
        // The list only grows. Cells that a shorter chapter does not need are made inactive below
        // and serve again for a longer one.
        while (cells.Count < count)
        {
            cells.Add(new(choose));
            Add(cells[^1]);
        }
        foreach (var (index, cell) in cells.Index())
        {
            cell.Active = index < count;
            if (cell.Active)
                cell.RefreshUi(index, chapter.begin_level + index, progress);
        }
        Repaint();
    }

    protected override void ArrangeContent(SKRect area)
    {
        this.area = area;
        Repaint();
        for (var index = 0; index < count; index++)
        {
            var centre = CentreOf(index);
            cells[index].Arrange(SKRect.Create(centre.X, centre.Y, 0, 0));
        }
    }

    protected override void Paint(Painter painter)
    {
        for (var index = 1; index < count; index++)
        {
            var (from, to) = (CentreOf(index - 1), CentreOf(index));
            // The step down to the next row swings outwards, clear of the star under the cell.
            var swing = new Vector2(index % Columns == 0 ? MathF.CopySign(Bend, from.X - area.MidX) : 0, 0);
            // With 3 levels cleared, the links to indices 1, 2 and 3 are gold, so the gold ends at
            // the next level to play.
            var (colour, radius) = index <= reached ? (Palette.Gold, 5.5f) : (Palette.Line.Mix(Palette.Muted, 0.2f), 4);
            // A straight link of 110 gives 5 steps and 4 dots, as the loop leaves out both ends.
            // The swing's length is added because a bent link is longer.
            int dots = (int)((Vector2.Distance(from, to) + swing.Length()) / DotSpacing);
            for (var dot = 1; dot < dots; dot++)
            {
                float share = (float)dot / dots;
                // The cosine here and the sine on the swing together draw half an ellipse,
                // furthest out at the middle. A straight link replaces this with even steps.
                var at = Vector2.Lerp(from, to, (1 - MathF.Cos(share * MathF.PI)) / 2);
                at = swing == default ? Vector2.Lerp(from, to, share) : at + swing * MathF.Sin(share * MathF.PI);
                // Leaves out a dot that would lie wholly within the circle of either cell.
                if (Math.Min(Vector2.Distance(at, from), Vector2.Distance(at, to)) > Radius - radius)
                    painter.Picture(Dot, SKRect.Create(at.X - radius, at.Y - radius, 2 * radius, 2 * radius), colour);
            }
        }
    }

    Vector2 CentreOf(int index)
    {
        // Odd rows run backwards, so the path goes on right below where the last row ended. With 4
        // columns, index 3 is in column 3 of row 0, index 4 in column 3 of row 1 and index 5 in
        // column 2.
        var (row, step) = Math.DivRem(index, Columns);
        int column = row % 2 == 0 ? step : Columns - 1 - step;
        // Rounds up, so 10 levels in 4 columns take 3 rows.
        int rows = (count + Columns - 1) / Columns;
        return new(
            area.Left + area.Width * (column + 0.5f) / Columns,
            area.Top + area.Height * (row + 0.5f) / rows + (column % 2 == 0 ? Sway : -Sway));
    }
}
