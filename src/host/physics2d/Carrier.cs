using nkast.Aether.Physics2D.Dynamics;

namespace SlimeToy.Host;

/// <summary>The solver's body behind a <see cref="Body2D"/>, or behind a collider that has none.</summary>
internal sealed class Carrier(SceneObject owner)
{
    private Matrix4x4 knownPose;
    private (Vector2 Position, float Angle)? sweep;

    public Body Body { get; } = new();

    public bool IsInWorld => Body.World is not null;

    /// <summary>How often the game has moved it. A collider that stayed behind must then be built again.</summary>
    public int Moves { get; private set; }

    /// <summary>
    /// Takes world points into the body's own, unscaled, space, as its object stands. That is the body's pose, or
    /// the pose that it moves to by velocity, or, while it is drawn between steps, the drawn one: its shapes move
    /// with it and are not built again out of place.
    /// </summary>
    public Matrix3x2 FromWorld =>
        Matrix3x2.CreateTranslation(-owner.Position.XY())
        * Matrix3x2.CreateRotation(-Angles.Of(owner.Right.XY()) * Angles.ToRadians);

    public void Enter(World world)
    {
        world.Add(Body);
        knownPose = default;
        FollowObject();
    }

    public void Leave()
    {
        while (Body.FixtureList.Count > 0)
        {
            ((Collider2D)Body.FixtureList[0].Tag).TakeDown();
        }

        Body.World?.Remove(Body);
    }

    /// <summary>Whether the object still has the pose that the body last gave it or took from it.</summary>
    public bool IsWhereItLeftIt => knownPose == owner.WorldMatrix;

    /// <summary>
    /// Moves the body to its object, if the game has moved that: at once, or over a step of the given seconds by
    /// velocity, which the solver sweeps.
    /// </summary>
    public void FollowObject(float? overSeconds = null)
    {
        if (knownPose == owner.WorldMatrix)
        {
            return;
        }

        knownPose = owner.WorldMatrix;
        Moves++;
        var angle = Body.Rotation * Angles.ToDegrees;
        var turn = Angles.Between(angle, Angles.Of(owner.Right.XY()));
        if (overSeconds is > 0 and var seconds)
        {
            Body.LinearVelocity = ((owner.Position.XY() - Body.Position.FromSolver()) / seconds).ToSolver();
            Body.AngularVelocity = turn * Angles.ToRadians / seconds;
            sweep = (owner.Position.XY(), (angle + turn) * Angles.ToRadians);
        }
        else
        {
            Body.SetTransform(owner.Position.XY().ToSolver(), (angle + turn) * Angles.ToRadians);
        }

        Body.Awake = true;
        WakeNeighbours();
    }

    /// <summary>
    /// Stops a body that has moved to its pose by velocity, and puts it there if the solver's speed limit kept it
    /// short of it.
    /// </summary>
    public void EndSweep()
    {
        if (sweep is not var (position, angle))
        {
            return;
        }

        (Body.LinearVelocity, Body.AngularVelocity, sweep) = (default, 0, null);
        if (Vector2.Distance(Body.Position.FromSolver(), position) > 1e-4f)
        {
            Body.SetTransform(position.ToSolver(), angle);
            MoveObject();
        }
    }

    /// <summary>Takes the object's present pose as the one the body knows, as after drawing it between steps.</summary>
    public void Accept() => knownPose = owner.WorldMatrix;

    public void MoveObject()
    {
        owner.Position = Body.Position.FromSolver().WithZ(owner.Position.Z);
        owner.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Body.Rotation);
        knownPose = owner.WorldMatrix;
    }

    /// <summary>What sleeps on a body does not notice by itself that the body has moved or gone.</summary>
    public void WakeNeighbours()
    {
        for (var edge = Body.ContactList; edge is not null; edge = edge.Next)
        {
            edge.Other.Awake = true;
        }
    }
}
