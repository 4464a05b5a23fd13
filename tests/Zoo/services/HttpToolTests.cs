/*
 * Sends requests through `HttpTool` to a small server on the loopback address. `Serve` runs in the
 * background and echoes method, content type, user agent, keeper header and body, joined by bars.
 * The callbacks pass their result to `Note`, and `Outcomes` steps the host until enough have come
 * in, because answers are expected on the main thread.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Tools;

namespace Tests.ZooTests;

public sealed class HttpToolTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly HttpListener server = new();
    readonly List<string> outcomes = [];
    readonly int mainThread = Environment.CurrentManagedThreadId;
    /// <summary>
    /// `HttpListener` accepts only prefixes that end in a slash.
    /// </summary>
    readonly string address = $"http://127.0.0.1:{FreePort()}/";

    public HttpToolTests()
    {
        server.Prefixes.Add(address);
        server.Start();
        Task.Run(Serve);
    }

    static HttpTool Tool => HttpTool.GetInstance();

    public void Dispose() => server.Close();

    [Fact]
    public void BothVariantsSendTheBodyAndHeadersAndAnswerOnTheMainThread()
    {
        // `UserAgent`, without its hyphen, must still arrive as the request's real user agent.
        Dictionary<string, string> headers = new() { ["Content-Type"] = "text/plain", ["UserAgent"] = "zoo", ["X-Keeper"] = "Juniper" };
        byte[] body = "老虎"u8.ToArray();

        // The type of the lambda's parameter picks the variant: text here, the whole response
        // below.
        Tool.Post(address, body, (string text) => Note(text), Note, headers);
        Tool.Post(address, body, (HttpResponseMessage response) => Note(Read(response.Content.ReadAsStream())), Note, headers);

        Assert.All(Outcomes(2), outcome => Assert.Equal("POST|text/plain|zoo|Juniper|老虎", outcome));
    }

    [Fact]
    public void MoreRequestsThanPreparedRecordsAreEachAnsweredOnce()
    {
        for (int i = 0; i < 3 * HttpDesc.cfg_CacheCount; i++)
            Tool.Get(address, (string text) => Note(text), null);

        Assert.Equal(Enumerable.Repeat("GET||||", 15), Outcomes(15));
    }

    [Theory]
    [InlineData("missing", "fine")]
    [InlineData("silent", "fine")]
    [InlineData("", "smuggled\r\nX-Admin: yes")]
    public void AnErrorStatusATimeoutOrABrokenHeaderFailsTheRequest(string path, string header)
    {
        // The paths lead to a 404 and to a request left unanswered. The third case would get a 200
        // if it were sent, so the line break in its header must stop it.
        Dictionary<string, string> headers = new() { ["X-Keeper"] = header };

        Tool.Post(address + path, [], (string _) => Note("success"), _ => Note("failure"), headers);

        Assert.Equal(["failure"], Outcomes(1));
    }

    [Fact]
    public void AnAddressThatIsNoneFailsBothVariants()
    {
        Tool.Get("no address", (string _) => Note("success"), _ => Note("failure"));
        Tool.Get("no address", (HttpResponseMessage _) => Note("success"), _ => Note("failure"));

        Assert.Equal(["failure", "failure"], Outcomes(2));
    }

    void Note(string outcome)
    {
        Assert.Equal(mainThread, Environment.CurrentManagedThreadId);
        outcomes.Add(outcome);
    }

    List<string> Outcomes(int count)
    {
        // Real sleep gives the server time to work. 3000 rounds allow at least 30 seconds, which
        // has to outlast the tool's own timeout.
        for (int frames = 0; frames < 3000 && outcomes.Count < count; frames++)
        {
            Thread.Sleep(10);
            host.Step();
        }
        Assert.Equal(count, outcomes.Count);
        return outcomes;
    }

    async Task Serve()
    {
        while (server.IsListening)
        {
            var exchange = await server.GetContextAsync();
            var request = exchange.Request;
            // The exchange is left open without an answer, so that the client has to give up by
            // itself.
            if (request.RawUrl == "/silent")
                continue;
            exchange.Response.StatusCode = request.RawUrl == "/missing" ? 404 : 200;
            string echo = string.Join(
                '|', request.HttpMethod, request.ContentType, request.UserAgent, request.Headers["X-Keeper"], Read(request.InputStream));
            exchange.Response.Close(Encoding.UTF8.GetBytes(echo), willBlock: true);
        }
    }

    static string Read(Stream stream) => new StreamReader(stream).ReadToEnd();

    static int FreePort()
    {
        // Port 0 lets the system choose a free port; the probe is closed on return, so the server
        // can take it.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
