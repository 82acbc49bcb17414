/*
 * Exercises World2D as a whole: piles, fast bodies, triggers, sleeping, queries, layers and
 * hinges. Most tests place objects through Scenes or the Ball helper, run frames, and then look at
 * positions, velocities or the events kept by a Listener. Queries need no frame in between, so
 * some tests change an object and ask at once. The cost tests compare World2D.SolverBytes before
 * and after a stretch of frames, and run others first so that buffers have grown. Settings such as
 * gravity and the physics step are set before the bodies are placed.
 */
namespace SlimeToy.Host.Tests;

public sealed class World2DTests : BareEngineTest
{
    /// <summary>
    /// Outline of an open cup 2 wide and 2 high, with walls and floor 0.1 thick. Being concave, it
    /// has a hollow that must count as outside: x from -0.9 to 0.9, above 0.1.
    /// </summary>
    private static readonly Vector2[] Cup =
        [new(-1, 0), new(1, 0), new(1, 2), new(0.9f, 2), new(0.9f, 0.1f), new(-0.9f, 0.1f), new(-0.9f, 2), new(-1, 2)];

    [Fact]
    public void DropsSpawnedAtOnePointSpreadInsideAScaledConcaveCup()
    {
        Clock.PhysicsStep = 0.005f;
        Scenes.Place(new SceneObject("holder", new SceneObject("cup", new Polygon2D(Cup))).Scaled(2));
        var drops = Enumerable.Range(0, 150).Select(_ => Ball(0, 2, 0.1f)).ToList();
        // Balls at exactly the same point have no direction in which to part, so each gets a tiny
        // push of its own at random.
        drops.ForEach(drop => drop.AddForce(Dice.InCircle().Unit() * 0.03f));

        Frames(180);

        // Scaled by 2, the hollow runs from -1.8 to 1.8 and starts at 0.2. The rectangle is just
        // that, with a little height to spare over the rim at 4 left out.
        Assert.All(drops, drop => Assert.True(new Rect(-1.8f, 0.2f, 3.6f, 2.5f).Contains(drop.Owner.Position.XY())));
        // Proves that the balls take up room: 150 lying on top of one another would also pass the
        // check above.
        Assert.True(drops.Max(drop => drop.Owner.Position.Y) > 1);
    }

    [Fact]
    public void APileKeptAwakeInACupCostsTheSolverNoGarbageYetAFastBallStillStopsAtAThinWall()
    {
        Clock.PhysicsStep = 0.005f;
        Scenes.Place(new SceneObject("holder", new SceneObject("cup", new Polygon2D(Cup))).Scaled(2));
        // Rows of 12, spaced 0.25 apart, so balls 0.2 wide start without touching: ball 13 is at
        // (-1.25, 0.75).
        var drops = Enumerable.Range(0, 120).Select(i => Ball(-1.5f + (i % 12) * 0.25f, 0.5f + (i / 12) * 0.25f, 0.1f)).ToList();
        Frames(240);
        var before = World2D.SolverBytes;
        for (var frame = 0; frame < 60; frame++)
        {
            // The slight push keeps the pile from falling asleep. A sleeping pile would give the
            // solver nothing to do, and the measurement would say nothing.
            drops.ForEach(drop => drop.AddForce(new Vector2(0, -0.001f)));
            Frames(1);
        }

        Assert.InRange((World2D.SolverBytes - before) / 60, 0, 200);
        Assert.All(drops, drop => Assert.False(drop.IsAsleep));

        // Fired over the pile, a ball would cross the whole cup within two steps.
        var ball = Ball(-1.6f, 3.2f, 0.05f);
        // At 400 a second a step of 0.005 covers 2 units. From -1.6 the ball would be at 0.4 and
        // then at 2.4, beyond a wall that spans 1.8 to 2, without ever being found inside it.
        ball.Velocity = new Vector2(400, 0);
        Frames(10);
        Assert.InRange(ball.Owner.Position.X, -2, 2);
    }

