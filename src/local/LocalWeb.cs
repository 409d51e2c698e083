using System.Collections.Concurrent;
using System.Net;

namespace Starvane.Local;

/// <summary>Sends a request to the network, unless its host is one that is served inside the process.</summary>
public sealed class LocalWeb(Outages outages) : DelegatingHandler(new SocketsHttpHandler { UseCookies = false, Proxy = new SystemProxy() })
{
    readonly ConcurrentDictionary<string, HttpMessageInvoker> served = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>From now on the handler answers every request to the host, off the game's thread.</summary>
    public void Serve(string host, HttpMessageHandler handler) => served[host] = new HttpMessageInvoker(handler);

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (outages.Has(Outage.Network))
            return Task.FromException<HttpResponseMessage>(new HttpRequestException("The network is unreachable."));

        return served.TryGetValue(request.RequestUri!.Host, out var server)
            ? server.SendAsync(request, cancellationToken)
            : base.SendAsync(request, cancellationToken);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            foreach (var server in served.Values)
                server.Dispose();
        }
        base.Dispose(disposing);
    }

    /// <summary>The system's proxy, except for this computer, which a proxy elsewhere would take to mean itself.</summary>
    sealed class SystemProxy : IWebProxy
    {
        public ICredentials? Credentials { get => HttpClient.DefaultProxy.Credentials; set => throw new NotSupportedException(); }

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
