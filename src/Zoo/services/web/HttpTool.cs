/*
 * Runs HTTP requests off the main thread and brings each result back to a callback. Both kinds of
 * overload build a Request and end in Send, which throws on a non-success status. The routine kind
 * polls the task frame by frame in Await. The worker kind has Work fill an HttpDesc and queue it,
 * and OnFrame then runs the callbacks. HttpDesc.cfg_LockObj guards the two queues that the workers
 * and OnFrame share.
 */
using System.Net.Http.Headers;
using Headers = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Tools;

/// <summary>
/// Sends HTTP requests and calls back on the main thread. The overloads that hand over a whole response wait in a routine;
/// those that hand over the body's text run on a worker thread.
/// </summary>
public sealed class HttpTool : Behaviour
{
    /// <summary>
    /// Goes only with the worker Post; the other requests carry no timeout of their own, so Send
    /// falls back to client.Timeout for them.
    /// </summary>
    static readonly TimeSpan WorkerPostTimeout = TimeSpan.FromSeconds(5);
    static readonly HttpClient client = new();
    static HttpTool? g_Instance;

    /// <summary>
    /// A record moves from m_DataCache to one worker, then to m_CallBackList, and back once its
    /// callback has run, so no two requests fill the same one.
    /// </summary>
    readonly Queue<HttpDesc> m_CallBackList = [];
    readonly Queue<HttpDesc> m_DataCache = [];

    static HttpTool() => Statics.OnReset(() => g_Instance = null);

    public static HttpTool GetInstance()
    {
        if (g_Instance is null)
        {
            g_Instance = Scene.Add(new Node("HttpTool")).Add(new HttpTool());
            g_Instance.InitDataCache();
        }
        return g_Instance;
    }

    /// <summary>
    /// The type of onSuccess's parameter picks between this overload and the one that hands over
    /// text. Send is called as an argument, so the request is under way before the routine starts.
    /// </summary>
    public void Get(string url, Action<HttpResponseMessage>? onSuccess, Action<string>? onFail) =>
        Routine.Start(Await(Send(new Request(HttpMethod.Get, url)), onSuccess, onFail), this);

    public void Post(string url, byte[] data, Action<HttpResponseMessage>? onSuccess, Action<string>? onFail, Headers? headers) =>
        Routine.Start(Await(Send(new Request(HttpMethod.Post, url, data, headers)), onSuccess, onFail), this);

    public void Get(string url, Action<string>? onSuccess, Action<string>? onFail) =>
        Task.Run(() => Work(new Request(HttpMethod.Get, url), onSuccess, onFail));

    public void Post(string url, byte[] data, Action<string>? onSuccess, Action<string>? onFail, Headers? headers) =>
        Task.Run(() => Work(new Request(HttpMethod.Post, url, data, headers, WorkerPostTimeout), onSuccess, onFail));

    protected override void OnCreate() => Scene.Keep(Node);

    protected override void OnFrame()
    {
        lock (HttpDesc.cfg_LockObj)
        {
            // Callbacks run with the lock held, so a slow one keeps workers waiting to take a
            // record or queue an outcome.
            while (m_CallBackList.TryDequeue(out var outcome))
            {
                Log.Guard(outcome, static o => o.Excute());
                m_DataCache.Enqueue(outcome);
            }
        }
    }

    void InitDataCache()
    {
        while (m_DataCache.Count < HttpDesc.cfg_CacheCount)
            m_DataCache.Enqueue(new HttpDesc());
    }

    HttpDesc FindFreeCache()
    {
        // An empty cache is no limit: a new record is made, and OnFrame adds it to the cache after
        // use.
        lock (HttpDesc.cfg_LockObj)
            return m_DataCache.TryDequeue(out var free) ? free : new HttpDesc();
    }

    async Task Work(Request request, Action<string>? onSuccess, Action<string>? onFail)
    {
        var outcome = FindFreeCache();
        try
        {
            // Fill runs only after the body has arrived; if the await throws, the record is still
            // untouched and the catch fills it as a failure.
            outcome.Fill(success: true, await ReciveData(request), onSuccess, onFail);
        }
        catch (Exception failure)
        {
            outcome.Fill(success: false, failure.Message, onSuccess, onFail);
        }
        lock (HttpDesc.cfg_LockObj)
            m_CallBackList.Enqueue(outcome);
    }

    static IEnumerable<Wait> Await(Task<HttpResponseMessage> sending, Action<HttpResponseMessage>? onSuccess, Action<string>? onFail)
    {
        // Yields before the first check, so even a request that has already finished waits a frame
        // for its callback.
        do
            yield return Wait.NextFrame;
        while (!sending.IsCompleted);

        if (sending.IsCompletedSuccessfully)
        {
            // The response is disposed when onSuccess returns, so the callback must read what it
            // needs before then.
            using var response = sending.Result;
            onSuccess?.Invoke(response);
        }
        else
        {
            // A cancelled task has no Exception, which is how a passed deadline reaches the fixed
            // text.
            onFail?.Invoke(sending.Exception?.GetBaseException().Message ?? "The request timed out.");
        }
    }

    static async Task<string> ReciveData(Request request)
    {
        using var response = await Send(request);
        return await response.Content.ReadAsStringAsync();
    }

    static async Task<HttpResponseMessage> Send(Request request)
    {
        using var message = new HttpRequestMessage(request.Method, request.Url);
        if (request.Body is not null)
        {
            message.Content = new ByteArrayContent(request.Body);
            if (request.Headers is not null)
                BuildHeaders(request.Headers, message.Headers, message.Content.Headers);
        }
        // SendAsync buffers the body by default, so the deadline covers the download as well as
        // the headers.
        using var deadline = new CancellationTokenSource(request.Timeout ?? client.Timeout);
        var response = await client.SendAsync(message, deadline.Token).ConfigureAwait(false);
        return response.EnsureSuccessStatusCode();
    }

    // Add validates, so a line break in a value fails the request and cannot smuggle in another header.
    static void BuildHeaders(Headers headers, HttpHeaders ofRequest, HttpHeaders ofBody)
    {
        foreach (var (name, value) in headers)
        {
            // HttpHeaders.Add rejects a body header on the request and the reverse, so
            // "Content-Type" goes to ofBody and "UserAgent" to ofRequest, as "User-Agent".
            var target = name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase) ? ofBody : ofRequest;
            target.Add(name == "UserAgent" ? "User-Agent" : name, value);
        }
    }

    sealed record Request(HttpMethod Method, string Url, byte[]? Body = null, Headers? Headers = null, TimeSpan? Timeout = null);
}
