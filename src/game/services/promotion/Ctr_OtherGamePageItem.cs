/*
 * Shows one game as a card that is a single button to its store. The page keeps its items and
 * calls RefreshUi to give them another game, so a tap acts on the game given last.
 */
namespace Starvane.Game;

/// <summary>One game of the more-games page.</summary>
public sealed class Ctr_OtherGamePageItem : Node
{
    readonly Image rimg_game = new(fit: Fit.Cover) { Height = 440, Corner = Skins.Corner - Gap.Tight };
    readonly Image rimg_icon = new(fit: Fit.Cover) { Square = 112, Corner = 24 };
    readonly Label lbl_name = new(Style.Heading) { Grow = 1, TextAlign = Align.Start, Lines = 2 };

    OtherGameData data_info = new();

    public Ctr_OtherGamePageItem() => Add(new Pressable("game", BtnClick_GameDown)
    {
        Kit.Card(new Column(Gap.Normal)
        {
            rimg_game,
            new Row(Gap.Normal) { Height = 112 }.Holding(
                rimg_icon,
                lbl_name,
                new Frame(Skins.Primary) { Height = 88, MinWidth = 176, Padding = new(Gap.Wide, 0, Gap.Wide, 6), AlignY = Align.Centre }
                    .Holding(new Label(Style.Heading with { Colour = Palette.Night }, "KEY_MORE_GAMES_GET"))),
        }),
    }.With(button => button.Feedback.scale_click = 0.99f));

    /// <summary>The game's place in the whole published list, which counts the games that are not offered here.</summary>
    public int idx { get; private set; } = -1;

    /// <summary>
    /// Takes the textures as they are now; one that finishes downloading later appears only after
    /// another call.
    /// </summary>
    public void RefreshUi(OtherGameData info, int index)
    {
        (data_info, idx) = (info, index);
        (rimg_game.Picture, rimg_icon.Picture, lbl_name.Text) = (info.Texture_Main, info.Texture_Icon, info.GameTitle);
    }

    void BtnClick_GameDown()
    {
        var link = data_info.StoreLink();
        // Events count from one, so the game at idx 0 is reported as games_other_banner1.
        AppDataMgr.Instance.SendEvent_MenuMove($"games_other_banner{idx + 1}");
        if (App.Device.Platform == Platform.Android)
            Promotion.ReportInterest();
        AppDataMgr.Instance.SendEvent_OtherGames(idx + 1, data_info.GameTitle, link);
        // On Platform.Other a game is offered even when its link is "none"; OpenStore then opens
        // nothing and logs a warning.
        Promotion.OpenStore(link);
    }
}
