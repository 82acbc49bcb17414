namespace SlimeToy.Pinball;

/// <summary>
/// The motor of a flipper's hinge: held, it swings the flipper up; let go, it holds it down. The hinge's limits hold
/// against its full torque, so it always drives at full speed.
/// </summary>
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
        hinge.MotorSpeed = AbsForce * (isPressKey ? sign : -sign);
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
