namespace Starvane.Game;

/// <summary>Any skin as the table will show it: a card for a front or a back, a square for a background or an animation.</summary>
public sealed class SkinPreview : Image
{
    const float SquareCorner = 20;

    static AppDataMgr Data => AppDataMgr.Instance;

    /// <summary>Shows a skin, a front by its king of spades; false, with nothing changed, when there is no such skin.</summary>
    public bool Show(SkinType kind, int id) => Row(kind, id) switch
    {
        Table_CardFrontSkinData => ShowFace(id, "Num_13", "Spade"),
        Table_CardBackSkinData back => Show(CardBacks.Sprite(back.atlas_path, back.skin_name), 0),
        Table_GameBgSkinData table => Show(Backgrounds.Sprite(table.atlas_path, table.thumbnail_name), SquareCorner),
        Table_CardAnimationData flight => Show(ClearAnimations.Sprite(flight.atlas_path, flight.thumbnail_name), SquareCorner),
        _ => false,
    };

    /// <summary>Shows one card of a front skin, named as in the card table.</summary>
    public bool ShowFace(int skinId, string cardNumber, string cardType)
    {
        var card = Data.TableDataList_Card.Find(row => row.card_number == cardNumber && row.card_type == cardType);
        return card != null && Row(SkinType.Front, skinId) is { } skin && Show(CardFaces.Of(skin.atlas_path, card), 0);
    }

    static Table_SkinData? Row(SkinType kind, int id) => Data.SkinTable(kind).FirstOrDefault(row => row.Id == id);

    bool Show(Picture? picture, float corner)
    {
        if (picture != null) (Picture, Corner) = (picture, corner);
        return picture != null;
    }
}
