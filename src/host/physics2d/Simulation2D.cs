/*
 * Owns the solver's world and runs each step around it. CatchUp creates the world on first use and
 * copies the scene's changes into it; both Step and the queries go through it. Step then notes the
 * bodies' poses, solves, hands each body its old pose and finally lets the contact log call its
 * listeners. CreateWorld wires the contact log, the layer filter and the sweep saving into the
 * solver's callbacks.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace SlimeToy.Host;

/// <summary>The 2D world of one run, kept in step with the scene's bodies and colliders.</summary>
internal sealed class Simulation2D
{
    private readonly ContactLog2D contacts = new();
    private readonly SlowTouches slow = new();
    private readonly SteppingBroadPhase broadPhase = new();
    private World? world;
    /// <summary>
    /// Made when the first hinge is stepped; hinges without an Other are pinned to it.
    /// </summary>
    private Body? ground;
    /// <summary>
    /// Starts at a value that no count has, so the first CatchUp always mirrors the scene.
    /// </summary>
    private long knownChanges = -1;

    public List<Body2D> Bodies { get; } = [];

    public List<Collider2D> Colliders { get; } = [];

    public List<Hinge2D> Hinges { get; } = [];

    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    public int VelocityIterations { get; set; } = 8;

    public int PositionIterations { get; set; } = 3;

    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>For each layer, a bit for every layer that it passes through.</summary>
    public int[] Ignored { get; } = new int[32];

    public long SolverBytes { get; private set; }

    public Queries2D Queries => field ??= new Queries2D(this);

    /// <summary>Brings the solver up to date with what the game has changed.</summary>
    public World CatchUp()
    {
        world ??= CreateWorld();

        // A frame may hold a query for every body, and each would otherwise look at all the others.
        if (knownChanges != SceneChanges.Count)
        {
            // Stored before mirroring, so a change counted during the pass brings another one at
            // the next call.
            knownChanges = SceneChanges.Count;
            Mirror(world);
        }

        return world;
    }

    /// <summary>
    /// Runs parallel to Bodies: the pose at an index belongs to the body at that index, so the list
    /// must keep its order while solving.
    /// </summary>
    private readonly List<PoseBlend.Pose> before = [];

    public void Step(float seconds)
    {
        if (Bodies.Count > 0)
        {
            var solver = CatchUp();
            before.Clear();
            foreach (var body in Bodies)
            {
                before.Add(PoseBlend.Pose.Of(body.Owner));
            }

            Solve(solver, seconds);
            for (var i = 0; i < Bodies.Count; i++)
            {
                Bodies[i].AfterStep(before[i]);
            }
        }

        // Runs even without bodies, so that partings still waiting are told, and after the loops
        // over Bodies, so that listeners may change that list.
        contacts.Report();
    }

    /// <summary>Draws the bodies that ask for it a share of the way through their last step; 1 is where they are.</summary>
    public void Show(float share)
    {
        foreach (var body in Bodies)
        {
            body.Show(share);
        }
    }

    private void Mirror(World solver)
    {
        foreach (var body in Bodies)
        {
            body.CatchUp(solver);
        }

        foreach (var collider in Colliders)
        {
            collider.CatchUp(solver);
        }

        // Comes last, so that mass is spread over the shapes as the colliders' pass has left them.
        foreach (var body in Bodies)
        {
            if (body.IsMassStale)
            {
                body.SpreadMass();
            }
        }
    }

    private void Solve(World solver, float seconds)
    {
        foreach (var body in Bodies)
        {
            body.BeforeStep(Gravity);
        }

        foreach (var hinge in Hinges)
        {
            hinge.BeforeStep(ground ??= solver.CreateBody(), seconds);
        }

        var iterations = new SolverIterations
        {
            VelocityIterations = VelocityIterations,
            PositionIterations = PositionIterations,
            TOIVelocityIterations = VelocityIterations,
            TOIPositionIterations = nkast.Aether.Physics2D.Settings.TOIPositionIterations,
            AutoClearForces = true,
        };
        solver.Gravity = Gravity.ToSolver();
        // Must follow the bodies' and hinges' preparation, which may wake a body, since only
        // bodies awake now have their start noted.
        slow.Begin(solver);
        broadPhase.Arm();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        solver.Step(seconds, ref iterations);
        // A running total of what this thread allocated inside the solver's own step, preparation
        // left out.
        SolverBytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        foreach (var hinge in Hinges)
        {
            hinge.AfterStep();
        }
    }

    private World CreateWorld()
    {
        var created = new World(broadPhase);
        // The two need each other: the world takes the broad phase when built, so the link back is
        // set afterwards.
        broadPhase.World = created;
        broadPhase.Solved = slow.AllSolved;
        created.ContactManager.BeginContact = contacts.Begin;
        created.ContactManager.EndContact = contacts.End;
        // With Ignored[2] at 8, layer 2 against layer 3 gives 8 >> 3 & 1 = 1 and the pair is
        // refused. Only the first fixture's row is read, so both layers' rows must agree.
        created.ContactManager.ContactFilter = (a, b) => (Ignored[LayerOf(a)] >> LayerOf(b) & 1) == 0;
        created.ContactManager.PostSolve = slow.Solved;
        // Trigger pairs go unsolved yet still begin and end; the &= never turns a disabled contact
        // back on.
        created.ContactManager.PreSolve = (contact, ref _) => contact.Enabled &= !Collider2D.IsTriggerPair(contact);
        return created;

        static int LayerOf(Fixture fixture) => ((Collider2D)fixture.Tag).Owner.Layer;
    }
}
