/*
 * Answers the game's ranking requests inside the process. Install points the settings at a made-up
 * host and has LocalWeb serve it with this handler. SendAsync checks the signature, then the path,
 * and splits the rest into a route, which Answer matches with the method to a call on RankingRows.
 * A good request gets JSON with the value; a refused one gets only a status: 401, 404 or 400.
 */
using System.Collections.Specialized;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using System.Web;

namespace Starvane.Local;

/// <summary>The ranking server inside the process, for a game that has no other. It answers only rightly signed requests.</summary>
public sealed class LocalRanking(RankingRows rows, string key, string secret) : HttpMessageHandler
{
    /// <summary>
    /// The ending "invalid" is reserved and never resolves, so a request that bypassed this handler
    /// would reach no real server.
    /// </summary>
    public const string Host = "ranking.invalid";

    const string Root = "http://" + Host;

    /// <summary>Unless the settings name a server, points them at this one, with credentials that last for one run.</summary>
    public static void Install(App app, Quorl_AppHelper_Setting settings, ServicesDatabase database, LocalWeb web)
    {
        // This server's own address counts as unset too, so settings that already hold it still
        // get new credentials and a handler.
        if (settings.rank_url_root is not ("" or Root))
            return;

        settings.rank_url_root = Root;
        settings.SRV_ClientKey = "local";
        settings.SRV_ClientSecret = RandomNumberGenerator.GetHexString(64);
        // The handler and the posted action share this object, so the mode set later applies to
        // the handler's requests.
        var rows = new RankingRows(database);
        web.Serve(Host, new LocalRanking(rows, settings.SRV_ClientKey, settings.SRV_ClientSecret));

        // The game is started after its services, so its mode is known only from the first frame on.
        app.Post(() => rows.Development = app.Find<GameApp>() is { DeveloperMode: true });
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // Still escaped, and the signature is computed over this form, so the sender has to sign
        // the escaped path.
        string path = request.RequestUri!.AbsolutePath;
        if (!IsSigned(request, path))
            return new(HttpStatusCode.Unauthorized);
        if (!path.StartsWith(RankingWire.PathRoot, StringComparison.Ordinal))
            return new(HttpStatusCode.NotFound);

        // Split before unescaping, so that a slash inside a player's id stays there: "7/a%2Fb"
        // gives "7" and "a/b".
        string[] route = [.. path[RankingWire.PathRoot.Length..].Split('/').Select(Uri.UnescapeDataString)];
        // A request without a body carries its fields in the query, and one with a body carries
        // them there in the same form.
        string fields = request.Content == null ? request.RequestUri.Query : await request.Content.ReadAsStringAsync(cancellationToken);
        if (await Answer(request.Method.Method, route, HttpUtility.ParseQueryString(fields)) is not { } value)
            return new(HttpStatusCode.BadRequest);

        var reply = new JsonObject { ["resultCode"] = 0, ["value"] = value };
        return new(HttpStatusCode.OK) { Content = new StringContent(reply.ToJsonString(), Encoding.UTF8, "application/json") };
    }

    bool IsSigned(HttpRequestMessage request, string path)
    {
        string expected = RankingWire.Signature(secret, Header(RankingWire.TimestampHeader), request.Method.Method, path);
        return Header(RankingWire.KeyHeader) == key && Header(RankingWire.SignatureHeader) == expected;

        string Header(string name) => request.Headers.TryGetValues(name, out var values) ? values.First() : "";
    }

    /// <summary>The reply's value, or null for a request that makes no sense.</summary>
    async Task<JsonNode?> Answer(string method, string[] route, NameValueCollection fields)
    {
        // Splitting gives at least one part, so route[0] exists even for an empty rest, which is
        // then no number.
        if (Number(route[0]) is not { } group)
            return null;

        int period = Number(fields["category"]) ?? 0;
        switch (method, route)
        {
            case ("POST", [_, not "" and var player]) when Number(fields["score"]) is { } score:
                await rows.Submit(group, period, player, score, fields["payload"] ?? "");
                return true;
            // Has to come before the next case, which would take "list" for a player's id.
            case ("GET", [_, RankingLeaderboard.LB_ID, "list"])
                when (Number(fields["minRank"]), Number(fields["maxRank"])) is ({ } min, { } max):
                return new JsonObject { ["ranks"] = new JsonArray([.. await rows.Between(group, period, min, max)]) };
            case ("GET", [_, RankingLeaderboard.LB_ID, var player]):
                // A player without an entry gets an empty object, because null would turn the
                // reply into a 400.
                return await rows.Of(group, period, player) is [var entry] ? entry : new JsonObject();
            case ("DELETE", [_, var player]):
                await rows.Remove(group, player);
                return true;
            default:
                return null;
        }
    }

    /// <summary>
    /// Null for missing text, for anything but a whole number and for one beyond an int: a score of
    /// 3000000000 is refused, not cut down.
    /// </summary>
    static int? Number(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;
}
