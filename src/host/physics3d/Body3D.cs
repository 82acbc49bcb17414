namespace SlimeToy.Host;

/// <summary>
/// Makes its object fly and fall. Solid colliders stop it, but it pushes nothing and a contact does not spin it.
/// Between physics steps the object is shown part of the way, so that it moves smoothly at any frame rate.
/// </summary>
public sealed class Body3D : Component
{
    private Vector3 force;
    private Vector3 torque;

    /// <summary>A kinematic body stays where it is put and ignores forces. It keeps its velocity for later.</summary>
    public bool IsKinematic { get; set; }

    public float Mass { get; set; } = 1;

    /// <summary>The resistance to being spun, for each unit of mass.</summary>
    public float Inertia { get; set; } = 0.1f;

    public float GravityScale { get; set; } = 1;
    public float Damping { get; set; }
    public float AngularDamping { get; set; } = 0.05f;

    /// <summary>How much of its speed into a surface it keeps, from 0 to 1.</summary>
    public float Bounciness { get; set; }

    /// <summary>1 for each world axis that it may move along, and 0 for the others.</summary>
    public Vector3 MovesAlong { get; set; } = Vector3.One;

    /// <summary>1 for each world axis that it may turn about, and 0 for the others.</summary>
    public Vector3 TurnsAbout { get; set; } = Vector3.One;

    /// <summary>Makes a kinematic body meet the triggers all along the way it was moved, not only at its end.</summary>
    public bool Continuous { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>The fastest spin, in radians a second.</summary>
    public float MaxSpin { get; set; } = 7;

    internal PoseBlend Blend { get; private set; } = new();

    /// <summary>Where it was when the last step ended, if it was live then.</summary>
    internal Vector3? LastPosition { get; set; }

    /// <summary>Pushes it for exactly the next physics step.</summary>
    public void AddForce(Vector3 worldForce) => force += worldForce;

    /// <summary>Pushes it along its own axes for exactly the next physics step.</summary>
    public void AddLocalForce(Vector3 localForce) => AddForce(Vector3.Transform(localForce, Owner.Rotation));

    /// <summary>Spins it for exactly the next physics step.</summary>
    public void AddTorque(Vector3 worldTorque) => torque += worldTorque;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    public void Stop() => (Velocity, AngularVelocity) = (Vector3.Zero, Vector3.Zero);

    /// <summary>Spends the forces on its velocities.</summary>
    internal void Accelerate(Vector3 gravity, float seconds)
    {
        if (!IsKinematic)
        {
            var velocity = Velocity + (gravity * GravityScale + force / Mass) * seconds;
            var spin = (AngularVelocity + torque / (Mass * Inertia) * seconds) * TurnsAbout;
            Velocity = velocity * MovesAlong / (1 + Damping * seconds);
            AngularVelocity = spin.Unit() * MathF.Min(spin.Length(), MaxSpin) / (1 + AngularDamping * seconds);
        }

        (force, torque) = (Vector3.Zero, Vector3.Zero);
    }

    internal void Spin(float seconds)
    {
        if (AngularVelocity != Vector3.Zero)
        {
            Owner.TurnInWorld(AngularVelocity.Unit(), float.RadiansToDegrees(AngularVelocity.Length() * seconds));
        }
    }

    protected override void OnEnable() => Engine.Current.Physics3D.Bodies.Add(this);

    protected override void OnDisable()
    {
        Engine.Current.Physics3D.Bodies.Remove(this);
        Blend.Forget();
        LastPosition = null;
    }

    protected override void OnCopied() => (Blend, LastPosition) = (new PoseBlend(), null);
}