    [Fact]
    public void BallsFallingFastPastAWallCostTheSolverNoGarbageYetOneFlungAtItBounces()
    {
        World2D.Gravity = new Vector2(0, -20);
        Scenes.Place(new SceneObject("wall", new Rectangle2D(0.2f, 40)));
        // The wall's side is at 0.1, and the balls' near edges pass it at 0.15 or 0.21, so they
        // fall close by without touching. The wall is 40 high, which keeps them beside it for the
        // whole run.
        var falling = Enumerable.Range(0, 10).Select(i => Ball(0.2f + 0.06f * (i % 2), 10 + i, 0.05f)).ToList();
        falling.ForEach(ball => ball.Velocity = new Vector2(0, -10));
        Frames(10);
        var before = World2D.SolverBytes;
        Frames(30);

        Assert.InRange((World2D.SolverBytes - before) / 30, 0, 16);
        // Still faster than at the start, so the nearness of the wall has not slowed them.
        Assert.All(falling, ball => Assert.True(ball.Velocity.Y < -10));

        var flung = Ball(-1, 0, 0.05f);
        flung.Velocity = new Vector2(300, 0);
        flung.GravityScale = 0;
        Frames(10);
        // Ten frames at 300 a second would carry the ball some 50 units to the right, so ending
        // left of the wall means that it was stopped or thrown back.
        Assert.InRange(flung.Owner.Position.X, -40, -0.1f);
    }

    [Fact]
    public void BallsRollingInsideATriggerAreToldOnceAndCostTheSolverNoGarbage()
    {
        World2D.Gravity = Vector2.Zero;
        Scenes.Place(new SceneObject("zone", new Rectangle2D(4, 4) { IsTrigger = true }, new Listener().Keep(out var zone)));
        // Spaced 0.3 apart and 0.2 wide, the balls do not touch, and in 65 frames they rise little
        // more than 0.5, which keeps them inside the zone. Solver cost can then come only from the
        // trigger.
        var balls = Enumerable.Range(0, 10).Select(i => Ball(-1.5f + 0.3f * i, 0, 0.1f)).ToList();
        balls.ForEach(ball => ball.Velocity = new Vector2(0, 0.5f));
        Frames(5);
        var before = World2D.SolverBytes;
        Frames(60);

        Assert.InRange((World2D.SolverBytes - before) / 60, 0, 16);
        Assert.Equal(10, zone.Events.Count(line => line == "entered ball"));
        // A trigger reports bodies but must not slow or turn them.
        Assert.All(balls, ball => Assert.InRange(ball.Velocity.Y, 0.49f, 0.51f));

        balls[0].Owner.At(10, 0);
        Frames(2);
        Assert.Equal(["left ball"], zone.Events.Where(line => line.StartsWith("left")));
    }

    [Fact]
    public void PullingAwayABodilessColliderWakesWhatSleptOnIt()
    {
        // The pin has no body, so moving it is a change to the scene and not to the simulation.
        // Without friction it slides out from under the ball and does not carry it along.
        var pin = Scenes.Place(
            new SceneObject("pin", new Rectangle2D(2, 0.2f) { Friction = 0 }, new Listener().Keep(out var heard)));
        var ball = Ball(0, 1, 0.2f);
        Frames(120);
        Assert.True(ball.IsAsleep);
        Assert.Equal(["contact ball"], heard.Events);

        pin.Add(new PositionTween { To = new Vector3(5, 0, 0), Duration = 0.5f }).Play();
        Frames(90);
        // A ball left asleep would hang in the air at its old height, so a fall below -2 shows
        // that it was woken.
        Assert.True(ball.Owner.Position.Y < -2);
    }

    [Fact]
    public void AColliderStaysPutWhenOnlyItsBodysOriginMoves()
    {
        var part = new SceneObject("part", new Circle2D().Keep(out var collider));
        var body = Scenes.Place(new SceneObject("body", new Body2D(), part));
        Assert.True(collider.Contains(Vector2.Zero));

        // The body goes 2 to the right and its child 2 to the left, so the collider ends where it
        // began and must still cover the origin.
        body.At(2, 0);
        part.At(-2, 0);

        Assert.True(collider.Contains(Vector2.Zero));
    }

