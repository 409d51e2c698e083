namespace Starvane.Game;

/// <summary>The outlines of the 13 piles, and the markers that the empty stock shows.</summary>
public sealed class PileOutlines : Node
{
    static readonly SKColor Chalk = Palette.Text.Faded(0.72f);

    readonly Node[] outlines = [.. Enumerable.Range(0, Slot_Index.Count).Select(Outline)];

    public PileOutlines()
    {
        // They fade in with each deal, after a celebration whose pictures may have pushed theirs out: they wait unseen for a
        // frame or two while those are baked on other threads, rather than have the deal's first frame bake them all.
        WaitsForPictures = true;
        Add(CtrSlotBaseRender);
        Add(outlines.AsEnumerable());
        TR_SlotDeck.Holding(
            Obj_DeckFlip,
            Obj_DeckMoreFlip.Holding(new Image(Icons.Recycle) { Square = 0.74f, Y = 0.24f, Tint = Chalk }, txt_MoreFlipCount),
            Obj_DeckOutFlip);
    }

    public CustomChildRenderControl CtrSlotBaseRender { get; } = new();

    public Node TR_SlotDeck => outlines[Slot_Index.Deck];

    public Node Obj_DeckFlip { get; } = new Image(Icons.Recycle) { Square = 0.84f, Tint = Chalk };
    public Node Obj_DeckMoreFlip { get; } = new() { Active = false };
    public Node Obj_DeckOutFlip { get; } = new Image(Icons.Ban) { Square = 0.84f, Tint = Chalk.Faded(0.6f), Active = false };

    public TextMeshWithShadow txt_MoreFlipCount { get; } = new()
    {
        Y = -0.44f,
        Bold = true,
        characterSize = 0.1f,
        fontSize = 29,
        TextColor = Palette.Text,
        ShadowColor = SKColors.Black.Faded(0.4f),
        ShadowDistance = new(0.1f, -0.15f),
    };

    public void Place(Func<int, Vector2> anchorOf)
    {
        for (var slot = 0; slot < outlines.Length; slot++) outlines[slot].Position = anchorOf(slot);
    }

    /// <summary>Brings the outlines back when they are hidden or on their way out.</summary>
    public void FadeIn()
    {
        if (Active && CtrSlotBaseRender.AlphaSet == 1) return;
        // Hiding first drops a fade-out's callback, which would hide them in the middle of the next game.
        Active = false;
        Active = true;
        CtrSlotBaseRender.Fade(1, 0, 1, null);
    }

    /// <param name="count">Null when there is no limit.</param>
    public void ShowRecyclesLeft(int? count)
    {
        (Obj_DeckFlip.Active, Obj_DeckMoreFlip.Active, Obj_DeckOutFlip.Active) = (count == null, count > 0, count <= 0);
        if (count > 0) txt_MoreFlipCount.text = FormattableString.Invariant($"{count}MORE");
    }

    static Image Outline(int slot) => TableArt.Sprite(slot switch
    {
        Slot_Index.Deck => TableArt.StockOutline,
        Slot_Index.Free => TableArt.WasteOutline,
        _ => Slot_Index.IsPlay(slot) ? TableArt.ColumnOutline : TableArt.FoundationOutline,
    }).With(outline => (outline.Name, outline.Collider) = (slot == Slot_Index.Deck ? "Slot_Deck" : "Slot", Ctr_CardObj.CardSize));
}
