using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace SlimeToy.Host;

/// <summary>Pins its object's body at a point. Angles are degrees, clockwise, from the pose it was pinned in.</summary>
public sealed class Hinge2D : Component
{
    private RevoluteJoint? joint;

    /// <summary>The pivot, in its object's space.</summary>
    public Vector2 Anchor { get; init; }

    /// <summary>What it is pinned to; without one, the world.</summary>
    public Body2D? Other { get; init; }

    public (float Min, float Max)? Limits { get; init; }

    /// <summary>Degrees a second.</summary>
    public float MotorSpeed { get; set; }

    /// <summary>The most that the motor can push; at 0 the hinge swings freely.</summary>
    public float MotorTorque { get; set; }

    public float Angle => (joint?.JointAngle ?? 0) * Angles.ToDegrees;

    public float Speed => (joint?.JointSpeed ?? 0) * Angles.ToDegrees;

    protected override void OnEnable() => Engine.Current.Physics2D.Hinges.Add(this);

    protected override void OnDisable()
    {
        Engine.Current.Physics2D.Hinges.Remove(this);
        if (IsJoined(out var world))
        {
            world.Remove(joint);
        }
    }

    protected override void OnCopied() => joint = null;

    internal void BeforeStep(Body ground)
    {
        if (!IsJoined(out _) && !TryJoin(Other?.Carrier.Body ?? ground))
        {
            return;
        }

        // Each of these wakes the body, so they are written only when they change.
        if (joint!.MotorSpeed != MotorSpeed * Angles.ToRadians || joint.MaxMotorTorque != MotorTorque)
        {
            joint.MotorSpeed = MotorSpeed * Angles.ToRadians;
            joint.MaxMotorTorque = MotorTorque;
        }
    }

    // The solver drops a joint when either body leaves the world.
    private bool IsJoined(out World world)
    {
        world = joint?.BodyA.World!;
        return world?.JointList.Contains(joint) == true;
    }

    private bool TryJoin(Body other)
    {
        if (Owner.Get<Body2D>()?.Carrier is not { IsInWorld: true } own || other.World is null)
        {
            return false;
        }

        var pivot = Owner.ToWorld(Anchor.WithZ()).XY().ToSolver();
        var restAngle = joint?.ReferenceAngle;
        joint = new RevoluteJoint(own.Body, other, pivot, useWorldCoordinates: true) { MotorEnabled = true };
        joint.ReferenceAngle = restAngle ?? joint.ReferenceAngle;
        if (Limits is var (min, max))
        {
            joint.SetLimits(min * Angles.ToRadians, max * Angles.ToRadians);
            joint.LimitEnabled = true;
        }

        other.World.Add(joint);
        return true;
    }
}
