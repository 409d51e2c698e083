namespace Starvane.Game;

/// <summary>The four kinds of skin: card front, card back, table background and clear animation.</summary>
public enum SkinType
{
    Front,
    Back,
    BG,
    Ani,
}

/// <summary>A skin just given. The id 0 means that there is none.</summary>
public sealed class GetGiftSkinInfo(SkinType type, int id)
{
    public SkinType skinType = type;
    public int skinID = id;

    public GetGiftSkinInfo() : this(SkinType.Front, 0)
    {
    }
}
