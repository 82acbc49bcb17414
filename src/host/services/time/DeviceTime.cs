namespace SlimeToy.Host;

/// <summary>With no time host configured, the device's clock is trusted.</summary>
internal sealed class DeviceTime(Engine engine) : INetworkTime
{
    public void Request(Action<DateTime?> done) => engine.Post(() => done(Clock.UtcNow));

    public bool IsReachable() => true;
}
