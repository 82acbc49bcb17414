/*
 * Checks how moving bodies behave between and during physics steps: paddles moved by hand, bodies
 * drawn between steps, and the events of lasting contacts. Gravity is switched off for every test
 * in the constructor, so bodies move only as a test tells them. Tests place objects, run frames,
 * and then compare drawn positions, velocities or the lines a Listener wrote down. Where long
 * steps are needed, Clock.PhysicsStep is set before the bodies are placed.
 */
namespace SlimeToy.Host.Tests;

public sealed class Bodies2DTests : BareEngineTest
{
    public Bodies2DTests() => World2D.Gravity = Vector2.Zero;

    [Theory]
    [InlineData(true, 0.9f, true)]
    [InlineData(true, 1.8f, true)]
    [InlineData(false, 0.9f, false)]
    public void AKinematicPaddleMovedByVelocityPushesWhatATeleportPassesThrough(bool byVelocity, float jump, bool pushes)
    {
        var ball = Scenes.Place(new SceneObject("ball", new Body2D { Continuous = true }, new Circle2D(0.1f))).Get<Body2D>()!;
        var paddle = Scenes.Place(new SceneObject(
            "paddle", new Body2D { Kind = BodyKind.Kinematic, MovesByVelocity = byVelocity }, new Rectangle2D(0.1f, 1)).At(-0.6f, 0));
        Frames(3);


        // The paddle goes from -0.6 to 0.3 or 1.2, right across the ball at 0, without touching it
        // at either end. Only movement in between can push the ball, so a teleport leaves it at
        // rest.
        paddle.At(jump - 0.6f, 0);
        Frames(2);

        Assert.Equal(pushes, ball.Velocity.X > 1);
        Assert.True(Vector2.Distance(new Vector2(jump - 0.6f, 0), paddle.Position.XY()) < 1e-3f);
        // The velocity that carried the paddle must last only for the move, or it would drift on
        // past its target.
        Assert.Equal(Vector2.Zero, paddle.Get<Body2D>()!.Velocity);
    }

    [Fact]
    public void AnInterpolatedBodyIsDrawnBetweenLongStepsAndKeepsItsRealPathInTheSteps()
    {
        // One step now spans six frames, so 24 frames hold about four steps and the difference
        // between drawn and stepped positions is easy to see.
        Clock.PhysicsStep = 0.1f;
        var smooth = Scenes.Place(new SceneObject("smooth", new Body2D { Interpolates = true }, new Circle2D(0.1f)));
        var steppy = Scenes.Place(new SceneObject("steppy", new Body2D(), new Circle2D(0.1f)).At(5, 0));
        smooth.Get<Body2D>()!.Velocity = steppy.Get<Body2D>()!.Velocity = new Vector2(0, 6);

        var drawn = new List<(float Smooth, float Steppy)>();
        for (var i = 0; i < 24; i++)
        {
            Frames(1);
            drawn.Add((smooth.Position.Y, steppy.Position.Y));
        }

        // Until the first step there is nothing to draw between.
        drawn = drawn[6..];
        // The smooth body has a new place in each of the 18 frames left, while the other changes
        // only when a step runs.
        Assert.Equal(18, drawn.Select(pair => pair.Smooth).Distinct().Count());
        Assert.InRange(drawn.Select(pair => pair.Steppy).Distinct().Count(), 3, 4);
        // The smooth body is drawn behind the real one, by one step at most: 6 a second for 0.1
        // seconds is 0.6, plus a little for rounding.
        Assert.All(drawn, pair => Assert.InRange(pair.Steppy - pair.Smooth, 0, 0.61f));
    }

    [Fact]
    public void BodiesDrawnBetweenStepsAnswerQueriesWithoutBuildingTheirShapesAgain()
    {
        Clock.PhysicsStep = 0.05f;
        var ball = Scenes.Place(new SceneObject("ball", new Body2D { Interpolates = true }, new Circle2D(0.1f)));
        var flipper = Scenes.Place(new SceneObject(
            "flipper", new Body2D { Interpolates = true }, new Polygon2D([new(0, -0.1f), new(1, 0), new(0, 0.1f)])).At(3, 0));
        ball.Get<Body2D>()!.Velocity = new Vector2(0, 2);
        flipper.Get<Body2D>()!.AngularVelocity = 90;
        var found = new List<Collider2D>();
        // Asks a query after every frame, at a spot far from both bodies and into a reused list,
        // so any garbage measured would come from keeping the shapes up to date and not from
        // results.
        void Frame()
        {
            Frames(1);
            World2D.Overlap(new Vector2(-3, 0), 0.5f, found);
        }

        // Lets caches and buffers reach their lasting size before the count starts.
        for (var i = 0; i < 30; i++)
        {
            Frame();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
        {
            Frame();
        }

        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 60, 0, 16);

        // The shape stays where the body is in the steps, wherever the body is drawn.
        var (circle, centre) = (ball.Get<Circle2D>()!, ball.Get<Body2D>()!.CentreOfMass);
        Assert.NotEqual(centre, ball.Position.XY());
        // The radius is 0.1, so a point 0.09 from the centre of mass is inside and one 0.11 away
        // is outside. This ties the shape to the stepped place and not to the drawn one.
        Assert.True(circle.Contains(centre + new Vector2(0, 0.09f)));
        Assert.False(circle.Contains(centre + new Vector2(0, 0.11f)));
    }

    [Fact]
    public void APairStaysInTouchEachStepAndATriggerThatIsSwitchedOffLetsGo()
    {
        var ball = Scenes.Place(new SceneObject("ball", new Body2D(), new Circle2D(0.2f), new Listener().Keep(out var heard)));
        // The floor's top is at -0.29 + 0.1 = -0.19 and the ball's lowest point at -0.2, so they
        // overlap slightly from the start and touch without any gravity.
        Scenes.Place(new SceneObject("floor", new Rectangle2D(4, 0.2f), new Listener().Keep(out var floorHeard)).At(0, -0.29f));
        var zone = Scenes.Place(new SceneObject("zone", new Rectangle2D(2, 2) { IsTrigger = true }));
        ball.Get<Body2D>()!.GravityScale = 0;
        Frames(5);

        zone.Get<Collider2D>()!.Enabled = false;
        Frames(2);

        // Sorted, because the order in which one step reports the contact and the trigger does not
        // matter here.
        Assert.Equal(["contact floor", "entered zone"], heard.Events.Take(2).Order());
        Assert.True(heard.Events.Count(line => line == "stays floor") >= 3);
        Assert.True(heard.Events.Count(line => line == "stays zone") >= 3);
        Assert.Equal("left zone", heard.Events.Last(line => !line.StartsWith("stays")));
        // Both sides of a pair must hear of it equally often, once for each step that it lasts.
        Assert.Equal(heard.Events.Count(line => line == "stays floor"), floorHeard.Events.Count(line => line == "stays ball"));
    }

    /// <summary>
    /// Writes down each callback as a word and the other owner's name, in the order heard, so that
    /// tests can compare or count plain strings.
    /// </summary>
    private sealed class Listener : Component, IContactListener2D
    {
        public List<string> Events { get; } = [];

        public void OnContact(Contact2D contact) => Events.Add($"contact {contact.Other.Owner.Name}");

        public void OnContactStay(Contact2D contact) => Events.Add($"stays {contact.Other.Owner.Name}");

        public void OnEntered(Collider2D other) => Events.Add($"entered {other.Owner.Name}");

        public void OnLeft(Collider2D other) => Events.Add($"left {other.Owner.Name}");
    }
}
