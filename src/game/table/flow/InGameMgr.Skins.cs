/*
 * Holds the skin numbers that the table is drawn with, which follow the player's choice in
 * Data.Data_User only when a refresh or a restore copies it over.
 */
namespace Starvane.Game;

// The skins that the table shows.
public sealed partial class InGameMgr
{
    public int NowSelectSkin_Front { get; private set; }
    public int NowSelectSkin_Back { get; private set; }
    public int NowSelectSkin_Background { get; private set; }

    Table_CardFrontSkinData FrontSkin => Data.TableDataList_CardFrontSkin.RowToDraw(NowSelectSkin_Front);
    Table_CardBackSkinData BackSkin => Data.TableDataList_CardBackSkin.RowToDraw(NowSelectSkin_Back);

    /// <summary>Shows the skins that the player has just chosen.</summary>
    public void Refresh_SelectSkins()
    {
        RefreshBackground();
        // Up to and including the load state the cards are left alone; a restore takes the chosen
        // skins itself before it makes them.
        if (NowGameState > GamePlayingState.load) ChangeSelectSkin();
    }

    public void ChangeSelectSkin()
    {
        // Read before TakeSelectedCardSkins overwrites them, or nothing would seem changed. Going
        // from front 3 to 5 with the same back calls only ChangeSelectSkin_Front on each card.
        var (oldFront, oldBack) = (NowSelectSkin_Front, NowSelectSkin_Back);
        TakeSelectedCardSkins();
        var (front, back) = (FrontSkin, BackSkin);
        foreach (var card in AllCards)
        {
            if (NowSelectSkin_Front != oldFront) card.ChangeSelectSkin_Front(front.atlas_path);
            if (NowSelectSkin_Back != oldBack) card.ChangeSelectSkin_Back(back.atlas_path, back.skin_name);
        }
    }

    void TakeSelectedCardSkins() =>
        (NowSelectSkin_Front, NowSelectSkin_Back) = (Data.Data_User.Selected_CardFrontSkin, Data.Data_User.Selected_CardBackSkin);

    void RefreshBackground()
    {
        NowSelectSkin_Background = Data.Data_User.Selected_GameBgSkin;
        Ui_MainMenu.ChangeGameBgSkin();
        UI_GameBg.RefreshUi();
    }
}
