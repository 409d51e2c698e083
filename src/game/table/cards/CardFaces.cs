namespace Starvane.Game;

/// <summary>Keeps the picture of every face that has been asked for, so that each is baked only once.</summary>
public sealed class CardFaces
{
    readonly Dictionary<(string Atlas, Table_CardData Card), Picture> faces = [];
    readonly Dictionary<Picture, Picture> shadowed = [];

    public static Picture Of(string atlasPath, Table_CardData card)
    {
        var faces = App.Current.Persistent<CardFaces>().faces;
        if (!faces.TryGetValue((atlasPath, card), out var face))
        {
            face = CardFronts.Face(atlasPath, card.bg_skin_name, card.main_icon_name, card.type_icon_name, card.number_icon_name);
            faces.Add((atlasPath, card), face);
        }
        return face;
    }

    public static Picture WithShadow(Picture face)
    {
        var shadowed = App.Current.Persistent<CardFaces>().shadowed;
        return shadowed.TryGetValue(face, out var known) ? known : shadowed[face] = TableArt.WithShadow(face);
    }
}
