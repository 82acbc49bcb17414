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
        RewardedVideoController.Instance!.AddCurrency(1, useSound: false);
        CustomCurrencyData.Instance!.AddCustomCurrency(1);
        game.Wait(3);

        Assert.Equal((5001, 78), (game.Coins, game.Crystals));
        Assert.True(game.ShowsText("5001") && game.ShowsText("78"));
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
                var request = await server.GetContextAsync();
                request.Response.Close();
            }
        });

        Environment.SetEnvironmentVariable("SLIMETOY_TIME_URL", $"http://127.0.0.1:{port}/");
        try
        {
            using var game = new GameDriver();
            (bool IsIn, DateTime? Time) answer = default;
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

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
