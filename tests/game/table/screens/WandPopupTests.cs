/*
 * Checks the two popups that offer a wand: the one behind the wand button and the one shown at a
 * dead end. Play starts a game with a chosen stock of wands and an empty event log; the tests then
 * watch, skip or lack ads. Results are read from the stock, the buttons that can be pressed and
 * the events sent. Device settings and outages have to be set before Play, because it launches the
 * game.
 */
using Starvane.Local;

namespace Starvane.Tests;

public sealed class WandPopupTests : IDisposable
{
    const string Watch = "KEY_WAND_WATCH", Use = "KEY_WAND_USE";

    readonly Harness game = new();

    static AppDataMgr Data => AppDataMgr.Instance;

    IEnumerable<string> MenuMoves => game.Events("menu_move").Select(sent => sent["menu_status"]);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_ad_earns_a_wand_which_can_be_used_at_once()
    {
        Play(wands: 0).Press("wand").Wait(0.3f).Press(Watch).WatchAd();
        Assert.False(game.CanPress(Use));
        // After the first ad, going back must not close the popup, so a second wand can be earned
        // in the same visit.
        Assert.True(game.Back().Shows<Ctr_ItemWandAdUi>());

        game.Until(() => game.CanPress(Watch)).Press(Watch).WatchAd().Wait(1.5f);
        Assert.Equal(2, Data.Data_User_Item_Wand);
        game.Press(Use).Settle();

        Assert.Equal(["item_wand", "item_wand_ad", "item_wand_ad_keep", "item_wand_use"], MenuMoves);
        // The count is the stock after each event: two ads bring it to 2 and the use takes it back
        // to 1.
        Assert.Equal(
            ["get ad 1", "get ad 2", "use ad 1"],
            game.Events("item_inout").Select(sent => $"{sent["trans_type"]} {sent["log_type"]} {sent["count_after_event"]}"));
    }

    [Fact]
    public void Without_ads_the_wand_popup_gives_up_and_closes()
    {
        game.Down = Outage.AdLoading;
        Play(wands: 0).Press("wand").Wait(7.5f).Press("ok");
        Assert.Null(Popups.Topmost);
    }

    [Fact]
    public void At_a_dead_end_a_wand_in_stock_is_offered_without_any_ad()
    {
        // Activating the popup directly stands in for playing on until no move is left.
        Play(wands: 2).Table.Obj_PanRetryItemWandPopup.Active = true;
        Assert.False(game.Wait(2).CanPress(Watch));
        game.Press(Use).Settle();
        Assert.Empty(game.Events("ads_show"));
        Assert.Equal("play", game.Events("item_inout").Single()["log_type"]);
    }

    [Fact]
    public void At_a_dead_end_a_skipped_ad_is_offered_again_quietly_and_only_one_wand_is_earned()
    {
        Play(wands: 0).Table.Obj_PanRetryItemWandPopup.Active = true;
        game.Wait(0.3f).Press(Watch).SkipAd();
        // A skipped ad must bring no message; the offer simply returns.
        Assert.False(CommonUi.Instance.isShowMgsPopup());

        game.Until(() => game.CanPress(Watch)).Press(Watch).WatchAd().Wait(5);
        // The wand can be used now but no further ad is offered, unlike behind the wand button,
        // where ads can follow one another.
        Assert.Equal((1, true, false), (Data.Data_User_Item_Wand, game.CanPress(Use), game.CanPress(Watch)));
        Assert.Equal("retry_item_magicwand", game.Events("ads_show").First()["log_type"]);

        game.Press("KEY_MENU_REPLAY");
        Assert.Equal("quit_deadend", game.Events("play_end").Single()["end_type"]);
    }

    [Fact]
    public void On_a_platform_without_ads_only_the_dead_end_grants_a_wand()
    {
        game.Device.Platform = game.Settings.Platform = Platform.Other;
        Play(wands: 0).Press("wand").Wait(1.1f).Press(Watch).Wait(1.1f).Press("ok").Press("close");
        // Behind the wand button the press ends in a message and earns nothing; the same press at
        // a dead end below gives one wand.
        Assert.Equal(0, Data.Data_User_Item_Wand);

        game.Table.Obj_PanRetryItemWandPopup.Active = true;
        game.Wait(1.1f).Press(Watch).Wait(1.1f);
        Assert.Equal((1, false), (Data.Data_User_Item_Wand, CommonUi.Instance.isLoading));
    }

    Harness Play(int wands) => game.AtTable(data =>
    {
        data.Data_User.Tier_Exp = 3;
        // The method takes a difference, not a total: with 3 in stock and 0 wanted it is given -3.
        data.ChangeItemWandCount(wands - data.Data_User_Item_Wand);
    }).Deal(1).ForgetEvents();
}
