/*
 * Drives the dial through Motion: IsShow fades the back and the arrow, and SetClock sweeps the
 * hand. Both start from the present alpha or angle, so a change made midway doesn't jump.
 */
namespace SlimeToy.Pinball;

/// <summary>A board's clock dial, which fades in while a ball is in play.</summary>
public sealed class ClockFace : Component
{
    public SpriteRenderer? clockBack;
    public SpriteRenderer? clockArrow;
    public required SceneObject transformNodeClockArrow;
    public bool isShow;

    public bool IsShow
    {
        set
        {
            isShow = value;
            var ease = value ? Ease.OutCubic : Ease.InCubic;
            // OfType drops a missing sprite, so a board may lack either one.
            foreach (var sprite in new[] { clockBack, clockArrow }.OfType<SpriteRenderer>())
            {
                var from = sprite.Alpha;
                Motion.Play(this, sprite.Owner.Name, (0.4f, ease, t => sprite.Alpha = float.Lerp(from, value ? 1 : 0, t)));
            }
        }
    }

    /// <summary>Six degrees a second, clockwise.</summary>
    public void SetClock(float second)
    {
        // The sweep lasts one second; 15 ends at -90 degrees and 60 at -360, a full turn.
        var from = transformNodeClockArrow.LocalEuler.Z;
        Motion.Play(this, "hand", (1, Ease.Linear, t =>
            transformNodeClockArrow.LocalEuler = new Vector3(0, 0, float.Lerp(from, -6 * second, t))));
    }

    protected override void OnCreate()
    {
        var orders = Core.Q.Data.ordersLayers;
        clockBack?.SortingOrder = orders.ORDER_BACKGROUND_CLOCK_BACK;
        clockArrow?.SortingOrder = orders.ORDER_BACKGROUND_CLOCK_ARROW;
    }
}
