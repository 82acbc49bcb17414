namespace SlimeToy.Host;

/// <summary>The motors of a connected controller. Without one, the calls do nothing.</summary>
public interface IRumble
{
    /// <summary>Rumbles at a strength from 0 to 1, replacing any rumble in progress.</summary>
    void Play(int milliseconds, float strength);

    void Stop();
}
