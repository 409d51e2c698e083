/*
 * Checks the tier list and the skin gift popup through the harness, which moves a simulated clock
 * and presses buttons by their text keys. Both tests set the player data first and then read what
 * the screen shows, so a screen must take its values afresh at every showing.
 */
namespace Starvane.Tests;

public class TierScreenTests
{
    static AppDataMgr Data => AppDataMgr.Instance;

    [Fact]
    public void The_list_marks_the_tier_of_each_showing()
    {
        using var game = Harness.Playing(seed: 1);
        // Progress is the stars less the low end of the range, over the size of the range: 90 in
        // 81 to 98 gives 9/18.
        var showings = new[] { (0, "Spark 1", "0 ~ 1", "0/2"), (4, "Spark 3", "4 ~ 6", "0/3"), (90, "Lantern 2", "81 ~ 98", "9/18") };
        foreach (var (stars, name, range, progress) in showings)
        {
            Data.Data_User.Tier_Exp = stars;
            game.Press("tier").Wait(0.3f);
            Assert.Equal(stars >= 7, game.CanPress("KEY_RESULT_RANKING"));
            game.Press("KEY_TIER_ALL").Wait(0.3f);
            Assert.Equal([name, range], game.Texts(Assert.Single(game.All<Ctr_TierInfoItem>(), item => item.Obj_Selected.Active)));
            Assert.Equal(progress, game.Find<TierBar>().lbl_Exp.Text);
            game.Back();
        }
    }

    [Fact]
    public void A_gift_is_selected_once_and_an_early_close_does_not_cut_the_next_showing_short()
    {
        using var game = new Harness().AtTable();
        Data.AddNewSkinTierGift(3);
        var (gift, popup) = (Data.NowGetSkinInfo.skinID, Popups.Show<Ctr_SkinGiftPopup>());
        Assert.Equal((gift, 0), (Data.Data_User.Selected_CardBackSkin, Data.NowGetSkinInfo.skinID));

        // The first showing is closed after 3 s. A timer left over from it would end the second
        // one about 1.5 s in, well before the 4.4 s checked below.
        game.Wait(3).Back();
        Data.Data_User.Selected_CardBackSkin = 2;
        popup.Active = true;
        Assert.True(game.Wait(4.4f).Shows<Ctr_SkinGiftPopup>());
        Assert.False(game.Wait(0.2f).Shows<Ctr_SkinGiftPopup>());
        Assert.Equal(2, Data.Data_User.Selected_CardBackSkin);
    }
}
