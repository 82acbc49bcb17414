namespace SlimeToy.Core;

/// <summary>Keeps its particles moving in real time while the game is paused by a time scale near 0.</summary>
public sealed class ParticleNoTimeScale : Component
{
    private const float PausedScale = 0.01f;

    private ParticleEmitter? emitter;

    protected override void OnCreate()
    {
        emitter = Owner.Get<ParticleEmitter>();
        emitter?.SortingOrder = 1;
    }

    protected override void OnFrame()
    {
        if (Clock.Scale < PausedScale)
        {
            emitter?.Simulate(Clock.RealDelta);
        }
    }
}
