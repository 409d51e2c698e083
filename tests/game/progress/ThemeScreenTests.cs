/*
 * Works the themes screen from a running deal: picking skins, collecting them by ad, and
 * confirming or cancelling. A pick is provisional and shows in the preview until OK stores it,
 * whereas a collected skin is owned at once. The tests look at the marked item, the saved
 * selection and the pictures on the table, some of them after a restart. The last test also drives
 * the renderer by hand to see when it prepares a tab's pictures.
 */
using Starvane.Local;

namespace Starvane.Tests;

public sealed class ThemeScreenTests : IDisposable
{
    const string Backs = "KEY_THEME_TAB_BACK";
    const string Tables = "KEY_THEME_TAB_TABLE";
    const string Animations = "KEY_THEME_TAB_ANIMATION";

    readonly Harness game = new();

    static AppDataMgr Data => AppDataMgr.Instance;
    static UserGameData User => Data.Data_User;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_skin_is_collected_chosen_and_seen_on_the_table_after_a_restart()
    {
        // Events are dropped after the tab opens, so the list below holds just what collecting the
        // skin sends.
        Open().Press(Backs).ForgetEvents().Press("Back 5").Press("ok").WatchAd();
        Assert.True(game.Sees("KEY_CODE_SUCCESS_REWARD_ADS"));
        Assert.Equal(
            ["theme_card_back 5 get", "theme_card_back 5 use"],
            game.Events("item_inout").Select(sent => $"{sent["item_type"]} {sent["item_sub_type"]} {sent["trans_type"]}"));
        game.Press("ok").Press(Tables).Press("BG 2").Press(CommonUi.Yes);

        var sunburst = CardBacks.Sprite("Skins/CardBacks", "sunburst");
        Assert.Contains(game.All<Image>(), image => image.Picture == sunburst);
        Assert.Contains(game.Restart().All<Image>(), image => image.Picture == sunburst);
        using var table = game.Snapshot();
        using var pixels = table.PeekPixels();
        // Reads a single pixel of the table, which must be bluer than it is green with the new
        // background. The pattern always matches and merely names the colour.
        Assert.True(pixels.GetPixelColor(60, 700) is var linen && linen.Blue > linen.Green);
    }

    [Fact]
    public void Cancel_drops_the_picks_but_a_collected_skin_stays_owned()
    {
        // Front 3 is collected and Back 2 is merely picked, so Cancel must treat them differently.
        Open().Press("Front 3").Press("ok").WatchAd().Press("ok").Press(Backs).Press("Back 2");
        Assert.Equal("Back 2", Picked());
        var guilloche = CardBacks.Sprite("Skins/CardBacks", "guilloche");
        // The preview already shows the pick before it is confirmed.
        Assert.Contains(game.Find<TablePreview>().SelfAndDescendants(), node => node is Image image && image.Picture == guilloche);

        game.Press(CommonUi.No).Press("themes");
        Assert.Equal("Front 1", Picked());
        // The argument is evaluated first, so the tab is switched before the marked item is read.
        Assert.Equal("Back 1", Picked(game.Press(Backs)));
        game.Kill();
        game.AtTable();
        Assert.Contains(3, User.List_CardFrontSkin);
        Assert.Equal((1, 1), (User.Selected_CardFrontSkin, User.Selected_CardBackSkin));
    }

    [Fact]
    public void Only_an_OK_that_changes_something_counts_and_earns_the_achievement()
    {
        // OK without a new pick must count nothing, even for a signed-in player.
        Open().SignIn().Press(CommonUi.Yes);
        Assert.Equal((0, 0), (Data.Cnt_ChangeTheme, game.App.Prefs.GetInt("AC_CHANGETHEME")));
        game.Press("themes").Press("Front 2").Press(CommonUi.Yes);
        Assert.Equal((1, 1), (Data.Cnt_ChangeTheme, game.App.Prefs.GetInt("AC_CHANGETHEME")));
    }

