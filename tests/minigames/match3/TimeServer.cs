using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>
/// A time server on the loopback address that the game asks in place of the network's, for as long as it lives:
/// one that answers its first request with a set time, or one that never answers.
/// </summary>
internal sealed class TimeServer : IDisposable
{
    private readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));

    private TimeServer(int timeoutMilliseconds)
    {
        TrueTime.ask = () => NtpQuery.Start(["127.0.0.1"], Port, timeoutMilliseconds);
    }

    public int Port => ((IPEndPoint)socket.Client.LocalEndPoint!).Port;

    /// <summary>Answers the first request with the time given, as a synchronised server does.</summary>
    public static TimeServer Serving(DateTime time)
    {
        var server = new TimeServer(10000);
        _ = Task.Run(() => server.Serve(time));
        return server;
    }

    /// <summary>Hears every request and answers none, as a network that is down.</summary>
    public static TimeServer Silent() => new(200);

    public void Dispose()
    {
        TrueTime.ask = () => Services.Current.AskNtp();
        socket.Dispose();
    }

    private async Task Serve(DateTime time)
    {
        var request = await socket.ReceiveAsync();
        var answer = new byte[48];
        answer[0] = 0x1C;
        answer[1] = 2;
        request.Buffer.AsSpan(40, 8).CopyTo(answer.AsSpan(24));
        var seconds = (ulong)(time - new DateTime(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc)).TotalSeconds;
        BinaryPrimitives.WriteUInt64BigEndian(answer.AsSpan(40), seconds << 32);
        await socket.SendAsync(answer, request.RemoteEndPoint);
    }
}
