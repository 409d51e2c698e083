using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Starvane.Testing;

/// <summary>A request as it arrived. The target is the path with its query.</summary>
public sealed record ServedRequest(string Method, string Target, IReadOnlyDictionary<string, string> Headers, string Body);

public sealed record Reply(string Body = "", int Status = 200)
{
    /// <summary>The connection stays open and nothing is ever sent.</summary>
    public static readonly Reply Silence = new(Status: 0);

    /// <summary>The body is repeated for as long as anyone listens.</summary>
    public bool Endless { get; init; }
}

/// <summary>A real HTTP server on a free loopback port.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly Func<ServedRequest, Reply> answer;

    public LoopbackServer(Func<ServedRequest, Reply> answer)
    {
        this.answer = answer;
        listener.Start();
        Host = $"{listener.LocalEndpoint}";
        _ = Task.Run(Listen);
    }

    public string Host { get; }

    public string Root => $"http://{Host}";

    public ConcurrentQueue<ServedRequest> Requests { get; } = new();

    public void Dispose() => listener.Dispose();

    static async Task<ServedRequest> Read(StreamReader reader)
    {
        string[] first = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(':', 2) is [var name, var value])
            headers[name] = value.Trim();

        char[] body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new(first[0], first[1], headers, new(body));
    }

    // Both loops end with the exception of a closed socket, which nobody needs to see.
    async Task Listen()
    {
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync());
    }

    async Task Serve(TcpClient connection)
    {
        using var stream = new NetworkStream(connection.Client, ownsSocket: true);
        using var reader = new StreamReader(stream, Encoding.Latin1);
        var request = await Read(reader);
        Requests.Enqueue(request);

        var reply = answer(request);
        if (reply == Reply.Silence)
        {
            await reader.ReadToEndAsync();
            return;
        }

        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {reply.Status} Answer\r\nConnection: close\r\n\r\n"));
        do
            await stream.WriteAsync(Encoding.UTF8.GetBytes(reply.Body));
        while (reply.Endless);
    }
}
