namespace Starvane.Game;

/// <summary>A month's or a chapter's landscape in a thin frame. What is added to it lies on the picture.</summary>
public sealed class Postcard : Node
{
    readonly Image scenery = new(null, Fit.Cover) { Floats = true, Corner = Skins.Corner, BakesInBackground = true };

    public Postcard()
    {
        Padding = Gap.Normal;
        Add(new Frame(Skins.Card) { Floats = true });
        Add(scenery);
        Add(new Box(SKColors.Transparent, Skins.Corner) { Floats = true, Outline = Palette.GoldLight.Faded(0.4f) });
    }

    public Picture? Picture { get => scenery.Picture; set => scenery.Picture = value; }

    /// <summary>A title that stays legible on a sky.</summary>
    public static Label Title(string term = "") => new(Style.Title, term) { Shadow = Palette.Night.Faded(0.7f) };

    /// <summary>A title between two arrows. Either arrow may be hidden without moving it.</summary>
    public static Node Pager(RoundButton previous, Node title, RoundButton next)
    {
        (previous.AlignX, next.AlignX, title.Margin) = (Align.Start, Align.End, (96 + Gap.Small, 0));
        return new Node { AlignY = Align.Start, MinHeight = 96 }.Holding(title, previous, next);
    }

    /// <summary>The text of a <see cref="Tag"/>.</summary>
    public static Label Note(string term) => new(Style.Caption with { Colour = Palette.Text, Bold = true }, term);

    /// <summary>A dark pill for one of the lower corners.</summary>
    public static Box Tag(Align side, Icon? icon, Label note) =>
        new Box(Palette.Night.Faded(0.82f), 48) { Height = 80, AlignX = side, AlignY = Align.End }
            .Holding(new Row(Gap.Small) { Margin = new(icon == null ? Gap.Wide : Gap.Small, 0, Gap.Wide, 0) }.Holding(icon, note));
}
