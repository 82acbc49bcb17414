namespace SlimeToy.Pinball;

/// <summary>The motor of a flipper's hinge: held, it swings the flipper up; let go, it holds it down.</summary>
public sealed class Force : Component
{
    /// <summary>Degrees a second.</summary>
    public const float AbsForceDefault = 1500;

    public const float Torque = 125000;

    public float force;
    public Vector3 forceDirection = Vector3.UnitZ;
    public Key button;
    public required SideFlipper flipperType;
    public Hinge2D? hingeJoint2D;
    public bool isPressKey;
    public float AbsForce = AbsForceDefault;

    public void PressedKey(TouchState touchState) => isPressKey = touchState == TouchState.TouchIn;

    // So strong a motor drives the flipper through the hinge's soft limits; it slows to stop on them instead.
    private static float WithinLimits(Hinge2D hinge, float speed)
    {
        if (hinge.Limits is not var (min, max))
        {
            return speed;
        }

        var step = Clock.PhysicsStep;
        return Math.Clamp(speed, (min - hinge.Angle) / step, (max - hinge.Angle) / step);
    }

    protected override void OnCreate() => hingeJoint2D = Owner.Get<Hinge2D>();

    // Positive is clockwise: a held right flipper turns clockwise and a held left one the other way.
    protected override void OnPhysicsStep()
    {
        if (hingeJoint2D is not { } hinge)
        {
            return;
        }

        var sign = flipperType == SideFlipper.Right ? 1 : -1;
        hinge.MotorTorque = Torque;
        hinge.MotorSpeed = WithinLimits(hinge, AbsForce * (isPressKey ? sign : -sign));
        var isMoving = isPressKey && MathF.Abs(hinge.Speed) > 0.001f;
        var model = Core.Q.Model;
        if (flipperType == SideFlipper.Right)
        {
            model.isRightFlipperProcess = isMoving;
        }
        else
        {
            model.isLeftFlipperProcess = isMoving;
        }
    }
}
