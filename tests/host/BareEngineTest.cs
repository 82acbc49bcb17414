namespace SlimeToy.Host.Tests;

/// <summary>Runs each test on an engine with no game and no window.</summary>
public abstract class BareEngineTest : IDisposable
{
    protected BareEngineTest() => Log.Written += Collect;

    protected Engine Engine { get; } = new(new Platform { Seed = 1 });

    /// <summary>Logged errors fail the test unless it takes them out.</summary>
    protected List<LogEntry> Errors { get; } = [];

    public void Dispose()
    {
        Engine.Dispose();
        Log.Written -= Collect;
        Assert.Empty(Errors);
    }

    protected void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Engine.Step(1f / 60);
        }
    }

    private void Collect(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            Errors.Add(entry);
        }
    }
}
