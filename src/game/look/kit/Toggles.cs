/*
 * Rows that switch a setting on or off. RowToggle lays out the row and shows hovering, pressing
 * and disabling; Switch and CheckBox add their content and show IsOn. Each OnStateChanged override
 * calls the base first, so that the row's light and dimming stay current.
 */
namespace Starvane.Game;

/// <summary>A toggle that is pressed anywhere on its row, with a click and a light under the pointer.</summary>
public abstract class RowToggle : Toggle
{
    readonly Box sheen = new(SKColors.Transparent, Skins.Corner) { Floats = true };

    protected RowToggle(string name)
    {
        Name = name;
        MinHeight = 96;
        Padding = (Gap.Normal, Gap.Tight);
        Add(sheen);
        Add(new CustomBtnClick { UseDefaultClickSound = true, time_click_act = 0 });
    }

    protected override void OnStateChanged()
    {
        // A press dims the light from 7% to 3%, and a row that can't be used shows none even under
        // the pointer.
        sheen.Colour = Interactable && Hovered ? SKColors.White.Faded(Pressed ? 0.03f : 0.07f) : SKColors.Transparent;
        Alpha = Interactable ? 1 : 0.45f;
    }
}

/// <summary>A setting's name, with an icon if wanted, and a sliding switch.</summary>
public sealed class Switch : RowToggle
{
    /// <summary>
    /// Leaves the knob an even gap: (104 - 44) / 2 - 22 = 8 at the track's end, like (60 - 44) / 2
    /// = 8 above and below.
    /// </summary>
    const float Travel = 22;

    readonly Box track = new(Palette.Night, 60) { Width = 104, Height = 60, Outline = Palette.Line };
    readonly Box knob = new(Palette.Muted, 44) { Square = 44, X = -Travel };
    /// <summary>
    /// The state now drawn; false matches the colours and knob position set above.
    /// </summary>
    bool shownOn;

    public Switch(string term, Picture? icon = null) : base(term) => Add(new Row(Gap.Normal)
    {
        icon == null ? null : new Icon(icon, 52, Palette.Gold),
        new Label(Style.Body, term) { Grow = 1, TextAlign = Align.Start, Lines = 2 },
        track.Holding(knob),
    });

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        // Hovering and pressing matter here too, so without this check they could cut a slide
        // short.
        if (shownOn == IsOn) return;
        shownOn = IsOn;
        (track.Colour, track.Outline, knob.Colour) = IsOn ? (Palette.Go, Palette.Go, Palette.CardFace) : (Palette.Night, Palette.Line, Palette.Muted);
        // A slide still running from an earlier change would otherwise pull against the new
        // position. Only a change under the pointer slides; others jump.
        knob.KillTweens();
        if (Hovered) knob.MoveXTo(IsOn ? Travel : -Travel, 0.12f);
        else knob.X = IsOn ? Travel : -Travel;
    }
}

/// <summary>A box to tick, and what ticking it means.</summary>
public sealed class CheckBox : RowToggle
{
    readonly Box box = new(Palette.Night, 16) { Square = 60, Outline = Palette.Muted };
    readonly Icon tick = new(Icons.Check, 44, Palette.Night) { Active = false };

    public CheckBox(string term) : base(term) =>
        Add(new Row(Gap.Normal) { box.Holding(tick), new Label(Style.Body, term) { Grow = 1, TextAlign = Align.Start, Lines = 3 } });

    protected override void OnStateChanged()
    {
        // Needs no check like Switch's: nothing is animated, so setting the same values again
        // changes nothing.
        base.OnStateChanged();
        tick.Active = IsOn;
        (box.Colour, box.Outline) = IsOn ? (Palette.Go, Palette.Go) : (Palette.Night, Palette.Muted);
    }
}
