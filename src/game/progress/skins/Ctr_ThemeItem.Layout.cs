/*
 * Builds the look of a theme tile: a picture in a rimmed frame, with badges for picked, ad, lock
 * and unlock level. The constructor calls Build once; RefreshUi then switches the badges by
 * ownership and price type and passes the selection to ShowSelected. The Active flags of some
 * badges also decide what a click does, so they are state and not only decoration.
 */
namespace Starvane.Game;

public abstract partial class Ctr_ThemeItem
{
    const float Rim = 12;

    readonly Frame tile = new(Skins.Card) { Floats = true };
    readonly Frame glow = new(Skins.Glow) { Floats = true, Tint = Palette.Gold, Active = false };
    readonly Box Obj_NotCollect = new(Palette.Night.Faded(0.16f), Skins.Corner) { Floats = true };
    readonly Label lbl_UnlockLevel = Caption("", Palette.Text);

    public Box Obj_Selected { get; } = new Box(Palette.Gold, 56)
    {
        Square = 56,
        Outline = Palette.Night,
        Floats = true,
        AlignX = Align.End,
        AlignY = Align.Start,
        Position = new(10, 10),
        Active = false,
    }.Holding(new Icon(Icons.Check, 36, Palette.Night));

    public Box Obj_Ads { get; } = Pill(Palette.Go, new(Icons.Video, 36, Palette.Night), Caption("KEY_THEME_WATCH", Palette.Night));
    public Box Obj_Lock { get; } = Pill(Palette.Night, new(Emblems.Lock, 36), new Icon(Emblems.Gift, 38));
    public Box Obj_UnlockInfo { get; private set; } = null!;

    protected static SkinPreview Thumbnail(SkinType kind, int id, Fit fit) =>
        new SkinPreview { Fit = fit, BakesInBackground = true }.With(picture => picture.Show(kind, id));

    protected static Node Hand(int skinId)
    {
        (int Rank, string Suit)[] cards = [(7, "Diamond"), (10, "Clover"), (12, "Heart"), (13, "Spade")];
        var hand = new Node();
        // Subtracting 1.5 centres the four cards: they stand at -141, -47, 47 and 141.
        foreach (var (index, (rank, suit)) in cards.Index())
            hand.Add(new PreviewCard(rank, suit) { X = (index - 1.5f) * 94 }.With(card => card.Show(skinId)));
        return hand;
    }

    /// <summary>
    /// The corner is the tile's less the rim, so that both curves run parallel.
    /// </summary>
    protected static Node Chance() => new Box(Palette.Night, Skins.Corner - Rim).Holding(
        new Column(Gap.Tight) { Justify = Align.Centre, Padding = Gap.Tight }.Holding(
            new Icon(Icons.Swap, 96, Palette.Gold),
            Caption("KEY_THEME_RANDOM", Palette.Text).With(label => label.Lines = 2)));

    static Label Caption(string term, SKColor colour) => new(new(30, colour, Bold: true), term);

    static Box Pill(SKColor colour, Icon icon, Node words) => new Box(colour, 56)
    {
        Height = 52,
        AlignX = Align.Centre,
        AlignY = Align.End,
        Y = -Rim - 10,
        Padding = (12, 0),
        Outline = colour.Mix(SKColors.White, 0.3f),
        OutlineWidth = 2,
    }.Holding(new Row(6) { icon, words });

    /// <summary>
    /// Runs inside the constructor, after nowSkinData is set, because the level caption reads its
    /// price here and is not written again.
    /// </summary>
    void Build(Node picture)
    {
        (Padding, Margin) = (Rim, new(Bottom: Gap.Tight));
        lbl_UnlockLevel.Text = Words.Format("Lv. {0}", nowSkinData?.price);
        Obj_UnlockInfo = Pill(Palette.Night, new(Emblems.Lock, 32), lbl_UnlockLevel);
        this.Holding(glow, tile, picture, Obj_NotCollect, Obj_Ads, Obj_Lock, Obj_UnlockInfo, Obj_Selected);
    }

    void ShowSelected(bool selected)
    {
        // Pops only on the change to selected; RefreshUi runs over the whole tab after each pick,
        // and a tile already picked would otherwise pop again.
        if (selected && !Obj_Selected.Active) Obj_Selected.PopIn(0.25f);
        (Obj_Selected.Active, glow.Active, tile.Skin) = (selected, selected, selected ? Skins.Chosen : Skins.Card);
    }
}