    [Theory]
    [InlineData(0, "Back 2", "")]
    [InlineData(0, "Back 5", "ad")]
    [InlineData(0, "Back 11", "lock")]
    [InlineData(0, "Back 22", "Lv. 140")]
    [InlineData(100_000, "Back 11", "ad")]
    [InlineData(100_000, "Back 22", "Lv. 140")]
    public void An_item_shows_how_its_skin_is_won_and_a_locked_one_ignores_taps(int stars, string name, string badge)
    {
        var item = Open(stars).Press(Backs).Find<Ctr_ThemeItem>(name);
        // Joins whatever the item shows into one string. An ad mark together with a lock would
        // read "adlock" and match no case.
        string[] badges = [item.Obj_Ads.Shown ? "ad" : "", item.Obj_Lock.Shown ? "lock" : "", .. game.Texts(item.Obj_UnlockInfo)];
        Assert.Equal(badge, string.Concat(badges));

        game.Press(item);
        Assert.Equal(badge == "ad", CommonUi.Instance.isShowMgsPopup());
        // A free skin is picked by the tap. One for an ad opens the question first and a locked
        // one does nothing, so Back 1 stays marked for both.
        Assert.Equal(badge == "" ? name : "Back 1", Picked());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ad_that_is_missing_or_closed_early_gives_nothing_and_counts_nothing(bool missing)
    {
        game.Down = missing ? Outage.AdLoading : Outage.None;
        Open().Press(Animations).Press("Ani 25");
        // With no ad to load, the tap alone leads to the failure message; otherwise the ad has to
        // be accepted and then left early.
        if (!missing) game.Press("ok").SkipAd();
        Assert.True(game.Sees("KEY_CODE_FAILUR_REWARD_ADS"));
        Assert.DoesNotContain(25, User.List_CardAnimation);
        Assert.Equal(0, Data.Data_AdsCount.Cnt_AdCardAni);
    }

    [Fact]
    public void The_animations_begin_with_the_random_one_and_leave_out_other_games()
    {
        Open();
        // Gives the first animation in the table to another game. The list must then go from the
        // random entry, number 0, straight to 22.
        Data.TableDataList_CardAnimation[0].game_type = "Spider";
        Assert.Equal(["Ani 0", "Ani 22"], game.Press(Animations).All<Ctr_ThemeItem>().Take(2).Select(item => item.Name));
        Assert.Equal("Ani 22", Picked(game.Press("Ani 22")));
        game.Press("Ani 0").Press(CommonUi.Yes);
        Assert.Equal(0, User.Selected_CardAnimation);
    }

    [Fact]
    public void A_tab_is_baked_in_the_background_once_and_its_items_are_reused()
    {
        using var window = SKSurface.Create(new SKImageInfo(540, 960));
        // Finishes the work at hand and draws a frame, then steps once and asks whether that
        // drawing left something new to prepare. It changes the renderer's state, so the order of
        // the calls below matters.
        bool DrawingStartsBaking()
        {
            var renderer = game.Wait(0.5f).App.Renderer;
            renderer.Prepare();
            renderer.Draw(window.Canvas, renderer.Screen);
            return !game.Step().App.Renderer.Prepare().IsEmpty;
        }

        var item = Open().Press(Tables).Find<Ctr_ThemeItem>("BG 3");
        Assert.True(DrawingStartsBaking());
        game.Press(Backs);
        Assert.True(DrawingStartsBaking());
        Assert.Same(item, game.Press(Tables).Find<Ctr_ThemeItem>("BG 3"));
        // Back on the first tab, the same item object is in use and its pictures are ready, so
        // drawing must ask for nothing more.
        Assert.False(DrawingStartsBaking());
    }

    /// <summary>
    /// Starts a deal before entering the themes, so that there is a table to see the skins on
    /// afterwards.
    /// </summary>
    Harness Open(int stars = 0) => game.AtTable(data => data.Data_User.Tier_Exp = stars).Deal(1).Press("themes");

    /// <summary>
    /// Fails unless exactly one item in the open tab is marked, so it also guards against two marks
    /// or none.
    /// </summary>
    string Picked(Harness? after = null) => (after ?? game).All<Ctr_ThemeItem>().Single(item => item.Obj_Selected.Shown).Name;
}
