/*
 * Checks the requests that AppDataMgr sends to the ranking server and how it reports the replies.
 * The constructor starts a server that answers 401 unless IsSigned accepts the request, then loads
 * the game with matching keys. Each test calls the client, waits for the traffic, and compares
 * Targets with the expected requests and answers with what the two Note callbacks recorded. A test
 * changes the reply field to choose what the server sends back.
 */
using System.Security.Cryptography;
using System.Text;
using System.Web;

namespace Starvane.Tests;

/// <summary>The client against a real server on loopback, which works out each signature by itself.</summary>
public sealed class RankingClientTests : IDisposable
{
    /// <summary>
    /// The accented letter makes the key bytes depend on the encoding, so a client that does not
    /// use UTF-8 for the secret fails the signature check.
    /// </summary>
    const string Secret = "sécret-of-the-test";
    const string Board = "/kelvo-app-leaderboard/lb";

    readonly Harness game = new();
    readonly LoopbackServer server;
    readonly List<string> answers = [];
    readonly AppDataMgr data;
    /// <summary>
    /// Read by the server's lambda at each request, so a test can replace it after the constructor
    /// has run.
    /// </summary>
    Reply reply = new("""{"resultCode": 0, "value": true}""");

    public RankingClientTests()
    {
        server = new(request => IsSigned(request) ? reply : new(Status: 401));
        (game.Settings.rank_url_root, game.Settings.SRV_ClientKey, game.Settings.SRV_ClientSecret) = (server.Root, "key", Secret);
        game.Load();
        data = AppDataMgr.Instance;
    }

    IEnumerable<string> Targets => server.Requests.Select(request => $"{request.Method} {request.Target}");

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void The_server_accepts_all_four_kinds_of_request()
    {
        game.SignIn().Time.Now = new(2026, 12, 17, 20, 0, 0);
        (data.Data_User.UserID, data.Data_User.Tier_Exp) = ("w_2566780233", 42);

        data.SetRankInfo_User(1090, 750, 11, NoteSubmission);
        data.GetRankInfo_UserRank("w_2566780233", 12, RankingLeaderboard.LB_ID, NoteRead);
        // Out-of-range bounds are corrected: 0 to 500 is sent as 1 to 100, and a maximum of 3
        // below the minimum of 5 becomes 5 + 10 = 15. A category of 0 is left out of the query.
        data.GetRankInfo_MinMaxRank(0, 500, 14, RankingLeaderboard.LB_ID, 0, NoteRead);
        data.GetRankInfo_MinMaxRank(5, 3, 13, RankingLeaderboard.LB_ID, 1089, NoteRead);
        data.SetRankInfo_Delete();
        game.Wait(1);

        Assert.Equal(
            [
                $"POST {Board}/11/w_2566780233",
                $"GET {Board}/12/leaderboard/w_2566780233?category=1090",
                $"GET {Board}/14/leaderboard/list?minRank=1&maxRank=100",
                $"GET {Board}/13/leaderboard/list?minRank=5&maxRank=15&category=1089",
                .. ((int[])[14, 11, 12, 15, 13, 16]).Select(group =>
                    $"DELETE {Board}/{group}/w_2566780233?groupId={group}&uId=w_2566780233&categoryAll=true"),
            ],
            Targets);
        // The expected timestamp is 12:00 UTC in milliseconds, eight hours behind the 20:00 set on
        // the game clock.
        Assert.All(server.Requests, request => Assert.True(IsSigned(request) && request.Headers["x-timestamp"] == "1797508800000"));
        // No nickname is set here, so the payload carries User80233, whose digits are the last
        // five characters of the id.
        Assert.Equal(
            "groupId=11&uId=w_2566780233&category=1090&payload=%7B%22nickname%22%3A%22User80233%22%2C%22tier%22%3A42%7D&score=750",
            server.Requests.First().Body);
        // The reply's value is true, which is a result for a submission but not an object, so the
        // three reads succeed with nothing. The six deletions take no callback and add no answer.
        Assert.Equal(["True True", "True nothing", "True nothing", "True nothing"], answers);
        Assert.DoesNotContain(game.Logged, line => line.Message.Contains(Secret, StringComparison.Ordinal));
    }

