/*
 * Runs an engine against a small HTTP server on the loopback address and checks how it learns the
 * time from the Date header. The test steps the engine until the request's callback has put an
 * answer, possibly null, into a list. Serve plays the host and sends one fixed response per
 * connection; leaving it out makes a host that accepts connections but stays silent.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace SlimeToy.Host.Tests;

public sealed class NetworkTimeTests
{
    private const string GoodDate = "Thu, 10 Jan 2030 10:20:30 GMT";

    /// <summary>
    /// Time and reachability are judged apart: a 404 with a good date gives the time but does not
    /// count as reachable, while a 200 with an unreadable date does the opposite.
    /// </summary>
    [Theory]
    [InlineData(200, GoodDate, true, true)]
    [InlineData(299, GoodDate, true, false)]
    [InlineData(404, GoodDate, true, false)]
    [InlineData(200, "10.01.2030 10:20", false, true)]
    public void TheDateHeaderGivesTheTimeWhateverTheStatus(int status, string date, bool hasTime, bool isReachable)
    {
        // Port 0 lets the system pick a free port, which the URL below then takes from the
        // endpoint.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var response = $"HTTP/1.1 {status} X\r\nDate: {date}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";
        _ = Task.Run(() => Serve(server, response));
        using var engine = new Engine(new Platform { TimeUrl = $"http://{server.LocalEndpoint}/" });

        Assert.Equal(hasTime ? new DateTime(2030, 1, 10, 10, 20, 30) : null, AskTime(engine));
        Assert.Equal(isReachable, engine.Services.Time.IsReachable());
    }

    [Fact]
    public void ASilentHostIsGivenUpOn()
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var engine = new Engine(new Platform { TimeUrl = $"http://{server.LocalEndpoint}/" });
        // The listener is started but nobody answers, so the connection opens and the reply never
        // comes.
        Assert.False(engine.Services.Time.IsReachable());

        // Once stopped, the port refuses connections, and the request must still answer, with
        // null.
        server.Stop();
        Assert.Null(AskTime(engine));
    }

    [Fact]
    public void ASlowHostHoldsNoFrameAndIsStillHeard()
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var engine = new Engine(new Platform { TimeUrl = $"http://{server.LocalEndpoint}/" });
        var answers = new List<DateTime?>();
        engine.Services.Time.Request(answers.Add);
        // Half a second of steps without an answer shows that the request neither blocks a step
        // nor gives up early.
        Assert.False(StepUntilAnswered(engine, answers, seconds: 0.5));

        // Serving begins only now and picks up the connection that has been waiting in the
        // listener's queue.
        _ = Task.Run(() => Serve(server, $"HTTP/1.1 200 X\r\nDate: {GoodDate}\r\nContent-Length: 0\r\n\r\n"));
        StepUntilAnswered(engine, answers, seconds: 15);
        Assert.Equal([new DateTime(2030, 1, 10, 10, 20, 30)], answers);
    }

    /// <summary>
    /// Expects exactly one callback; null is an answer too and means that no time was found.
    /// </summary>
    private static DateTime? AskTime(Engine engine)
    {
        var answers = new List<DateTime?>();
        engine.Services.Time.Request(answers.Add);
        StepUntilAnswered(engine, answers, seconds: 15);
        return Assert.Single(answers);
    }

    /// <summary>
    /// Steps the engine at each poll, so frames keep running during the wait, and returns false
    /// when the time runs out first.
    /// </summary>
    private static bool StepUntilAnswered(Engine engine, List<DateTime?> answers, double seconds) =>
        SpinWait.SpinUntil(
            () =>
            {
                engine.Step(0.01f);
                return answers.Count > 0;
            },
            TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// Loops because one test can connect more than once. Stopping the listener makes the accept
    /// throw, which ends the task.
    /// </summary>
    private static async Task Serve(TcpListener server, string response)
    {
        while (true)
        {
            using var client = await server.AcceptTcpClientAsync();
            var stream = client.GetStream();
            // Waits for the request to begin arriving before replying.
            await stream.ReadAtLeastAsync(new byte[4096], 1);
            await stream.WriteAsync(Encoding.ASCII.GetBytes(response));
        }
    }
}