    [Fact]
    public void AQuerySeesWhatHasChangedSinceTheOneBefore()
    {
        var body = Ball(0, 0, 0.2f);
        // The steps run in order, each on the state left by the one before: the circle moves off
        // the origin, grows to cover it, and is then hidden and shown again through its body and
        // through itself.
        var circle = body.Owner.Get<Circle2D>()!;
        (Action Change, bool IsHit)[] steps =
        [
            (() => body.Owner.At(1, 0), false),
            (() => circle.Radius = 2, true),
            (() => body.Simulated = false, false),
            (() => body.Simulated = true, true),
            (() => circle.Enabled = false, false),
            (() => circle.Enabled = true, true),
        ];

        Assert.True(circle.Contains(Vector2.Zero));
        foreach (var (change, isHit) in steps)
        {
            change();
            // No frame runs between change and question, so the query itself has to notice what
            // changed.
            Assert.Equal(isHit, circle.Contains(Vector2.Zero));
        }
    }

    [Fact]
    public void ATriggerIsEnteredOnceEvenIfTheBodyGrowsInsideIt()
    {
        // The goal spans -5 to -1, so the ball falls in from above and out below while it is still
        // growing or soon after. New shape sizes must not count as a new entry.
        Scenes.Place(new SceneObject("goal", new Rectangle2D(4, 4) { IsTrigger = true }).At(0, -3));
        var ball = Ball(0, 0, 0.2f);
        var heard = ball.Owner.Add(new Listener());
        ball.Owner.Add(new ScaleTween { To = new Vector3(2) }).Play();
        Frames(90);
        Assert.Equal(["entered goal", "left goal"], heard.Events);
    }

    [Fact]
    public void AForceActsForOneStepAndKindsAndSwitchesHoldABodyStill()
    {
        World2D.Gravity = Vector2.Zero;
        var ball = Ball(0, 0, 0.3f);
        ball.Mass = 2;
        ball.AddForce(new Vector2(100, 0));
        Frames(30);
        // A force of 100 on a mass of 2 for one step of 0.02 seconds gives a speed of 1. Had it
        // lasted for the 30 frames, the speed would be many times that.
        Assert.Equal(1, ball.Velocity.X, 0.001f);

        ball.Simulated = false;
        var place = ball.Owner.Position;
        Frames(30);
        // A body that is not simulated is invisible to queries too.
        Assert.Null(World2D.Ray(new Vector2(-5, 0), Vector2.UnitX, 10));
        (ball.Simulated, ball.Kind) = (true, BodyKind.Static);
        // The ball had a speed of 1 before it was switched off; as a static body it must not use
        // it.
        Frames(30);
        Assert.Equal(place, ball.Owner.Position);
        // Static again in the world, it is found by the ray at its left edge, one radius before
        // its centre.
        Assert.Equal(place.X - 0.3f, World2D.Ray(new Vector2(-5, 0), Vector2.UnitX, 10)!.Value.Point.X, 0.001f);
    }

    [Fact]
    public void AFastBallDoesNotTunnelUnlessItsLayerIsIgnored()
    {
        World2D.Ignore(0, 5);
        Scenes.Place(new SceneObject("wall", new Rectangle2D(0.05f, 100)).At(3, 0));
        var (solid, ghost) = (Ball(0, 0, 0.05f), Ball(0, 5, 0.05f));
        // The wall stays on layer 0, so the ignored pair of 0 and 5 concerns this ball only; the
        // other starts alike and must be stopped.
        ghost.Owner.Layer = 5;
        solid.Velocity = ghost.Velocity = new Vector2(80, 0);
        Frames(20);
        Assert.Equal((true, true), (solid.Owner.Position.X < 3, ghost.Owner.Position.X > 3));
    }

