namespace SlimeToy.Host;

/// <summary>Moves the 3D bodies of one run of the game, and finds what they touch.</summary>
internal sealed class Simulation3D
{
    // A body stops this far before a surface, so that its next sweep starts clear of it.
    private const float Skin = 0.002f;
    private const int MostSlides = 3;

    private readonly ContactLog3D log = new();
    private readonly List<Placed> placed = [];
    private readonly List<Placed> triggers = [];

    public List<Collider3D> Colliders { get; } = [];
    public List<Body3D> Bodies { get; } = [];
    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>
    /// Shows the moving bodies a share of the way through their last step; 1 is where they really are.
    /// </summary>
    public void Show(float share)
    {
        foreach (var body in Bodies)
        {
            if (!body.IsKinematic)
            {
                body.Blend.Show(body.Owner, share);
            }
        }
    }

    public void Step(float seconds)
    {
        Survey();
        foreach (var body in Bodies)
        {
            body.Accelerate(Gravity, seconds);
            if (body.IsKinematic)
            {
                body.Blend.Forget();
            }
            else
            {
                Fly(body, seconds);
            }
        }

        SenseKinematicBodies();
        Bodies.ForEach(static body => body.LastPosition = body.Owner.Position);
        log.Report();
    }

    private void Survey()
    {
        placed.Clear();
        triggers.Clear();
        for (var i = 0; i < Colliders.Count && Bodies.Count > 0; i++)
        {
            var collider = Colliders[i];
            placed.Add(new Placed(collider, collider.Body, collider.Bounds));
            if (collider.IsTrigger)
            {
                triggers.Add(placed[^1]);
            }
        }
    }

    private void Fly(Body3D body, float seconds)
    {
        var before = PoseBlend.Pose.Of(body.Owner);
        var left = seconds;
        for (var slide = 0; slide < MostSlides && left > 0; slide++)
        {
            left *= 1 - Advance(body, body.Velocity * left);
        }

        body.Spin(seconds);
        body.Blend.Record(before, body.Owner);
    }

    /// <summary>
    /// Moves a body up to the first thing in its way, and returns the share of the motion that it made.
    /// </summary>
    private float Advance(Body3D body, Vector3 motion)
    {
        var (fraction, contact) = FindObstacle(body, motion);
        var made = contact is null ? motion : motion.Unit() * MathF.Max(motion.Length() * fraction - Skin, 0);
        foreach (var own in placed)
        {
            if (own.Body == body)
            {
                Sense(own, made);
            }
        }

        body.Owner.Position += made;
        if (contact is { } met)
        {
            log.Touch(met);
            var normal = (met.Normal * body.MovesAlong).Unit();
            body.Velocity -= normal * Vector3.Dot(body.Velocity, normal) * (1 + body.Bounciness);
        }

        return fraction;
    }

    private (float Fraction, Contact3D? Contact) FindObstacle(Body3D body, Vector3 motion)
    {
        (float Fraction, Contact3D? Contact) first = (1, null);

        // The sweep reaches across the skin, so that a body at rest stays in touch with what it lies on.
        var reach = motion + motion.Unit() * 2 * Skin;
        foreach (var own in placed)
        {
            if (own.Body == body && !own.Collider.IsTrigger)
            {
                FindObstacle(own, reach, ref first);
            }
        }

        var share = first.Contact is null ? 1 : first.Fraction * reach.Length() / motion.Length();
        return (MathF.Min(share, 1), first.Contact);
    }

    private void FindObstacle(Placed own, Vector3 motion, ref (float Fraction, Contact3D? Contact) first)
    {
        var path = own.Collider.Bounds.Along(motion);
        foreach (var other in placed)
        {
            if (other.Collider.IsTrigger || !other.IsInWayOf(own, path)
                || Sweeps.Sweep(own.Collider, motion, other.Collider) is not { } impact)
            {
                continue;
            }

            var contact = new Contact3D(own.Collider, other.Collider, impact.Point, impact.Normal);
            if (impact.Fraction == 0)
            {
                log.Touch(contact);
            }

            if (impact.Blocks && impact.Fraction < first.Fraction)
            {
                first = (impact.Fraction, contact);
            }
        }
    }

    private void SenseKinematicBodies()
    {
        foreach (var own in placed)
        {
            if (own.Body is { IsKinematic: true } body)
            {
                var wayBack = body.Continuous ? body.LastPosition - body.Owner.Position : null;
                Sense(own, wayBack ?? Vector3.Zero);
            }
        }
    }

    /// <summary>
    /// Notes the triggers that a collider meets along a motion, or everything, if it is a trigger itself.
    /// </summary>
    private void Sense(Placed own, Vector3 motion)
    {
        var path = own.Collider.Bounds.Along(motion);
        foreach (var other in own.Collider.IsTrigger ? placed : triggers)
        {
            if (other.IsInWayOf(own, path) && Sweeps.Sweep(own.Collider, motion, other.Collider) is { } impact)
            {
                log.Touch(new Contact3D(own.Collider, other.Collider, impact.Point, impact.Normal));
            }
        }
    }

    /// <summary>A collider as the step found it.</summary>
    private readonly record struct Placed(Collider3D Collider, Body3D? Body, Bounds Bounds)
    {
        public bool IsInWayOf(Placed mover, Bounds path) => Body != mover.Body && Bounds.Intersects(path);
    }
}
