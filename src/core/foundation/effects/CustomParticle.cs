namespace SlimeToy.Core;

/// <summary>An effect that a game fires at a win, a loss or the end of a stage.</summary>
public abstract class CustomParticle : Component
{
    public abstract void Play();

    public abstract void Stop();
}
