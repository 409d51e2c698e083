/*
 * Shows how near the day's wand is and lets the player collect it. The mission screen drives it:
 * ShowMarks sets the marks at once, PopMark brings one in with a tween, and Show swaps the button
 * for a note. Marks and button are set by separate calls, so the caller must keep them in step.
 */
namespace Starvane.Game;

/// <summary>The day's wand on the mission screen: a mark for each finished mission, and the button that collects it.</summary>
public sealed class MissionBonus : Frame
{
    /// <summary>The number of finished missions that earns the wand.</summary>
    public const int Goal = 3;

    const float MarkSize = 64;

    static readonly SKColor Grey = new(0xFF858993);

    /// <summary>
    /// One mark for each mission up to Goal, so the two must change together. PopMark takes an
    /// index of 0 to 2 and throws beyond that.
    /// </summary>
    readonly Box[] List_Obj_Check = [Mark(), Mark(), Mark()];
    readonly Label lbBonus = new(Style.Caption with { Bold = true }, "KEY_MISSIONS_BONUS") { TextAlign = Align.Start };
    readonly Label lbWand = new(Style.Title, "KEY_MISSIONS_BONUS_WAND") { TextAlign = Align.Start };
    readonly Label note = new(Style.Caption) { Lines = 2 };
    readonly Icon wand = new(Emblems.Wand, 168);
    readonly Icon rays = new(Emblems.Rays, 280, Palette.GoldLight) { Floats = true };
    readonly Frame Obj_btnWandGetHighlight = new(Skins.Glow) { Tint = Palette.Gold };
    readonly PushButton btnWandGet;

    public MissionBonus(Action collect) : base(Skins.Panel)
    {
        Padding = Gap.Wide;
        btnWandGet = Kit.Go("KEY_MISSIONS_BONUS_COLLECT", collect);
        Add(new Line(Axis.Horizontal, Gap.Normal)
        {
            new Row(Gap.Normal)
            {
                new Node { Square = 176 }.Holding(rays, wand),
                new Column { Grow = 1 }.Holding(lbBonus, lbWand, Track()),
            },
            new Node { Height = PushButton.StandardHeight }.Holding(Obj_btnWandGetHighlight, btnWandGet, note),
        }.Oriented((line, landscape) =>
        {
            // The children are reached by position: 0 is the row with the wand, 1 the node with
            // the button. Reordering the initialiser would size the wrong one.
            line.Axis = landscape ? Axis.Vertical : Axis.Horizontal;
            (line.Children[0].Grow, line.Children[1].Width) = landscape ? (0, null) : (1, (float?)320);
        }));
    }

    public void Show(bool earned, bool taken)
    {
        var usable = earned && !taken;
        // Must come before the next statement sets Active: the button rises only when it turns
        // from hidden to usable, not on a repeated call.
        if (usable && !btnWandGet.Active) btnWandGet.RiseIn();
        Obj_btnWandGetHighlight.Active = rays.Active = btnWandGet.Active = usable;
        (lbBonus.Colour, lbWand.Colour, wand.Alpha) = usable ? (SKColors.White, Palette.Gold, 1) : (Grey, Grey, taken ? 0.5f : 1);
        (note.Active, note.Term) = (!usable, taken ? "KEY_MISSIONS_BONUS_TAKEN" : "KEY_MISSIONS_BONUS_GOAL");
    }

    public void ShowMarks(int count)
    {
        // The scale is reset because PopMark starts a mark at 0. A count above 3 simply lights all
        // three.
        foreach (var (index, mark) in List_Obj_Check.Index()) (mark.Active, mark.Scale) = (index < count, 1);
    }

    public void PopMark(int index, float delay)
    {
        var mark = List_Obj_Check[index];
        (mark.Active, mark.Scale) = (true, 0);
        mark.ScaleTo(1, 0.2f).Delayed(delay).Eased(Ease.OutBack);
    }

    static Box Mark() => new Box(Palette.Go, MarkSize) { Name = "bonus mark" }.Holding(new Icon(Icons.Check, 40, Palette.Night));

    Row Track()
    {
        var track = new Row { Margin = new(Top: Gap.Tight) };
        foreach (var mark in List_Obj_Check)
        {
            // A bar goes before each box but the first, giving box, bar, box, bar, box.
            if (track.Children.Count > 0) track.Add(new Box(Palette.Line) { Width = 40, Height = 6 });
            track.Add(new Box(Palette.Night, MarkSize) { Square = MarkSize, Outline = Palette.Line }.Holding(mark));
        }
        return track;
    }
}
