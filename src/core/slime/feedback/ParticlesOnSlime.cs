namespace SlimeToy.Core;

/// <summary>Throws sparkles from under the fingers, the more the faster they move.</summary>
public sealed class ParticlesOnSlime : Component
{
    /// <summary>Just above the slime's surface.</summary>
    private const float DistanceFromCamera = 8.5f;

    public bool isEmit = true;
    public required ParticleEmitter particle;
    public required Camera slimeCamera;

    /// <summary>Seconds between bursts.</summary>
    public float emitDeltaTime = 0.1f;

    public float emitTimer;

    /// <summary>One burst under every finger.</summary>
    public void Emit()
    {
        foreach (Finger finger in Input.Fingers)
        {
            particle.Owner.Position = slimeCamera.ScreenToWorld(finger.PreviousPosition, DistanceFromCamera);
            particle.Emit(Math.Clamp(Maths.Round(finger.Delta.Length() / 5), 1, 10));
        }
    }

    protected override void OnStart() => emitTimer = emitDeltaTime;

    protected override void OnFrame()
    {
        if (!isEmit)
        {
            return;
        }

        emitTimer -= Clock.RealDelta;
        if (emitTimer < 0)
        {
            Emit();
            emitTimer = emitDeltaTime;
        }
    }
}
