namespace SlimeToy.Core;

/// <summary>
/// Makes its object breathe, in real time. As jelly, it grows wide while it grows short. On a calm screen it breathes
/// at the calm rate.
/// </summary>
public sealed class Pulse(float amount = 0.05f, float seconds = 1.2f, bool asJelly = false) : Component
{
    private Vector3 restScale;
    private float phase;

    protected override void OnEnable() => restScale = Owner.LocalScale;

    protected override void OnDisable() => Owner.LocalScale = restScale;

    protected override void OnFrame()
    {
        phase = (phase + Clock.RealDelta / seconds) % 1;
        if (!Redraws.LoopMoves)
        {
            return;
        }

        float swell = amount * MathF.Sin(phase * MathF.Tau);
        using var moving = Redraws.MoveLoop();
        Owner.LocalScale = restScale * new Vector3(1 + swell, asJelly ? 1 - swell : 1 + swell, 1);
    }
}
