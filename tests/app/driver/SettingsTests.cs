/*
 * Checks values that reach the game from outside its own play: a wallet written to the store, and
 * the time servers named in environment variables. The two time tests start a small server on the
 * loopback address, point the variables at it before making the driver, and clear them afterwards
 * because they hold for the whole process.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using SlimeToy.Pet;

namespace SlimeToy.Tests;

/// <summary>What the driver hands the game beside its scripts: the executable's settings, and stored values.</summary>
public sealed class SettingsTests
{
    [Fact]
    public void AWalletSetAfterBootIsTheBalanceThatTheGameGoesOnFrom()
    {
        using var game = new GameDriver();
        game.Run("boot\nset shopcurrency 5000\nset CustomCurrencyValue 77");
        // Adding one to each shows which balance the running game counts from: 5001 and 78 come
        // out only if it has taken over the stored values.
        RewardedVideoController.Instance!.AddCurrency(1, useSound: false);
        CustomCurrencyData.Instance!.AddCustomCurrency(1);
        game.Wait(3);

        Assert.Equal((5001, 78), (game.Coins, game.Crystals));
        Assert.True(game.ShowsText("5001") && game.ShowsText("78"));
        // A text is refused for a balance that is a number.
        Assert.Throws<DriverException>(() => game.Run("set shopcurrency \"many\""));
    }

    [Fact]
    public void TheTimeServerOfTheExecutablesSettingDatesTheGame()
    {
        using var server = new HttpListener();
        var port = FreePort();
        server.Prefixes.Add($"http://127.0.0.1:{port}/");
        server.Start();
        _ = Task.Run(async () =>
        {
            while (server.IsListening)
            {
                // The reply has no body, so the date can come only from the header that
                // HttpListener adds.
                var request = await server.GetContextAsync();
                request.Response.Close();
            }
        });

        Environment.SetEnvironmentVariable("SLIMETOY_TIME_URL", $"http://127.0.0.1:{port}/");
        try
        {
            using var game = new GameDriver();
            (bool IsIn, DateTime? Time) answer = default;
            // The flag tells an answer without a time from no answer yet.
            game.Engine.Services.Time.Request(time => answer = (true, time));
            for (var waited = Stopwatch.StartNew(); !answer.IsIn && waited.Elapsed < TimeSpan.FromSeconds(10);)
            {
                // The server answers in real time, which the frames outrun.
                Thread.Sleep(5);
                game.Frames(1);
            }

            // The server answers with the real date, and the driver's own clock stands in 2030.
            Assert.NotNull(answer.Time);
            Assert.Equal(DateTime.UtcNow, answer.Time.Value, TimeSpan.FromMinutes(1));
        }
        finally
        {
            Environment.SetEnvironmentVariable("SLIMETOY_TIME_URL", null);
            server.Stop();
        }
    }

    [Fact]
    public void TheNtpServersOfTheExecutablesSettingsAreAsked()
    {
        // Port 0 lets the system choose a free port, which is read back below.
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        _ = Task.Run(async () =>
        {
            // A server's answer to the request, stamped 2030-01-10 00:00:00 UTC.
            var request = await server.ReceiveAsync();
            // An NTP packet of 48 bytes. The first byte says version 3 and server mode, the second
            // is the stratum.
            var answer = new byte[48];
            (answer[0], answer[1]) = (0x1C, 2);
            // Returns the request's transmit timestamp as the originate timestamp, by which a
            // client can match the answer to its request.
            request.Buffer.AsSpan(40, 8).CopyTo(answer.AsSpan(24));
            // NTP counts seconds from 1900. This date gives 4103222400, which fits an unsigned
            // 32-bit number but not a signed one.
            var seconds = (uint)(new DateTime(2030, 1, 10, 0, 0, 0, DateTimeKind.Utc) - new DateTime(1900, 1, 1)).TotalSeconds;
            // Network byte order. The fraction after it stays zero, so the test can expect the
            // exact second.
            BinaryPrimitives.WriteUInt32BigEndian(answer.AsSpan(40), seconds);
            await server.SendAsync(answer, request.RemoteEndPoint);
        });

        // The spaces and the trailing comma are deliberate: the list must still yield the one
        // address.
        Environment.SetEnvironmentVariable("SLIMETOY_NTP_SERVERS", " 127.0.0.1 ,");
        Environment.SetEnvironmentVariable("SLIMETOY_NTP_PORT", $"{((IPEndPoint)server.Client.LocalEndPoint!).Port}");
        try
        {
            using var game = new GameDriver();
            var query = game.Engine.Services.AskNtp(timeoutMilliseconds: 5000);
            // The wait is in real time and longer than the query's own timeout of 5 seconds, so a
            // query that times out can still finish within it.
            Assert.True(SpinWait.SpinUntil(() => query.IsDone, TimeSpan.FromSeconds(10)));
            Assert.Equal(new DateTime(2030, 1, 10, 0, 0, 0, DateTimeKind.Utc), query.Time);
        }
        finally
        {
            Environment.SetEnvironmentVariable("SLIMETOY_NTP_SERVERS", null);
            Environment.SetEnvironmentVariable("SLIMETOY_NTP_PORT", null);
        }
    }

    /// <summary>
    /// Binding to port 0 makes the system pick a port. The probe is closed on return, so that the
    /// HTTP server, whose prefix needs a number, can take it.
    /// </summary>
    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
