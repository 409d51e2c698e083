/*
 * Tests the toolkit's web requests, which wait in a queue and go out one after another, against a
 * loopback server. The path picks the server's behaviour, from a JSON list to a reply that never
 * ends or never comes. Note collects the callbacks in order, so the position in answers tells
 * which request each belongs to. Nothing is sent until the harness lets time pass, which is why
 * requests are queued first and checked after Wait.
 */
namespace Starvane.Tests;

public sealed class RequestQueueTests : IDisposable
{
    readonly Harness game = Harness.Bare();
    readonly List<(bool Success, object? Result)> answers = [];
    readonly LoopbackServer server = new(request => request.Target switch
    {
        "/list" => new("[1, 2.5, {\"a\": true}]"),
        "/garbage" => new("<html>"),
        "/error" => new("{}", 500),
        "/endless" => new(new string('7', 65536)) { Endless = true },
        "/silent" => Reply.Silence,
        _ => new(),
    });

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void Requests_go_out_in_order_with_their_method_headers_and_form()
    {
        var headers = new Dictionary<string, string> { ["x-timestamp"] = "17" };
        var form = new Dictionary<string, object> { ["name"] = "a b&c", ["n"] = 1.5 };
        game.Toolkit.NetRequestUrl(server.Host + "/list", null, (success, result) =>
        {
            Note(success, result);
            // Queued from inside a callback while others wait, so it must go to the end and be
            // served last.
            Get("/last");
        });
        // An empty address sends nothing: the server sees four requests for the five calls.
        game.Toolkit.NetRequestUrl("", null, Note);
        game.Toolkit.NetRequestUrl(server.Root + "/post", headers, form, Note);
        game.Toolkit.NetRequestUrl("DELETE", server.Root + "/gone?all=1", headers, Note);
        game.Wait(1);

        var served = server.Requests.ToArray();
        Assert.Equal(["GET /list", "POST /post", "DELETE /gone?all=1", "GET /last"], served.Select(seen => $"{seen.Method} {seen.Target}"));
        // The form is URL encoded, with a blank as a plus sign and 1.5 written with a point.
        Assert.Equal("name=a+b%26c&n=1.5", served[1].Body);
        Assert.Equal(("17", "17"), (served[1].Headers["x-timestamp"], served[2].Headers["x-timestamp"]));
        // Whole JSON numbers come back as long and fractions as double, so 1 has to be compared as
        // 1L.
        Assert.Equal([1L, 2.5, new Dictionary<string, object?> { ["a"] = true }], Assert.IsType<List<object?>>(answers[0].Result));
        Assert.Equal([(true, null), (true, null)], answers[1..]);
    }

    [Fact]
    public void No_kind_of_bad_server_stops_the_queue()
    {
        // A body that is not JSON still counts as success, but its result is null.
        Get("/garbage");
        Get("/error");
        Get("/endless");
        game.Toolkit.NetRequestUrl("http://127.0.0.1:1/absent", null, Note);
        game.Toolkit.NetRequestUrl("http://not an address", null, Note);
        game.Toolkit.NetRequestUrl("DELETE", server.Root + "/error", null, Note);
        // The line break in the header value makes the request fail. The log may mention the
        // failure but not the value.
        game.Toolkit.NetRequestUrl(server.Root, new Dictionary<string, string> { ["key"] = "hunter2\r\nx: y" }, null, Note);
        Get("/list");
        game.Wait(1);

        Assert.Equal([true, false, false, false, false, false, false, true], answers.Select(answer => answer.Success));
        Assert.Null(answers[0].Result);
        Assert.Equal(6, game.Logged.Count(line => line.Message.StartsWith("NetRequestUrl Err ", StringComparison.Ordinal)));
        Assert.DoesNotContain(game.Logged, line => line.Message.Contains("hunter2"));
    }

    [Fact]
    public void A_silent_server_is_given_thirty_seconds_and_holds_up_the_next_request_until_then()
    {
        // Lets the simulated clock run on without waiting for the server, as otherwise the silent
        // reply would hold up the test itself.
        game.WaitsForReplies = false;
        Get("/silent");
        Get("/list");
        game.Wait(29.9f);
        Assert.Empty(answers);

        // At 30.1 s the first request has timed out. Waiting is turned on again so that the real
        // reply to the second one is received.
        game.Wait(0.2f).WaitsForReplies = true;
        game.Step(2);
        Assert.Equal((false, "NETWORK_TIMEOUT"), answers[0]);
        Assert.True(answers[1].Success);
    }

    [Fact]
    public void A_callback_that_throws_does_not_strand_the_requests_behind_it()
    {
        game.Toolkit.NetRequestUrl(server.Root, null, (_, _) => throw new InvalidCastException());
        Get("/list");

        // The exception comes out of Wait. The second Wait then shows that the queue moved on, and
        // the one answer belongs to /list.
        Assert.Throws<HarnessException>(() => game.Wait(1));
        game.Wait(1);
        Assert.Single(answers);
    }

    void Get(string path) => game.Toolkit.NetRequestUrl(server.Root + path, null, Note);

    void Note(bool success, object? result) => answers.Add((success, result));
}
