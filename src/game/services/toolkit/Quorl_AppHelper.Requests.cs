using System.Text;

namespace Starvane.Game;

// The queue of web requests: one at a time, in order, each answered on the game's thread.
public sealed partial class Quorl_AppHelper
{
    const float netUrlTimeOut = 30;
    const string DeleteMethod = "DELETE";

    readonly List<NetRequestUrlData> NetRequestUrlList = [];
    bool isRunnerActive;

    public bool isInternetConnected => App.Get<INetwork>().IsReachable;

    /// <summary>
    /// Queues a GET, or a POST of the form. The callback gets true and the reply as <see cref="PlainJson"/>, or false and an error text.
    /// </summary>
    public void NetRequestUrl(string url, IReadOnlyDictionary<string, object>? sendData, Action<bool, object?>? callBack) =>
        Enqueue(new("", url, null, sendData, callBack));

    public void NetRequestUrl(
        string url,
        IReadOnlyDictionary<string, string>? headerData,
        IReadOnlyDictionary<string, object>? sendData,
        Action<bool, object?>? callBack) => Enqueue(new("", url, headerData, sendData, callBack));

    /// <summary>Queues a request with the method "DELETE", which calls back only when it fails.</summary>
    public void NetRequestUrl(
        string method,
        string url,
        IReadOnlyDictionary<string, string>? headerData,
        Action<bool, object?>? callBack) => Enqueue(new(method, url, headerData, null, callBack));

    /// <summary>Makes sure that what is queued is being sent, or drops it.</summary>
    public void NetRequestRetry(bool allow)
    {
        if (!allow)
            NetRequestUrlList.Clear();
        else if (!isRunnerActive)
            StartRoutine(NetRequestUrlAccess());
    }

    void Enqueue(NetRequestUrlData request)
    {
        NetRequestUrlList.Add(request);
        NetRequestRetry(true);
    }

    IEnumerator<Wait> NetRequestUrlAccess()
    {
        isRunnerActive = true;
        while (NetRequestUrlList is [var request, ..])
        {
            if (request.tag != "")
            {
                using var abort = new CancellationTokenSource();
                Task<string>? answer = null;
                App.Track(Send(request, App.Get<HttpClient>(), abort.Token), done => answer = done);

                for (float waited = 0; answer == null && waited < netUrlTimeOut; waited += App.Clock.Delta)
                    yield return Wait.Frame;

                abort.Cancel();
                Answer(request, answer);
            }
            NetRequestUrlList.Remove(request);
        }
        isRunnerActive = false;
    }

    /// <param name="answer">The finished transfer, or null when the time ran out.</param>
    static void Answer(NetRequestUrlData request, Task<string>? answer)
    {
        if (answer is not { IsCompletedSuccessfully: true })
        {
            string error = answer == null ? "NETWORK_TIMEOUT" : FailureOf(answer).Message;
            Log.Error($"NetRequestUrl Err {request.tag} : {error}");
            CallBack(request, false, error);
        }
        else if (request.method != DeleteMethod)
        {
            Log.Info($"NetUrl Get Json Data \n{answer.Result}");
            CallBack(request, true, PlainJson.Parse(answer.Result));
        }
    }

    static void CallBack(NetRequestUrlData request, bool success, object? result)
    {
        try
        {
            request.callBack?.Invoke(success, result);
        }
        catch (Exception error)
        {
            // One caller's fault must not strand the requests behind it.
            App.Logger.Write(error);
        }
    }

    static Task<string> Send(NetRequestUrlData request, HttpClient client, CancellationToken abort) => Task.Run(async () =>
    {
        using var message = request.ToMessage();
        bool wantsBody = request.method != DeleteMethod;
        var until = wantsBody ? HttpCompletionOption.ResponseContentRead : HttpCompletionOption.ResponseHeadersRead;
        using var response = await client.SendAsync(message, until, abort);
        response.EnsureSuccessStatusCode();
        return wantsBody ? Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(abort)).TrimStart('\uFEFF') : "";
    }, abort);

    /// <summary>One queued request. <c>tag</c> is its address.</summary>
    sealed class NetRequestUrlData(
        string method,
        string tag,
        IReadOnlyDictionary<string, string>? headerData,
        IReadOnlyDictionary<string, object>? sendData,
        Action<bool, object?>? callBack)
    {
        public readonly string method = method;
        public readonly string tag = tag;
        public readonly Action<bool, object?>? callBack = callBack;

        // Copies, because they are read later and on another thread.
        readonly KeyValuePair<string, string>[] headerData = [.. headerData ?? Enumerable.Empty<KeyValuePair<string, string>>()];
        readonly KeyValuePair<string, string>[]? sendData =
            sendData?.Select(field => KeyValuePair.Create(field.Key, PlainJson.Text(field.Value))).ToArray();

        public HttpRequestMessage ToMessage()
        {
            bool hasScheme = tag.StartsWith("http://", StringComparison.Ordinal) || tag.StartsWith("https://", StringComparison.Ordinal);
            var verb = method switch
            {
                "" => sendData == null ? HttpMethod.Get : HttpMethod.Post,
                DeleteMethod => HttpMethod.Delete,
                _ => throw new NotSupportedException($"The method {method} is not supported."),
            };
            var message = new HttpRequestMessage(verb, hasScheme ? tag : "http://" + tag);
            if (sendData != null)
                message.Content = new FormUrlEncodedContent(sendData);

            foreach (var (name, value) in headerData)
            {
                // The client's own check would quote the value, which can be a credential, in its error text.
                if (value.Any(char.IsControl))
                    throw new FormatException($"The header {name} holds a control character.");
                if (!message.Headers.TryAddWithoutValidation(name, value))
                {
                    message.Content?.Headers.Remove(name);
                    message.Content?.Headers.TryAddWithoutValidation(name, value);
                }
            }
            return message;
        }
    }
}