    [Fact]
    public void QueriesRespectTriggersMasksAndWhereTheyStart()
    {
        World2D.QueriesHitTriggers = false;
        var cup = Scenes.Place(new SceneObject("cup", new Polygon2D(Cup))).Get<Collider2D>()!;
        Scenes.Place(new SceneObject("trigger", new Circle2D { IsTrigger = true }).At(3, 1));
        Scenes.Place(new SceneObject("far", new Circle2D()).At(6, 1).OnLayer(3));
        var found = new List<Collider2D>();

        Assert.Equal(["cup", "far"], Hit(new Vector2(-3, 1), World2D.AllLayers));
        Assert.Equal(["far"], Hit(new Vector2(-3, 1), 1 << 3));
        // This ray starts within the cup's left wall. The cup is then left out altogether, even
        // though its right wall lies ahead.
        Assert.Equal(["far"], Hit(new Vector2(-0.95f, 1), World2D.AllLayers));
        // The first point is in the hollow and counts as outside; the second is within the floor,
        // which is 0.1 thick.
        Assert.Equal((false, true), (cup.Contains(new Vector2(0, 1)), cup.Contains(new Vector2(0, 0.05f))));
        // The circle reaches left to 0.8 and so meets the cup's right wall at 0.9 to 1. The
        // trigger at its centre is passed over, as queries ignore triggers here.
        World2D.Overlap(new Vector2(3, 1), 2.2f, found);
        Assert.Equal([cup], found);

        static IEnumerable<string> Hit(Vector2 from, int mask) =>
            World2D.RayAll(from, Vector2.UnitX, 20, mask).Select(hit => hit.Collider.Owner.Name);
    }

    [Fact]
    public void ARayMayHitTheBoxesItStartsInAtDistanceZeroAndNeedNotEnd()
    {
        World2D.QueriesHitTriggers = false;
        Scenes.Place(new SceneObject("box", new Rectangle2D(2, 2)));
        Scenes.Place(new SceneObject("other layer", new Rectangle2D(1, 1)).OnLayer(3));
        Scenes.Place(new SceneObject("trigger", new Circle2D { IsTrigger = true }));
        Scenes.Place(new SceneObject("ball", new Circle2D(0.5f)).At(5, 5));
        Scenes.Place(new SceneObject("far", new Circle2D(0.5f)).At(500, 500));
        var along = new Vector2(1, 1);
        int mask = World2D.AllLayers & ~(1 << 3);
        // The direction (1, 1) is not of length 1, yet distances come in world units: the ball's
        // centre is 5 times the root of 2 away, less its radius, about 6.57.
        float ball = 5 * MathF.Sqrt(2) - 0.5f, far = 500 * MathF.Sqrt(2) - 0.5f;

        Assert.Equal([("ball", ball), ("far", far)], Hits(fromInside: false), Near);
        Assert.Equal([("box", 0), ("ball", ball), ("far", far)], Hits(fromInside: true), Near);
        var start = World2D.Ray(new Vector2(0.2f, -0.4f), along, 1, mask, fromInside: true)!.Value;
        Assert.Equal(("box", new Vector2(0.2f, -0.4f), 0f), (start.Collider.Owner.Name, start.Point, start.Distance));
        // With no surface crossed at the start, the normal is the reverse of the ray's direction,
        // at length 1.
        Assert.Equal(-along.Unit(), start.Normal);
        Assert.Equal("ball", World2D.Ray(new Vector2(0.2f, -0.4f), along, 10, mask)!.Value.Collider.Owner.Name);
        // From (3, 0) the ray starts outside the box and passes the balls by more than 2 units. An
        // endless ray that meets nothing must still come back, with null.
        Assert.Null(World2D.Ray(new Vector2(3, 0), along, float.PositiveInfinity, mask, fromInside: true));

        (string, float)[] Hits(bool fromInside) =>
            [.. World2D.RayAll(Vector2.Zero, along, float.PositiveInfinity, mask, fromInside)
                .Select(hit => (hit.Collider.Owner.Name, hit.Distance))];

        // Names must match exactly, but distances may differ by 0.01, since floats near 700 carry
        // small errors.
        static bool Near((string Name, float Distance) a, (string Name, float Distance) b) =>
            a.Name == b.Name && Math.Abs(a.Distance - b.Distance) < 0.01f;
    }

