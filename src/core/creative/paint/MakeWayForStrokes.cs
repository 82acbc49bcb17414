namespace SlimeToy.Core;

/// <summary>Slides its panel away while a stroke is painted. A press on the panel itself leaves it in place.</summary>
public sealed class MakeWayForStrokes(PaintCanvas canvas, Vector2 away) : Component
{
    private const float SlideSeconds = 0.25f;

    private Vector3 home;
    private float progress;

    protected override void OnCreate() => home = Owner.LocalPosition;

    protected override void OnFrame()
    {
        progress = Maths.Approach(progress, canvas.IsPainting ? 1 : 0, Clock.RealDelta / SlideSeconds);
        Owner.LocalPosition = home + away.WithZ() * Maths.SmoothStep(0, 1, progress);
    }
}
