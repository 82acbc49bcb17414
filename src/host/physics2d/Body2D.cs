using nkast.Aether.Physics2D.Dynamics;

namespace SlimeToy.Host;

/// <summary>A rigid body made of the colliders on its object and below it. Angles are degrees, anticlockwise.</summary>
public sealed class Body2D : Component
{
    private Carrier? carrier;
    private Vector2 force;
    private float torque;

    public BodyKind Kind
    {
        get;
        set
        {
            field = value;
            if (carrier is not null)
            {
                ApplyKind();
            }
        }
    }

    /// <summary>Off, the body and its colliders are out of the world, and it keeps its velocity.</summary>
    public bool Simulated
    {
        get;
        set
        {
            field = value;
            SceneChanges.Note();
        }
    } = true;

    public float Mass
    {
        get;
        set
        {
            field = value;
            IsMassStale = true;
            SceneChanges.Note();
        }
    } = 1;

    /// <summary>When set, the mass is this much for each unit of area, in place of <see cref="Mass"/>.</summary>
    public float? Density { get; init; }

    public float GravityScale { get; set; } = 1;

    public float Damping { get; set; }

    public float AngularDamping { get; set; } = 0.05f;

    /// <summary>Sweeps it against other moving bodies too; against still ones every body is swept.</summary>
    public bool Continuous { get; init; }

    public bool FixedRotation { get; init; }

    /// <summary>
    /// For a kinematic body: a pose that the game gives its object is reached by velocity over the next step, so
    /// that what lies in the way is pushed, not passed through. Otherwise the body jumps there. The solver moves
    /// no body more than 2 units a step; the rest of a longer move is a jump.
    /// </summary>
    public bool MovesByVelocity { get; set; }

    /// <summary>Draws the object between its last two steps, so that it moves smoothly at any step length.</summary>
    public bool Interpolates { get; set; }

    internal PoseBlend Blend { get; } = new();

    public Vector2 Velocity
    {
        get => Solved.LinearVelocity.FromSolver();
        set => Solved.LinearVelocity = value.ToSolver();
    }

    public float AngularVelocity
    {
        get => Solved.AngularVelocity * Angles.ToDegrees;
        set => Solved.AngularVelocity = value * Angles.ToRadians;
    }

    public bool IsAsleep => !Solved.Awake;

    /// <summary>In the world.</summary>
    public Vector2 CentreOfMass
    {
        get
        {
            Engine.Current.Physics2D.CatchUp();
            return Solved.WorldCenter.FromSolver();
        }
    }

    internal Carrier Carrier
    {
        get
        {
            if (carrier is null)
            {
                carrier = new Carrier(Owner) { Body = { IsBullet = Continuous, FixedRotation = FixedRotation } };
                ApplyKind();
            }

            return carrier;
        }
    }

    internal bool IsMassStale { get; set; }

    private Body Solved => Carrier.Body;

    /// <summary>Acts for exactly the next step.</summary>
    public void AddForce(Vector2 worldForce) => force += worldForce;

    /// <summary>Acts for exactly the next step.</summary>
    public void AddTorque(float amount) => torque += amount;

    /// <summary>Changes the velocity at once.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (Kind == BodyKind.Dynamic)
        {
            Velocity += impulse / (Density is null ? Mass : Solved.Mass);
        }
    }

    public void Stop() => (Velocity, AngularVelocity) = (Vector2.Zero, 0);

    protected override void OnEnable()
    {
        Engine.Current.Physics2D.Bodies.Add(this);
        SceneChanges.Note();
    }

    protected override void OnDisable()
    {
        Engine.Current.Physics2D.Bodies.Remove(this);
        SceneChanges.Note();
        carrier?.Leave();
    }

    protected override void OnCopied() => carrier = null;

    internal void CatchUp(World world)
    {
        if (!Simulated)
        {
            carrier?.Leave();
        }
        else if (Carrier.IsInWorld)
        {
            Carrier.FollowObject(Kind == BodyKind.Kinematic && MovesByVelocity ? Clock.PhysicsStep : null);
        }
        else
        {
            Carrier.Enter(world);
            ApplyKind();
        }
    }

    internal void SpreadMass()
    {
        IsMassStale = false;
        var area = 0f;
        foreach (var fixture in Solved.FixtureList)
        {
            area += fixture.Shape.MassData.Area;
        }

        foreach (var fixture in Solved.FixtureList)
        {
            fixture.Shape.Density = Density ?? Mass / area;
        }

        // The solver would keep the origin's velocity, which flings a turning body whose centre of mass has moved.
        var velocity = Solved.LinearVelocity;
        Solved.ResetMassData();
        Solved.LinearVelocity = velocity;
    }

    internal void BeforeStep(Vector2 gravity)
    {
        if (Simulated && Kind == BodyKind.Dynamic)
        {
            Solved.LinearDamping = Damping;
            Solved.AngularDamping = AngularDamping;
            Solved.IgnoreGravity = GravityScale == 0;
            if (GravityScale != 0 && Solved.Awake)
            {
                force += gravity * (GravityScale - 1) * Solved.Mass;
            }

            if (force != Vector2.Zero || torque != 0)
            {
                Solved.ApplyForce(force.ToSolver());
                Solved.ApplyTorque(torque);
            }
        }

        (force, torque) = (Vector2.Zero, 0);
    }

    internal void AfterStep(PoseBlend.Pose before)
    {
        var moves = Kind == BodyKind.Dynamic || Velocity != Vector2.Zero || AngularVelocity != 0;
        if (Simulated && moves && Solved.Awake)
        {
            Carrier.MoveObject();
        }

        Carrier.EndSweep();
        if (Interpolates)
        {
            Blend.Record(before, Owner);
        }
    }

    /// <summary>Draws the object a share of the way through the last step, unless the game has moved it since.</summary>
    internal void Show(float share)
    {
        if (!Interpolates || carrier is null)
        {
            return;
        }

        if (carrier.IsWhereItLeftIt)
        {
            Blend.Show(Owner, share);
            carrier.Accept();
        }
        else
        {
            Blend.Forget();
        }
    }

    private void ApplyKind()
    {
        var type = Kind switch
        {
            BodyKind.Dynamic => BodyType.Dynamic,
            BodyKind.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };

        // The solver can make a body static only while it is in the world.
        if (type != Solved.BodyType && (type != BodyType.Static || Carrier.IsInWorld))
        {
            Carrier.WakeNeighbours();
            Solved.BodyType = type;
        }
    }
}
