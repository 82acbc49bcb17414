using nkast.Aether.Physics2D.Dynamics;

namespace SlimeToy.Host;

/// <summary>The solver's body behind a <see cref="Body2D"/>, or behind a collider that has none.</summary>
internal sealed class Carrier(SceneObject owner)
{
    private Matrix4x4 knownPose;

    public Body Body { get; } = new();

    public bool IsInWorld => Body.World is not null;

    /// <summary>How often the game has moved it. A collider that stayed behind must then be built again.</summary>
    public int Moves { get; private set; }

    /// <summary>Takes world points into the body's own, unscaled, space.</summary>
    public Matrix3x2 FromWorld =>
        Matrix3x2.CreateTranslation(-Body.Position.FromSolver()) * Matrix3x2.CreateRotation(-Body.Rotation);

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

    /// <summary>Moves the body to its object, if the game has moved that.</summary>
    public void FollowObject()
    {
        if (knownPose == owner.WorldMatrix)
        {
            return;
        }

        knownPose = owner.WorldMatrix;
        Moves++;
        var angle = Body.Rotation * Angles.ToDegrees;
        angle += Angles.Between(angle, Angles.Of(owner.Right.XY()));
        Body.SetTransform(owner.Position.XY().ToSolver(), angle * Angles.ToRadians);
        Body.Awake = true;
        WakeNeighbours();
    }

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
