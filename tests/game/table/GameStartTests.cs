/*
 * Starts games in every way the table offers and checks what carries over from the game before:
 * seed, score, balance, streak, playing time and the record of whether a deal is new. Further
 * tests interrupt a running action or a deal, damage the saved game, and look at skins, the back
 * key and the review prompt. The saved state is reached through Data and the live state through
 * game.Table. Tests that kill or restart the harness read Data again afterwards, because the
 * relaunch loads it from disk.
 */
namespace Starvane.Tests;

public sealed class GameStartTests
{
    /// <summary>
    /// Looked up on each use and not kept in a field, so it follows the instance that is current
    /// after a relaunch.
    /// </summary>
    static AppDataMgr Data => AppDataMgr.Instance;

    [Fact]
    public void Each_mode_deals_its_own_seed_and_knows_whether_the_deal_is_new()
    {
        // With level 3 as the last one cleared, levels 1 and 3 count as replays and level 4 as
        // new.
        using var game = new Harness().AtTable(data => data.Data_User.LastClearLevel = 3);
        // Vegas scoring takes 52 for a deal, yet the challenges below still start at 0; only the
        // winning deal and its restarts start at -52.
        game.App.Prefs.SetInt(SettingKeyName.OptionScoreType, (int)ScoreType.Vegas);

        Assert.Equal((Data.TableData_SeedLevel.GetSeed(3), false, 0), Start(table => table.GameStart_LevelChallenge(3)));
        Assert.Equal((Data.TableData_SeedLevel.GetSeed(4), true, 0), Start(table => table.GameStart_LevelChallenge(4)));
        Assert.Equal((0, false, 0), Start(table => table.GameStart_LevelChallenge(1)));
        // The first of February is day 31 of the year when counting from 0, which is the row
        // expected here.
        Assert.Equal((Data.TableData_SeedDaily.GetSeed(31), true, 0), Start(table => table.GameStart_DailyChallenge(new(2018, 2, 1))));
        var deal = Start(table => table.GameStart_WinnigDeal());
        // The seed is picked from a list and cannot be foretold, so it is kept for comparison with
        // the two restarts.
        Assert.Contains(deal.Seed, Data.TableData_SeedWinningVegas.list_seed!);
        Assert.Equal((deal.Seed, true, -52), Start(table => table.GameRestart(false, false)));
        // A restart straight from the running game keeps the deal new; once the game has been
        // dropped, the same seed counts as old.
        game.Table.SetNoneGameState();
        Assert.Equal((deal.Seed, false, -52), Start(table => table.GameRestart(false, false)));

        // Seven starts were made: five fresh ones and two restarts, which alone are reported as
        // replays.
        Assert.Equal(7, Data.Data_User.Cloud_Statistics.Cnt_TotalPlay);
        Assert.Equal(["n", "n", "n", "n", "n", "y", "y"], game.Events("play_start").Select(sent => sent["replay"]));
        // Still a single pack after seven deals, so cards of earlier games do not pile up in the
        // scene.
        Assert.Equal(52, game.App.Scene.SelfAndDescendants().OfType<Ctr_CardObj>().Count());

        (int Seed, bool IsNew, int Score) Start(Action<InGameMgr> start)
        {
            // The values are read only when the deal has come to rest.
            game.Start(start).AssertAtRest();
            return (Data.Data_Playing.SeedNum, Data.Data_Playing.isNewSeedGame, game.Table.NowScore);
        }
    }

    [Fact]
    public void Leaving_a_cumulative_Vegas_game_keeps_its_balance_and_time_and_ends_the_streak()
    {
        using var game = new Harness().Laid(Layouts.Crossroads, scoring: ScoreType.VegasAcc, prepare: data => data.Data_Playing.NowScore = -80);
        game.App.Prefs.SetInt(SettingKeyName.ContinueWinningClearPlay, 4);
        game.TapStock().Tap("H1").Wait(3);
        var played = game.Table.NowTime;
        Assert.Equal(5, game.Table.NowVegasGameGetScore());

        game.Deal(1, scoring: ScoreType.VegasAcc).Restart();

        // The old game leaves -80 + 5 = -75, and the new deal takes 52 more, which makes -127. The
        // restart shows that the sum was stored as well.
        Assert.Equal((-127, -127), (game.Table.NowScore, Data.Data_User.Score_VegasAcc));
        Assert.Equal(played, Data.Data_User.Cloud_Statistics.Sec_AccPlayTime);
        Assert.Equal(0, game.App.Prefs.GetInt(SettingKeyName.ContinueWinningClearPlay));
    }

    [Theory]
    [InlineData("deal")]
    [InlineData("undo")]
    [InlineData("hint")]
    [InlineData("wand")]
    [InlineData("draw")]
    public void A_new_game_is_untouched_by_what_the_old_one_was_doing(string doing)
    {
        // The tap makes a move first, so that the undo case has something to take back.
        using var game = new Harness().Laid(Layouts.Crossroads).Tap("S10");
        var table = game.Table;
        switch (doing)
        {
            case "deal": table.GameStart_LevelChallenge(5); break;
            case "undo": table.BtnClick_UnDo(); break;
            case "hint": table.BtnClick_Hint(); break;
            case "wand": table.UseItem_MagicWand("play"); break;
            default: table.MoveCardToFreeSlot_FromDeck(); break;
        }
        // Four steps start the action without letting it finish, so the new game arrives in the
        // middle of it.
        game.Step(4);

        table.GameStart_LevelChallenge(2);

        // After 0.6 seconds the deal must still be running and the table locked. A leftover ending
        // of the old action would have changed the state or opened the lock early.
        Assert.Equal(InGameMgr.GamePlayingState.deal, game.Wait(0.6f).Table.NowGameState);
        Assert.True(table.Obj_PanLock.Active);
        game.Settle().Wait(0.3f).AssertAtRest();
    }

