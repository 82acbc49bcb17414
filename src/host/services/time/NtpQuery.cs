using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;

namespace SlimeToy.Host;

/// <summary>
/// One request for the time over NTP, made on a worker and polled each frame. Servers are tried in order; an
/// answer counts only if it is a whole server reply from a synchronised clock to this very request.
/// </summary>
public sealed class NtpQuery
{
    /// <summary>The text of the failure when no server gave a good answer.</summary>
    public const string NoServer = "All NTP servers are not avaliable";

    private const int MessageLength = 48;
    private const byte ClientRequest = 0x1B;
    private const int ServerMode = 4;
    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private volatile bool isDone;
    private DateTime? time;
    private string? error;

    private NtpQuery()
    {
    }

    /// <summary>Set once the worker has finished, with or without a time.</summary>
    public bool IsDone => isDone;

    /// <summary>The time that the first good answer gave, in UTC; read it once <see cref="IsDone"/> is set.</summary>
    public DateTime? Time => isDone ? time : null;

    /// <summary>Why there is no time, once it is done without one.</summary>
    public string? Error => isDone ? error : null;

    /// <summary>Starts asking the servers in turn on a worker, each with its own receive time-out.</summary>
    public static NtpQuery Start(IReadOnlyList<string> servers, int port = 123, int timeoutMilliseconds = 3000)
    {
        var query = new NtpQuery();
        var list = servers.ToArray();
        Task.Run(() => query.Run(list, port, timeoutMilliseconds));
        return query;
    }

    /// <summary>The server's transmit time, if the answer is one that this request can trust.</summary>
    internal static DateTime? Read(ReadOnlySpan<byte> answer, ReadOnlySpan<byte> nonce)
    {
        if (answer.Length != MessageLength || (answer[0] & 7) != ServerMode || answer[1] is 0 or > 15)
        {
            return null;
        }

        // The server copies the request's transmit stamp into its originate stamp: anything else answers another.
        var stamp = BinaryPrimitives.ReadUInt64BigEndian(answer[40..]);
        if (stamp == 0 || !answer.Slice(24, 8).SequenceEqual(nonce))
        {
            return null;
        }

        var seconds = stamp >> 32;
        var fraction = stamp & uint.MaxValue;
        var milliseconds = seconds * 1000 + fraction * 1000 / 0x1_0000_0000UL;
        return Epoch.AddMilliseconds(milliseconds);
    }

    private void Run(string[] servers, int port, int timeoutMilliseconds)
    {
        var failures = new List<string>();
        foreach (var server in servers)
        {
            try
            {
                time = Ask(server, port, timeoutMilliseconds);
                if (time is not null)
                {
                    break;
                }

                failures.Add($"{server} gave an answer that does not fit the request");
            }
            catch (Exception exception) when (exception is SocketException or ArgumentException or IOException)
            {
                failures.Add($"{server}: {exception.Message}");
            }
        }

        error = time is null ? string.Join("; ", [NoServer, .. failures]) : null;
        isDone = true;
    }

    private static DateTime? Ask(string server, int port, int timeoutMilliseconds)
    {
        var address = Dns.GetHostAddresses(server).FirstOrDefault()
            ?? throw new ArgumentException($"{server} has no address.", nameof(server));
        using var socket = new Socket(address.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
        socket.ReceiveTimeout = timeoutMilliseconds;
        socket.Connect(new IPEndPoint(address, port));

        var request = new byte[MessageLength];
        request[0] = ClientRequest;
        var nonce = RandomNumberGenerator.GetBytes(8);
        nonce.CopyTo(request, 40);
        socket.Send(request);

        var answer = new byte[MessageLength + 1];
        var received = socket.Receive(answer);
        return Read(answer.AsSpan(0, received), nonce);
    }
}
