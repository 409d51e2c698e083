/*
 * Deals a fixed sample table once, in the constructor, and afterwards only changes what its cards
 * and background wear. Show hands the front skin to face-up cards and the back skin to the rest,
 * and takes the background from a cache that Background fills. Pile places the cards on a table
 * whose size comes from the same pitch and steps, and a FitBox holds that table.
 */
namespace Starvane.Game;

/// <summary>A corner of a game in progress, which shows how a set of faces, a back and a background look together.</summary>
public sealed class TablePreview : Node
{
    const int Columns = 5;
    const float Pitch = CardFronts.Width + 24;
    const float LowerRow = CardFronts.Height + 24;
    const float FaceDownStep = 22;
    const float FaceUpStep = 64;

    readonly Image background = new(null, Fit.Stretch) { Corner = Skins.Corner, BakesInBackground = true };
    /// <summary>
    /// Five pitches less the gap after the last card. The height is that of the deepest piles,
    /// columns 1 and 3, whose last card lies 22 + 64 = 86 below the lower row's top.
    /// </summary>
    readonly Node table = new() { Width = Columns * Pitch - 24, Height = LowerRow + FaceUpStep + FaceDownStep + CardFronts.Height };
    readonly Dictionary<int, Picture> backgrounds = [];

    public TablePreview()
    {
        Pile(0, 0, new PreviewCard());
        Pile(1, 0, new PreviewCard(7, "Diamond"));
        Pile(3, 0, new PreviewCard(1, "Spade"));
        Pile(4, 0, new Box(SKColors.Black.Faded(0.16f), CardFronts.Corner) { Outline = SKColors.White.Faded(0.3f) });
        Pile(0, LowerRow, new PreviewCard(13, "Spade"));
        Pile(1, LowerRow, new PreviewCard(), new PreviewCard(13, "Heart"), new PreviewCard(12, "Spade"));
        Pile(2, LowerRow, new PreviewCard(), new PreviewCard(), new PreviewCard(11, "Spade"));
        Pile(3, LowerRow, new PreviewCard(), new PreviewCard(10, "Clover"), new PreviewCard(9, "Heart"));
        Pile(4, LowerRow, new PreviewCard(), new PreviewCard(), new PreviewCard(), new PreviewCard(12, "Diamond"));
        Add(new Frame(Skins.Card));
        Add(background);
        Add(new Box(SKColors.Transparent, Skins.Corner) { Outline = Palette.Brass, OutlineWidth = 3 });
        Add(new FitBox { Margin = Gap.Normal, MaxZoom = 1.2f }.Holding(table));
    }

    /// <summary>Shows three skins. Where one is unknown, what was shown of its kind stays.</summary>
    public void Show(int front, int back, int gameBg)
    {
        foreach (var card in table.OfType<PreviewCard>()) card.Show(card.IsFaceUp ? front : back);
        background.Picture = Background(gameBg) ?? background.Picture;
    }

    Picture? Background(int id)
    {
        if (backgrounds.TryGetValue(id, out var made)) return made;
        var row = AppDataMgr.Instance.TableDataList_GameBgSkin.Find(row => row.Id == id);
        // A failure is not cached, so the next Show tries again; null makes Show keep the old
        // picture.
        if (row == null || App.Resources.Load<Picture>(row.bg_skin_path) is not { } picture) return null;
        return backgrounds[id] = Backgrounds.Table(picture, row.IsTiling);
    }

    void Pile(int column, float top, params ReadOnlySpan<Node> cards)
    {
        foreach (var card in cards)
        {
            (card.Width, card.Height, card.AlignX, card.AlignY) = (CardFronts.Width, CardFronts.Height, Align.Start, Align.Start);
            card.Position = new(column * Pitch, -top);
            // The step depends on the card just placed, as it is the strip of that card left
            // visible: 64 for a face, 22 for a back.
            top += card is PreviewCard { IsFaceUp: true } ? FaceUpStep : FaceDownStep;
            table.Add(card);
        }
    }
}
