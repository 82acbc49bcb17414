using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace SlimeToy.Host;

/// <summary>
/// A shape in its object's space, scale included. It belongs to the nearest <see cref="Body2D"/> on or above its
/// object; with none it stands still, or goes wherever its object is put.
/// </summary>
public abstract class Collider2D : Component
{
    // Below this, a change of the shape's place on its body is rounding.
    private const float Tolerance = 1e-3f;

    private readonly List<Fixture> fixtures = [];
    private Carrier? ownCarrier;
    private Carrier? builtOn;
    private Body2D? builtFor;
    private Matrix3x2 builtAt;
    private Matrix4x4 knownPose;
    private int knownMoves;
    private int builtLayer;

    private protected Collider2D()
    {
    }

    public Vector2 Offset { get; set => Reshape(ref field, value); }

    /// <summary>A trigger reports what enters it and stops nothing.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    public float Friction { get; set => Reshape(ref field, value); } = 0.4f;

    public float Bounciness { get; set => Reshape(ref field, value); }

    public Body2D? Body
    {
        get
        {
            for (var node = Owner; node is not null; node = node.Parent)
            {
                if (node.Get<Body2D>() is { IsLive: true } body)
                {
                    return body;
                }
            }

            return null;
        }
    }

    internal bool IsOnePiece => fixtures.Count == 1;

    /// <summary>Whether a pair of the solver's is a trigger's, which is told but never solved.</summary>
    internal static bool IsTriggerPair(nkast.Aether.Physics2D.Dynamics.Contacts.Contact contact) =>
        ((Collider2D)contact.FixtureA.Tag).IsTrigger || ((Collider2D)contact.FixtureB.Tag).IsTrigger;

    private bool IsStale { get; set; } = true;

    public bool Contains(Vector2 worldPoint)
    {
        Engine.Current.Physics2D.CatchUp();
        return Covers(worldPoint);
    }

    protected override void OnEnable()
    {
        Engine.Current.Physics2D.Colliders.Add(this);
        SceneChanges.Note();
    }

    protected override void OnDisable()
    {
        Engine.Current.Physics2D.Colliders.Remove(this);
        SceneChanges.Note();
        TakeDown();
        ownCarrier?.Leave();
    }

    protected override void OnCopied()
    {
        fixtures.Clear();
        (ownCarrier, builtOn, builtFor) = (null, null, null);
    }

    internal bool Covers(Vector2 worldPoint)
    {
        var point = worldPoint.ToSolver();
        foreach (var fixture in fixtures)
        {
            if (fixture.TestPoint(ref point))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Builds the solver's shapes again if their body, place, size or settings have changed.</summary>
    internal void CatchUp(World world)
    {
        var body = Body;
        var carrier = body?.Carrier ?? StandAlone(world);
        var changed = IsStale || carrier != builtOn || Owner.Layer != builtLayer;
        if (!changed && knownMoves == carrier.Moves && knownPose == Owner.WorldMatrix)
        {
            return;
        }

        (knownPose, knownMoves) = (Owner.WorldMatrix, carrier.Moves);
        var place = Matrix3x2.CreateTranslation(Offset) * Flattened(knownPose) * carrier.FromWorld;
        if (changed || !IsNear(place, builtAt))
        {
            TakeDown();
            if (carrier.IsInWorld)
            {
                Build(carrier, body, place);
            }
        }
    }

    /// <summary>Convex pieces in the body's space.</summary>
    private protected abstract IEnumerable<Shape> Shapes(Matrix3x2 toBody);

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            (setting, IsStale) = (value, true);
            SceneChanges.Note();
        }
    }

    private static Matrix3x2 Flattened(in Matrix4x4 pose) =>
        new(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42);

    private static bool IsNear(Matrix3x2 a, Matrix3x2 b)
    {
        var gap = a - b;
        return gap.X.Length() + gap.Y.Length() + gap.Z.Length() < Tolerance;
    }

    private Carrier StandAlone(World world)
    {
        ownCarrier ??= new Carrier(Owner);
        if (ownCarrier.IsInWorld)
        {
            ownCarrier.FollowObject();
        }
        else
        {
            ownCarrier.Enter(world);
        }

        return ownCarrier;
    }

    private void Build(Carrier carrier, Body2D? body, Matrix3x2 place)
    {
        (builtOn, builtFor, builtAt, builtLayer, IsStale) = (carrier, body, place, Owner.Layer, false);
        foreach (var shape in Shapes(place))
        {
            // A trigger's touches are found as any other's and never solved: the solver's own sensors make garbage
            // each step that they are tested.
            var fixture = new Fixture(shape)
            {
                Tag = this,
                Friction = Friction,
                Restitution = Bounciness,
            };
            carrier.Body.Add(fixture);
            fixtures.Add(fixture);
        }

        carrier.Body.Awake = true;
        body?.IsMassStale = true;
    }

    internal void TakeDown()
    {
        builtOn?.WakeNeighbours();
        foreach (var fixture in fixtures)
        {
            fixture.Body.Remove(fixture);
        }

        fixtures.Clear();
        builtFor?.IsMassStale = true;
        (builtOn, builtFor) = (null, null);
    }
}