    [Fact]
    public void An_odd_id_or_nickname_stays_in_its_place()
    {
        game.JoinRanking("별\"<+\\é");
        // Left unescaped, this id would climb out of its folder, start a query and add a
        // parameter. The expected form has each such character percent-encoded, in the path and in
        // the query alike.
        data.Data_User.UserID = "../a?b=c&d #é";

        data.SetRankInfo_User(7, 1, 11, NoteSubmission);
        data.SetRankInfo_Delete();
        game.Wait(1);

        const string Escaped = "..%2Fa%3Fb%3Dc%26d%20%23%C3%A9";
        Assert.Equal(
            [$"POST {Board}/11/{Escaped}", $"DELETE {Board}/14/{Escaped}?groupId=14&uId={Escaped}&categoryAll=true"], Targets.Take(2));
        Assert.All(server.Requests, request => Assert.True(IsSigned(request)));
        Assert.Equal(
            """{"nickname":"\ubcc4\"<+\\\u00e9","tier":0}""", HttpUtility.ParseQueryString(server.Requests.First().Body)["payload"]);
    }

    [Theory]
    [InlineData("""{"resultCode": 0, "value": {"rank": 1}}""", 200, "True False, True value")]
    [InlineData("""{"resultCode": 0, "value": "true"}""", 200, "True False, True nothing")]
    [InlineData("""{"resultCode": 3, "value": {"rank": 1}}""", 200, "False False, False nothing")]
    [InlineData("""{"resultCode": "0", "value": true}""", 200, "False False, False nothing")]
    [InlineData("[0]", 200, "False False, False nothing")]
    [InlineData("<html>", 200, "False False, False nothing")]
    [InlineData("""{"resultCode": 0}""", 500, "")]
    public void Only_result_code_0_is_success_and_a_failed_transfer_never_answers(string body, int status, string expected)
    {
        reply = new(body, status);
        game.SignIn();

        data.SetRankInfo_User(7, 1, 11, NoteSubmission);
        data.GetRankInfo_MinMaxRank(1, 20, 11, RankingLeaderboard.LB_ID, NoteRead);
        game.Wait(0.5f);

        Assert.Equal(expected, string.Join(", ", answers));
    }

    [Fact]
    public void Signed_out_only_lists_are_asked_for_except_on_a_platform_without_accounts()
    {
        data.Data_User.UserID = "p_earlier";
        data.SetRankInfo_User(7, 1, 11, NoteSubmission);
        data.GetRankInfo_UserRank(data.RankingUserId(), 11, RankingLeaderboard.LB_ID, NoteRead);
        // Checked before any wait, so both refusals must reach their callbacks at once, without a
        // request.
        Assert.Equal(["False False", "False nothing"], answers);

        data.GetRankInfo_MinMaxRank(1, 20, 14, RankingLeaderboard.LB_ID, 0, NoteRead);
        game.Device.Platform = Platform.Other;
        data.SetRankInfo_User(7, 1, 11);
        // With no stored id the submission still goes out under a fixed id, and the last assertion
        // makes sure that id is not written into the player's record.
        data.Data_User.UserID = "";
        data.SetRankInfo_User(7, 1, 12);
        game.Wait(0.5f);
        Assert.Equal(
            [$"GET {Board}/14/leaderboard/list?minRank=1&maxRank=20", $"POST {Board}/11/p_earlier", $"POST {Board}/12/w_2566780233"],
            Targets);
        Assert.Equal("", data.Data_User.UserID);
    }

    static bool IsSigned(ServedRequest request)
    {
        using var hmac = new HMACSHA256(Encoding.UTF8.GetBytes(Secret));
        // The signed text is timestamp, method and path joined by dots. The query is cut off, so
        // it is not covered by the signature.
        string message = request.Headers["x-timestamp"] + "." + request.Method + "." + request.Target.Split('?')[0];
        return request.Headers["x-client-key"] == "key"
            && Convert.FromBase64String(request.Headers["x-signature"]).SequenceEqual(hmac.ComputeHash(Encoding.UTF8.GetBytes(message)));
    }

    void NoteSubmission(bool ok, bool value) => answers.Add($"{ok} {value}");

    void NoteRead(bool ok, Dictionary<string, object?>? value) => answers.Add($"{ok} {(value == null ? "nothing" : "value")}");
}
