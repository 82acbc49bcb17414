namespace SlimeToy.Core.Tests;

/// <summary>Network time that a test can shift, slow down and switch off.</summary>
public sealed class TimeServer : INetworkTime
{
    private readonly List<Action<DateTime?>> waiting = [];

    public bool IsUp { get; set; } = true;

    /// <summary>Keeps the answers back until <see cref="Answer"/>.</summary>
    public bool IsSlow { get; set; }

    /// <summary>How far the server is ahead of the device.</summary>
    public TimeSpan Lead { get; set; }

    public int Requests { get; private set; }

    public void Request(Action<DateTime?> done)
    {
        Requests++;
        waiting.Add(done);
        if (!IsSlow)
        {
            Engine.Current.Post(Answer);
        }
    }

    public void Answer()
    {
        waiting.ForEach(done => done(IsUp ? Clock.UtcNow + Lead : null));
        waiting.Clear();
    }

    public bool IsReachable() => IsUp;
}
