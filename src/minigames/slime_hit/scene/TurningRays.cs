namespace SlimeToy.SlimeHit;

/// <summary>Turns the rays in a camera's sky.</summary>
internal sealed class TurningRays(Camera camera) : Component
{
    // A whole circle of phase moves each ray on to the place of the next.
    private const float DegreesPerSecond = 34;

    protected override void OnLateFrame() =>
        camera.Backdrop?.Set("_Phase", Angles.Direction(Clock.RealTotal * DegreesPerSecond));
}
