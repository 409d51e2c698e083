/*
 * Follows players from the join popup to their ranking rows and cloud saves, across accounts,
 * installs and platforms. Two harnesses share one services folder, so what one submits or saves
 * the other can read, as two devices would. Join drives the whole dialog from the board and
 * returns once the board has been read again. Both use the same account unless a test changes
 * Settings.Account, which has to happen before that harness signs in.
 */
using Starvane.Local;

namespace Starvane.Tests;

public sealed class RankingJoinTests : IDisposable
{
    readonly Harness game = new(), other = new();

    public RankingJoinTests() => other.Settings.ServicesFolder = game.ServicesFolder;

    /// <summary>
    /// Looks the instance up anew on each use. Tests with several harnesses read it straight after
    /// acting on the player they mean.
    /// </summary>
    static AppDataMgr Data => AppDataMgr.Instance;

    public void Dispose()
    {
        // The second harness goes first because it works in the folder of the first.
        other.Dispose();
        game.Dispose();
    }

    [Fact]
    public void Two_accounts_join_win_and_see_each_other_in_the_right_order()
    {
        other.Settings.Account = "Neighbour";
        int first = JoinAndWin(game, "  Ace  ", level: 2), second = JoinAndWin(other, "별헤는밤", level: 3);
        // The expected order is worked out from the scores, so a tie would leave it undecided.
        Assert.NotEqual(first, second);

        // Builds the two rows with the higher score first; the star goes to whichever player is
        // looking at the board.
        string[] Expected(string mark, string otherMark) => first > second
            ? [$"Ace {Grouped(first)}{mark}", $"별헤는밤 {Grouped(second)}{otherMark}"]
            : [$"별헤는밤 {Grouped(second)}{otherMark}", $"Ace {Grouped(first)}{mark}"];
        Assert.Equal(Expected(" *", ""), game.Press("KEY_RESULT_RANKING").AwaitLoading().Rows().Take(2));
        Assert.Equal(Expected("", " *"), other.Press("KEY_RESULT_RANKING").AwaitLoading().Rows().Take(2));
        // Both have a streak of 1, and on this tie the account that submitted first is listed
        // first.
        Assert.Equal(["Ace 1", "별헤는밤 1 *"], other.Press("Win streak").Rows().Take(2));

        static string Grouped(int score) => score.ToString("#,##0", CultureInfo.InvariantCulture);

        static int JoinAndWin(Harness player, string nickname, int level)
        {
            // The nickname arrives with spaces around it, and the rows expect it trimmed.
            Join(player.AtTable(data => data.Data_User.Tier_Exp = data.TableDataList_Tier[3].absolute_max_exp), nickname);
            player.Start(table => table.GameStart_LevelChallenge(level)).Win().ToResult();
            player.Until(() => player.CanPress("KEY_RESULT_RANKING"));
            return Data.Data_User.Statistics_Ranking.Best_All_Score;
        }
    }

    [Fact]
    public void The_first_join_gives_three_wands_and_submits_what_was_won_before()
    {
        // Saved before the player has joined, so this 640 can only reach the board if joining
        // submits earlier results.
        game.AtTable(data => data.SaveRanking(true, 640, 1));
        int wands = Data.Data_User_Item_Wand;

        // Thirteen letters are typed and twelve are kept.
        Join(game, "ABCDEFGHIJKLM");
        Assert.Equal("ABCDEFGHIJKL 640 *", game.Rows()[0]);
        Assert.False(game.Shows<Ctr_RankingJoinPopupUi>());

        // Opens the popup again for a player who has already joined. Backspace leaves eleven
        // letters and Enter confirms. The wands must still be three above the starting count and
        // not six, because the gift belongs to the first join only, whereas the completion event
        // is sent both times.
        Popups.Get<Ctr_RankingJoinPopupUi>().Show_From_RankingUi(game.Find<Ctr_RankingUi>());
        game.Hit(Key.Backspace).Hit(Key.Enter).AwaitLoading().Restart();
        Assert.Equal(("ABCDEFGHIJK", wands + 3), (Data.Data_User.NickName, Data.Data_User_Item_Wand));
        Assert.Equal(LocalGameServices.IdOf("Tester"), game.App.Prefs.GetString(SettingKeyName.LoginPlatformId));
        Assert.Equal("regit", Assert.Single(game.Events("item_inout"), sent => sent["log_type"] == "rank")["sub_log_type"]);
        Assert.Equal(2, game.Events("ranking_register_complete").Count());
    }

    [Fact]
    public void An_empty_spaced_or_rude_nickname_is_refused()
    {
        game.AtTable().OpenBoard().Press("KEY_RANKING_SIGN_IN");
        // A filtered word in capitals with a letter in front must still be caught, so the match
        // can depend neither on case nor on the word standing alone.
        string rude = $"x{Data.TableData_FilterWord.list_word[0].ToUpperInvariant()}";
        (string, string)[] cases = [("  ", "KEY_RANKING_3"), ("Ace\u3000King", "KEY_MESSAGE_BOX_01"), (rude, "KEY_MESSAGE_BOX_01")];

        foreach (var (nickname, message) in cases)
        {
            // Emptied so that each case is judged on its own text and not on what the last one
            // left behind.
            game.Find<TextField>().Text = "";
            Assert.True(game.Type(nickname).Press("KEY_RANKING_CONFIRM").Sees(message), nickname);
            game.Press("ok");
        }

        Assert.Equal(0, Data.Data_User.RankingRegister);
        Assert.True(game.Shows<Ctr_RankingJoinPopupUi>());
    }

