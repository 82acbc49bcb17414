using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace SlimeToy.Host;

/// <summary>Pins its object's body at a point. Angles are degrees, clockwise, from the pose it was pinned in.</summary>
public sealed class Hinge2D : Component
{
    // How far the solver may let a body sink into a limit, in radians (about a degree and a half): it pushes such a
    // body back over the next steps. A body found deeper is turned back onto the limit at once.
    private const float Give = 0.026f;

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

    internal void BeforeStep(Body ground, float seconds)
    {
        if (!IsJoined(out _) && !TryJoin(Other?.Carrier.Body ?? ground))
        {
            return;
        }

        var speed = MotorSpeed;
        if (Limits is var (min, max) && seconds > 0)
        {
            // The solver's limits only push back once they are passed, so a strong motor would carry the body a
            // step's turn beyond them. It may take it no further than the limit within this step.
            speed = Math.Clamp(speed, (min - Angle) / seconds, (max - Angle) / seconds);
        }

        speed *= Angles.ToRadians;

        // Each of these wakes the body, so they are written only when they change.
        if (joint!.MotorSpeed != speed || joint.MaxMotorTorque != MotorTorque)
        {
            joint.MotorSpeed = speed;
            joint.MaxMotorTorque = MotorTorque;
        }
    }

    /// <summary>Turns the body back onto a limit that the step left it beyond, and stops it turning further out.</summary>
    internal void AfterStep()
    {
        if (Limits is not var (min, max) || !IsJoined(out _))
        {
            return;
        }

        var angle = joint!.JointAngle;
        var limit = Math.Clamp(angle, min * Angles.ToRadians, max * Angles.ToRadians);
        var beyond = angle - limit;
        if (MathF.Abs(beyond) <= Give)
        {
            return;
        }

        var own = joint.BodyA;
        var pivot = joint.WorldAnchorB.FromSolver();
        var place = pivot + Vector2.Transform(own.Position.FromSolver() - pivot, Matrix3x2.CreateRotation(beyond));
        own.SetTransform(place.ToSolver(), own.Rotation + beyond);
        if (MathF.Sign(joint.JointSpeed) == MathF.Sign(beyond))
        {
            Slow(own, joint.JointSpeed);
        }
    }

    // Takes some turn from the body about the pivot, which stays where it is: its centre slows with it.
    private void Slow(Body own, float turn)
    {
        var arm = (own.WorldCenter - joint!.WorldAnchorA).FromSolver();
        own.AngularVelocity += turn;
        own.LinearVelocity += new Vector2(-turn * arm.Y, turn * arm.X).ToSolver();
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