    [Fact]
    public void A_game_closed_during_its_deal_comes_back_as_dealt()
    {
        using var game = new Harness().AtTable().Start(table => table.GameStart_LevelChallenge(2));
        var dealt = game.Piles();
        game.TapStock().Table.GameRestart(false, false);

        // 0.2 seconds falls inside the second deal. The save must therefore hold the finished
        // layout, without the card drawn before the restart.
        game.Wait(0.2f).Restart();

        Assert.Equal((dealt, 2), (game.Piles(), game.Table.NowLevel));
    }

    [Theory]
    [InlineData("a pile missing")]
    [InlineData("a card missing")]
    [InlineData("a card twice")]
    [InlineData("no such suit")]
    [InlineData("a record of no pile")]
    [InlineData("a record of a later turn")]
    [InlineData("no deal")]
    public void A_damaged_game_is_set_aside_and_counts_as_none(string damage)
    {
        using var game = Harness.Playing(1).TapStock();
        game.Table.SaveNowPlayingGame();
        // These are references into the live save, so the damage done below is what gets written.
        var (saved, piles) = (Data.Data_Playing, Data.Data_Playing.List_PlayingSlot);
        switch (damage)
        {
            case "a pile missing": piles.RemoveAt(12); break;
            case "a card missing": piles[0].Clear(); break;
            case "a card twice": piles[0][0] = piles[1][0]; break;
            case "no such suit": piles[0][0].CardKind = 3; break;
            // Piles are numbered 0 to 12, so 13 points past the last one. The card used is the one
            // drawn above, since it has a move on record.
            case "a record of no pile": piles[Slot_Index.Free][0].List_SlotMoveHistory[0].Last_SlotID = 13; break;
            // The draw was recorded in turn 1, which now lies after the current turn.
            case "a record of a later turn": saved.NowTurn = 0; break;
            default: saved.NowGameLoadData = null; break;
        }
        Data.SavePlayingData();

        game.Kill();
        game.AtTable();

        Assert.Equal(GameMode.None, game.Table.NowGameMode);
        // Two files beginning with the save's name mean that the damaged game was kept beside the
        // current save, not overwritten.
        Assert.Equal(2, Directory.GetFiles(game.Folder, SaveDataName.Playing + "*").Length);
    }

    [Fact]
    public void A_skin_without_a_row_is_drawn_as_the_first_free_one_and_a_chosen_skin_at_once()
    {
        using var plain = new Harness().Laid(Layouts.Crossroads).Wait(1);
        var free = Picture(plain);
        using var game = new Harness().Laid(Layouts.Crossroads, prepare: data =>
            data.Data_User.Selected_CardFrontSkin = data.Data_User.Selected_CardBackSkin = data.Data_User.Selected_GameBgSkin = 999).Wait(1);

        Assert.True(free.SequenceEqual(Picture(game)));
        // The fallback is for drawing only; the unknown choice itself stays stored.
        Assert.Equal(999, Data.Data_User.Selected_CardBackSkin);

        Data.Data_User.Selected_CardBackSkin = Data.TableDataList_CardBackSkin[^1].Id;
        game.Table.Refresh_SelectSkins();
        Assert.False(free.SequenceEqual(Picture(game)));

        static byte[] Picture(Harness of)
        {
            using var image = of.Snapshot();
            using var pixels = image.PeekPixels();
            // The pixels are copied because the span points into the image, which is disposed on
            // return.
            return pixels.GetPixelSpan().ToArray();
        }
    }

    [Fact]
    public void The_back_key_closes_the_front_screen_first_and_at_last_saves_and_quits()
    {
        using var game = Harness.Playing(1).TapStock();
        var piles = game.Piles();
        Popups.Show<Ctr_UserInfoPopupUi>();
        Popups.Show<Ctr_HelpPopupUi>();

        // The tuple is evaluated from left to right, so the key is pressed before either popup is
        // looked for. Help was shown last and goes first.
        Assert.Equal((true, false), (game.Back().Shows<Ctr_UserInfoPopupUi>(), game.Shows<Ctr_HelpPopupUi>()));
        // The first press closes the remaining popup and the second brings up the question about
        // quitting.
        game.Back().Back().Wait(0.3f).Press(CommonUi.Yes);

        Assert.True(game.App.QuitRequested);
        game.Kill();
        Assert.Equal(piles, game.AtTable().Piles());
    }

    [Theory]
    [InlineData("KEY_REVIEW_CONFIRM", 10, 0)]
    [InlineData("KEY_REVIEW_LATE", 0, 35)]
    public void The_review_prompt_remembers_its_answer(string button, int reviewed, int winsWhenPutOff)
    {
        using var game = Harness.Playing(1);
        (Data.Data_User.Cloud_Statistics.Cnt_SuccessGame, Data.Data_User.Cloud_Statistics_3Draw.Cnt_SuccessGame) = (30, 5);

        game.Table.ShowReview();
        game.Wait(0.3f).Press(button);

        Assert.Equal(reviewed, game.App.Prefs.GetInt(SettingKeyName.ReviewDo));
        // Putting it off stores the wins of both draw modes together, 30 + 5 = 35.
        Assert.Equal(winsWhenPutOff, game.App.Prefs.GetInt(SettingKeyName.ReviewPopClearGameCount));
    }
}
