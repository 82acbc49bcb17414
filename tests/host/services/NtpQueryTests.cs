/*
 * Sends time queries over UDP to a loopback server that answers with a hand-built NTP packet.
 * Serve forms a good answer or spoils one aspect of it, and the query must give the time for the
 * good one and an error for the rest. A second test covers a server that never replies and a list
 * whose first address refuses. Queries run on their own, so the tests poll until they are done.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace SlimeToy.Host.Tests;

public sealed class NtpQueryTests
{
    // 2030-01-10 10:20:30.250 UTC, counted from 1900 in seconds and a binary fraction.
    private static readonly ulong Stamp = ((ulong)(new DateTime(2030, 1, 10, 10, 20, 30, DateTimeKind.Utc)
        - new DateTime(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc)).TotalSeconds << 32) + 0x4000_0000UL;

    /// <summary>
    /// Names passed on to Serve, with whether the answer it builds should be accepted.
    /// </summary>
    public static TheoryData<string, bool> Answers => new()
    {
        { "good", true },
        { "short", false },
        { "client mode", false },
        { "unsynchronised", false },
        { "stratum 16", false },
        { "no stamp", false },
        { "another request", false },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void OnlyAWholeServerAnswerToThisRequestGivesTheTime(string answer, bool trusted)
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var port = ((IPEndPoint)server.Client.LocalEndPoint!).Port;
        _ = Task.Run(() => Serve(server, answer));

        var query = NtpQuery.Start(["127.0.0.1"], port, timeoutMilliseconds: 2000);
        Assert.True(SpinWait.SpinUntil(() => query.IsDone, TimeSpan.FromSeconds(10)));

        // The fraction 0x40000000 of 2^32 is a quarter, hence 250 ms. The comparison is exact, so
        // the result is the server's stamp with nothing added for travel time.
        var expected = new DateTime(2030, 1, 10, 10, 20, 30, 250, DateTimeKind.Utc);
        Assert.Equal(trusted ? expected : null, query.Time);
        Assert.Equal(trusted, query.Error is null);
    }

    [Fact]
    public void ASilentServerTimesOutAndARefusingOneMakesWayForTheNext()
    {
        // This socket is bound but never read, so packets to it meet silence instead of a refusal.
        using var silent = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var port = ((IPEndPoint)server.Client.LocalEndPoint!).Port;
        _ = Task.Run(() => Serve(server, "good"));

        // With no other address to try, the 300 ms limit ends this query.
        var nowhere = NtpQuery.Start(["127.0.0.1"], ((IPEndPoint)silent.Client.LocalEndPoint!).Port, 300);

        // Nothing listens on the first address, which refuses at once.
        var answered = NtpQuery.Start(["127.0.0.2", "127.0.0.1"], port, 2000);

        Assert.True(SpinWait.SpinUntil(() => nowhere.IsDone && answered.IsDone, TimeSpan.FromSeconds(20)));
        Assert.StartsWith(NtpQuery.NoServer, nowhere.Error);
        Assert.NotNull(answered.Time);
    }

    /// <summary>
    /// Answers one request and then finishes, so a test needs one call per expected exchange.
    /// </summary>
    private static async Task Serve(UdpClient server, string kind)
    {
        var request = await server.ReceiveAsync();
        // A full NTP packet without extensions is 48 bytes.
        var answer = new byte[kind == "short" ? 44 : 48];
        // The low three bits hold the mode: 0x1C ends in 4 for a server, 0x1B in 3 for a client.
        answer[0] = (byte)(kind == "client mode" ? 0x1B : 0x1C);
        // The second byte is the stratum. The test has 0 and 16 refused and takes 2 as a usable
        // server.
        answer[1] = kind switch
        {
            "unsynchronised" => 0,
            "stratum 16" => 16,
            _ => 2,
        };
        if (kind != "another request")
        {
            // The client's transmit stamp, at byte 40, returns as the originate stamp at byte 24.
            // That echo ties the answer to this request; without it the bytes stay zero.
            request.Buffer.AsSpan(40, 8).CopyTo(answer.AsSpan(24));
        }

        // The short packet has just four bytes from offset 40, so writing the eight-byte stamp
        // there would throw.
        if (kind is not ("no stamp" or "short"))
        {
            BinaryPrimitives.WriteUInt64BigEndian(answer.AsSpan(40), Stamp);
        }

        await server.SendAsync(answer, request.RemoteEndPoint);
    }
}
