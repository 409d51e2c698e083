namespace Starvane.Game;

/// <summary>One cross-promotion entry, with its pictures once they are loaded. It is never stored.</summary>
public sealed class OtherGameData
{
    public string url_AOS = "";
    public string url_iOS = "";
    public string GameTitle = "";
    public string ImgUrl_Icon = "";
    public string ImgUrl_Inter = "";
    public string ImgUrl_Main = "";
    public Picture? Texture_Icon;
    public Picture? Texture_Inter;
    public Picture? Texture_Main;
}