    [Fact]
    public void A_failed_sign_in_registers_nothing_and_a_failed_cloud_load_does_not_stop_the_next_try()
    {
        game.Down = Outage.SignIn;
        Assert.True(Join(game.AtTable(), "Ace").Sees("KEY_CODE_FAILUR_SOCAIL_LOGIN"));
        Assert.Equal((0, ""), (Data.Data_User.RankingRegister, Data.Data_User.UserID));

        game.Down = Outage.DatabaseReads;
        // The popup is still open with the nickname in it, so confirming again is enough. Sign-in
        // now works and only the cloud read fails, which must not block the registration.
        game.Press("ok").Press("KEY_RANKING_CONFIRM").AwaitLoading().AwaitLoading();
        Assert.Equal((1, "Ace"), (Data.Data_User.RankingRegister, Data.Data_User.NickName));
    }

    [Theory]
    [InlineData(36, 37)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void A_second_install_gets_the_cloud_progress_and_is_offered_the_next_level_if_there_is_one(int cleared, int offered)
    {
        game.AtTable(data => data.Data_User.ClearLevelsUpTo(Math.Min(cleared, data.TableDataList_Level[^1].end_level)));
        offered = Math.Min(offered, Data.TableDataList_Level[^1].end_level);
        // The extra second lets the cloud save go out before the second install asks for it.
        Join(game, "Ace").Wait(1);

        // The second install is in the middle of level 2 when it joins the same account, so the
        // offer has to replace a running game.
        Join(other.AtTable().Start(table => table.GameStart_LevelChallenge(2)), "Ace");
        Assert.True(other.Sees($"level {offered}?"));
        other.Press("KEY_PLAY_NOW").Wait(0.5f).Settle();

        Assert.Equal(offered, other.Table.NowLevel);
        Assert.Null(Popups.Topmost);
    }

    [Fact]
    public void After_a_change_of_account_the_nickname_and_scores_go_to_the_new_one()
    {
        Join(game.AtTable(data => data.SaveRanking(true, 640, 1)), "Old").Wait(1);
        game.Settings.Account = "Newcomer";
        // The old account's cloud save, if it could be read, would mark the record as joined again.
        game.Restart().Down = Outage.DatabaseReads;
        Data.LoginPlatform();
        game.Wait(1).Down = Outage.None;

        Join(game, "New");

        Assert.Equal(LocalGameServices.IdOf("Newcomer"), Data.Data_User.UserID);
        // The old account's row stays on the server, while the new account submits the same 640 as
        // its own.
        Assert.Equal(["Old 640", "New 640 *"], game.Rows().Take(2));
    }

    [Fact]
    public void Without_game_services_accounts_keep_their_own_saves_and_rows_and_only_the_account_less_share_the_test_id()
    {
        game.Device.Platform = other.Device.Platform = Platform.Other;
        other.Settings.Account = "Neighbour";
        using var stranger = new Harness { Settings = { ServicesFolder = game.ServicesFolder } };
        stranger.Device.Platform = Platform.Other;

        // The first two players sign in by hand and the third never does. Different stars and
        // scores make any mix-up of rows or saves visible.
        Join(game.AtTable(data => Won(data, stars: 40, score: 640)).SignIn(), "Ace").Wait(1);
        Join(other.AtTable(data => Won(data, stars: 9, score: 320)).SignIn(), "Bo").Wait(1);
        Join(stranger.AtTable(data => Won(data, stars: 3, score: 160)), "Cy").Wait(1);

        Assert.Equal(["Ace 640", "Bo 320", "Cy 160 *"], stranger.Rows().Take(3));
        // The account-less player submits under the shared id, but the record itself keeps an
        // empty one.
        Assert.Equal("", Data.Data_User.UserID);
        foreach (var (player, account, stars) in (ValueTuple<Harness, string, int>[])[(game, "Tester", 40), (other, "Neighbour", 9)])
        {
            // A restart forces each record to be loaded again, so the id and stars must come from
            // that account's own save.
            player.Restart();
            Assert.Equal((LocalGameServices.IdOf(account), stars), (Data.Data_User.UserID, Data.Data_User.Tier_Exp));
            Assert.StartsWith($$"""{"tier_exp":{{stars}},""", player.CloudDocument($"Live/save_data/{LocalGameServices.IdOf(account)}"));
        }
        Assert.Null(game.CloudDocument($"Live/save_data/{AppDataMgr.TEST_USER_ID}"));

        static void Won(AppDataMgr data, int stars, int score)
        {
            data.Data_User.Tier_Exp = stars;
            data.SaveRanking(true, score, 1);
        }
    }

    [Fact]
    public void A_record_that_holds_the_test_id_as_its_account_takes_the_account_that_signs_in()
    {
        game.Device.Platform = Platform.Other;
        game.WithStoredAccount().AtTable(data =>
            (data.Data_User.UserID, data.Data_User.NickName, data.Data_User.RankingRegister) = (AppDataMgr.TEST_USER_ID, "Ace", 1)).Restart();
        // Loading the record drops the test id but keeps the nickname and the registration, which
        // the real account then takes over.
        Assert.Equal("", Data.Data_User.UserID);

        Data.LoginPlatform();
        game.Wait(1);
        Assert.Equal((LocalGameServices.IdOf("Tester"), "Ace", 1), (Data.Data_User.UserID, Data.Data_User.NickName, Data.Data_User.RankingRegister));
        Assert.Null(game.CloudDocument($"Live/save_data/{AppDataMgr.TEST_USER_ID}"));
    }

    /// <summary>Joins from the board, and waits until the board has been read again.</summary>
    static Harness Join(Harness player, string nickname) => player.OpenBoard()
        .Press(player.Toolkit.isLoginGameService ? "KEY_RANKING_JOIN" : "KEY_RANKING_SIGN_IN")
        .Type(nickname).Press("KEY_RANKING_CONFIRM").AwaitLoading().AwaitLoading();
}
