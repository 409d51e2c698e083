/*
 * Covers the two ways in which other games are promoted: a popup with one recommendation and a
 * page filled from a published list. Tests publish entries and pictures to the harness, then
 * LoadGames starts the app anew and has it read them into List_OtherGameData, from which the page
 * builds its rows. Presses are judged by the links the device opened and the menu_move events.
 * Pictures are kept on disk between launches, which the picture tests rely on.
 */
using Starvane.Local;

namespace Starvane.Tests;

public sealed class PromotionTests : IDisposable
{
    readonly Harness game = new();

    /// <summary>
    /// Looked up at each read, so that it gives the list of the current launch and not one from
    /// before LoadGames.
    /// </summary>
    static List<OtherGameData> Games => AppDataMgr.Instance.List_OtherGameData;

    IEnumerable<string> MenuMoves => game.Events("menu_move").Select(sent => sent["menu_status"]);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The country decides for es-US and the language for en-GB. A German player matches neither
    /// and gets the other game, with a link for the platform.
    /// </summary>
    [Theory]
    [InlineData(Platform.Android, "es-US", "BrioTripeaks", "brio-tripeaks")]
    [InlineData(Platform.Android, "en-GB", "BrioTripeaks", "brio-tripeaks")]
    [InlineData(Platform.Android, "de-DE", "VellTripeaks", "vell-tripeaks/android")]
    [InlineData(Platform.IOS, "de-DE", "VellTripeaks", "vell-tripeaks/ios")]
    public void The_popup_recommends_by_country_and_language_and_installs_once(Platform platform, string culture, string kind, string link)
    {
        (game.Device.Platform, game.Device.Culture) = (platform, CultureInfo.GetCultureInfo(culture));
        game.LaunchBare().StartServices();
        var (popup, closed) = (Popups.Get<Ctr_CrossPopupUi>(), 0);
        popup.Show();
        popup.Callback_Close = () => closed++;
        // Install is pressed twice, yet one link and one install event are expected.
        game.Step().Press("KEY_CROSS_INSTALL").Press("KEY_CROSS_INSTALL").Press("close").Wait(1);

        Assert.Equal((1, false), (closed, popup.Active));
        Assert.EndsWith(link, game.Device.OpenedLinks.Single());
        Assert.Equal(["play_cross", $"play_cross_install_{kind}"], MenuMoves);
    }

    [Fact]
    public void The_page_skips_what_is_not_offered_keeps_the_positions_and_opens_only_web_links()
    {
        // The entry with the link none gets no row, but its position stays taken: Third keeps
        // index 2 and reports itself as banner 3.
        game.PublishMoreGames(("First", "mailto:a@b.example"), ("Second", "none"), ("Third", "https://games.example/3"));
        LoadGames();
        // Showing the page a second time must not add the rows twice.
        Popups.Show<Ctr_OtherGamePageUi>().Hide();
        var page = Popups.Show<Ctr_OtherGamePageUi>();
        Assert.Equal([0, 2], page.SelfAndDescendants().OfType<Ctr_OtherGamePageItem>().Select(item => item.idx));

        // First is reported as pressed although its mailto link is not opened.
        game.Wait(0.3f).ForgetEvents().Press("First").Press("Third");
        Assert.Equal(["https://games.example/3"], game.Device.OpenedLinks);
        Assert.Equal(["games_other_banner1", "games_other_banner3"], MenuMoves);
        var sent = game.Events("other_games").Last();
        Assert.Equal(("3", "Third", "-1"), (sent["banner_position"], sent["recommended_game"], sent["cur_move"]));
    }

    [Fact]
    public void Once_published_the_menu_leads_to_the_page_and_a_game_start_to_the_popup_and_then_the_deal()
    {
        game.AtTable(data => data.Data_User.Tier_Exp = 500);
        Assert.False(game.CanPress("KEY_MENU_MORE_GAMES"));
        // One play, a rate of 100 and no gap make the first winning deal qualify for an ad at
        // once, so the popup is certain to come.
        game.PublishConfig(("MoreGame_Show", 1), ("AdStart_play", 1), ("AdRate_winning", 100), ("AdSec_winning", 0));
        // The running app keeps its old config; the new one takes effect after the relaunch.
        game.PublishMoreGames(("First", "https://games.example")).Relaunch().ThroughTitle().Until(() => game.CanPress("KEY_MENU_MORE_GAMES"));
        Assert.True(game.Press("KEY_MENU_MORE_GAMES").Wait(0.3f).Sees("First"));

        game.Back().Press("winning deal").Await<Ctr_CrossPopupUi>();
        // Two seconds without a card show that the deal waits for the popup to close.
        Assert.Empty(game.Wait(2).Table.AllCards);
        game.Back().Until(() => game.IsAtRest && game.Table.AllCards.Count() == 52);
    }

    [Fact]
    public void The_achievement_waits_for_a_signed_in_player()
    {
        game.PublishMoreGames(("First", "https://games.example"));
        LoadGames();
        Popups.Show<Ctr_OtherGamePageUi>();
        Assert.Equal(0, game.Wait(0.3f).Press("First").App.Prefs.GetInt("AC_MOREGAMEDOWN"));
        // The press before signing in left no mark, so the game has to be pressed once more
        // afterwards.
        game.Toolkit.Init_GameService(null);
        Assert.Equal(1, game.Step().Press("First").App.Prefs.GetInt("AC_MOREGAMEDOWN"));
    }

    [Fact]
    public void A_bad_picture_counts_as_missing_and_is_fetched_again_while_a_good_one_is_fetched_once()
    {
        game.PublishMoreGames(("First", "https://games.example"));
        // Replaces the good icon just published. The picture of 5000 by 2 below is rejected as
        // well, while the main one loads.
        game.PublishFile("games/0-icon.png", "not a picture"u8.ToArray());
        game.PublishPicture("games/0-inter.png", Emblems.Glow, 5000, 2);
        LoadGames();
        Assert.True(Games is [{ Texture_Icon: null, Texture_Inter: null, Texture_Main.Width: 600 }]);

        game.PublishMoreGames(("First", "https://games.example"));
        // Damages the stored copy, so the next load has to notice that and fetch the icon again.
        game.PutFile("Images/0-icon.png", "damaged on the disk");
        LoadGames();
        // With storage down the pictures can only come from disk. The log must show no failed
        // download, so none was attempted.
        game.Down = Outage.Storage;
        LoadGames();
        Assert.True(Games is [{ Texture_Icon: not null, Texture_Inter: not null, Texture_Main: not null }]);
        Assert.DoesNotContain(game.Logged, line => line.Message.StartsWith("Fail Download", StringComparison.Ordinal));
    }

    /// <summary>
    /// Only the part after the last slash or backslash is kept, under Images. Nothing usable is
    /// left of two dots, an empty name or one with a null character, which gives null.
    /// </summary>
    [Theory]
    [InlineData("games/a.png", "Images/a.png")]
    [InlineData("../../prefs.json", "Images/prefs.json")]
    [InlineData(@"a\..\..\prefs.json", "Images/prefs.json")]
    [InlineData("games/..", null)]
    [InlineData("games/", null)]
    [InlineData("a\0.png", null)]
    public void A_picture_name_cannot_leave_the_picture_folder(string path, string? file) =>
        Assert.Equal(file, PublishedPicture.CacheFile(path));

    void LoadGames()
    {
        // Ends the previous launch if there is one; the first call in a test comes before any.
        game.Kill();
        game.LaunchBare().StartServices();
        AppDataMgr.Instance.LoadDB_Config(null);
        game.Wait(2);
    }
}