    [Fact]
    public void AMotorSwingsAHingeClockwiseToItsLimit()
    {
        var hinge = new Hinge2D { Limits = (0, 50), MotorSpeed = 1500, MotorTorque = 125000 };
        var flipper = Scenes.Place(
            new SceneObject("flipper", new Body2D(), new Rectangle2D(2, 0.2f) { Offset = new(-1, 0) }, hinge).At(2, 1));
        Frames(30);
        // A positive motor speed turns clockwise, which lowers the Euler angle: 50 degrees from 0
        // is read as 360 - 50 = 310.
        Assert.Equal(310, flipper.Euler.Z, 3f);
        // The hinge sits at the body's origin, so the origin must stay where it was placed while
        // the arm swings.
        Assert.True(Vector3.Distance(new Vector3(2, 1, 0), flipper.Position) < 0.02f);
    }

    [Theory]
    [InlineData(0, 39)]
    [InlineData(-39, 0)]
    public void AStrongMotorHeldAndLetGoNeverDrivesAHingePastItsLimits(float min, float max)
    {
        // A flipper as the pinball's: a heavy arm with no gravity, pressed up and let go every half second.
        var hinge = new Hinge2D { Limits = (min, max), MotorTorque = 125000 };
        var body = new Body2D { Mass = 40, GravityScale = 0, AngularDamping = 0 };
        var flipper = Scenes.Place(new SceneObject("flipper", body, new Rectangle2D(2, 0.3f) { Offset = new(1, 0) }, hinge).At(2, 1));
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        var reached = new SortedSet<int>();
        for (var frame = 0; frame < 600; frame++)
        {
            // Frames 0 to 29 drive one way, 30 to 59 the other, and so on for 20 half swings.
            hinge.MotorSpeed = frame / 30 % 2 == 0 ? 1500 : -1500;
            Frames(1);
            (lowest, highest) = (MathF.Min(lowest, hinge.Angle), MathF.Max(highest, hinge.Angle));
            // Only the last frame of each half swing is sampled, when the arm has had time to
            // arrive. The set drops repeats, so it ends with just the two limits if each swing
            // went the whole way.
            if (frame % 30 == 29)
            {
                reached.Add((int)MathF.Round(hinge.Angle));
            }
        }

        // The solver lets a body sink into a limit by a degree and a half at most.
        Assert.InRange(lowest, min - 1.5f, min + 0.5f);
        Assert.InRange(highest, max - 0.5f, max + 1.5f);
        Assert.Equal([(int)min, (int)max], reached);
        Assert.True(Vector3.Distance(new Vector3(2, 1, 0), flipper.Position) < 0.02f, $"the pivot moved to {flipper.Position}");
    }

    /// <summary>
    /// Places a round body named "ball", the name that event and query checks look for, and returns
    /// its Body2D; the scene object is reached through Owner.
    /// </summary>
    private static Body2D Ball(float x, float y, float radius) =>
        Scenes.Place(new SceneObject("ball", new Body2D(), new Circle2D(radius)).At(x, y)).Get<Body2D>()!;

    /// <summary>
    /// Writes down contacts, entries and leavings in the order heard. It does not handle
    /// OnContactStay, so lasting contacts add no lines and tests can compare the whole list.
    /// </summary>
    private sealed class Listener : Component, IContactListener2D
    {
        public List<string> Events { get; } = [];

        public void OnContact(Contact2D contact) => Events.Add($"contact {contact.Other.Owner.Name}");

        public void OnEntered(Collider2D other) => Events.Add($"entered {other.Owner.Name}");

        public void OnLeft(Collider2D other) => Events.Add($"left {other.Owner.Name}");
    }
}
