/*
 * Checks moving bodies, contacts, triggers and shape queries in a small 3D scene that each test
 * builds itself. Ball places a sphere of radius 0.2 together with the shared listener, Frames runs
 * the engine on, and the listener's lists then show which callbacks came and in what order. The
 * last three tests need no body and ask World3D directly. The expected numbers rest on frames of
 * 1/60 s and physics steps of 0.02 s.
 */
using SlimeToy.Core;

namespace SlimeToy.Host.Tests;

public class Physics3DTests : BareEngineTest
{
    /// <summary>
    /// Ball attaches this one listener to the object it places. xUnit creates the class anew for
    /// each case, so the lists start empty.
    /// </summary>
    private readonly Listener heard = new();

    [Theory]
    [InlineData(0, 1.5f, true)]
    [InlineData(400, 1.5f, true)]
    [InlineData(400, 2.15f, true)]
    [InlineData(400, 2.3f, false)]
    [InlineData(5, 0.5f, false)]
    public void A_falling_ball_meets_a_thin_ring_within_its_radius_and_never_tunnels(float speed, float x, bool lands)
    {
        var ring = new MeshCollider3D(Meshes.RingSector(1, 2, 0.2f, -60, 60));
        Scenes.Place(new SceneObject("sector", ring) { LocalScale = new Vector3(1, 0.25f, 1) });
        // At speed 400 one step covers 8 units, far more than the height of 3 above the ring. The
        // ball's radius of 0.2 decides the edge cases: x = 2.15 is 0.15 outside the rim and still
        // touches, while 2.3 is 0.3 outside and falls past.
        var ball = Ball(new Body3D { Velocity = new Vector3(0, -speed, 0), MovesAlong = Vector3.UnitY }, x, 3);

        Frames(180);

        Assert.Equal(lands, ball.Position.Y > 0);
        Assert.Equal(lands ? 1 : 0, heard.Contacts.Count);
        Assert.All(heard.Contacts, contact => Assert.Equal(ring.Bounds.Max.Y, contact.Point.Y, 0.02f));
        // At x = 2.15 the ball rests on the rim with a slanted normal, about 0.66 upwards, so the
        // limit is 0.5 and not 1. With no contacts these checks pass without testing anything.
        Assert.All(heard.Contacts, contact => Assert.True(contact.Normal.Y > 0.5f && contact.Other == ring));
    }

    [Fact]
    public void A_ball_pushed_up_at_each_contact_keeps_bouncing_to_one_height()
    {
        Scenes.Place(new SceneObject("floor", new Box3D(new Vector3(4, 0.1f, 4))));
        var body = new Body3D();
        var ball = Ball(body, 0, 0.5f);
        // The push is given inside the contact callback, so each landing starts the next bounce.
        heard.Touched = () => body.AddForce(new Vector3(0, 250, 0));
        var highest = 0f;

        for (var frame = 0; frame < 600; frame++)
        {
            Frames(1);
            highest = MathF.Max(highest, ball.Position.Y);
        }

        // 250 for one step of 0.02 s is 5 units a second, which rises 1.27 and returns in a second.
        Assert.Equal(0.25f + 1.27f, highest, 0.08f);
        Assert.InRange(heard.Contacts.Count, 9, 11);
    }

    [Fact]
    public void A_body_moves_evenly_between_steps_and_stays_where_the_game_puts_it()
    {
        var body = new Body3D { GravityScale = 0, Velocity = new Vector3(6, 0, 0) };
        var ball = Ball(body, 0, 0);
        Frames(3);
        for (var frame = 0; frame < 12; frame++)
        {
            var before = ball.Position.X;
            Frames(1);
            // At 6 units a second a frame of 1/60 s covers 0.1. An object moved only on physics
            // steps would show jumps of 0 or 0.12 instead.
            Assert.Equal(0.1f, ball.Position.X - before, 0.001f);
        }

        ball.Position = new Vector3(-50, 0, 0);
        Frames(2);
        // Two frames of travel add about 0.2. Blending from the place before the move would put
        // the ball outside this range.
        Assert.InRange(ball.Position.X, -50, -49.7f);

        body.IsKinematic = true;
        var held = ball.Position;
        Frames(10);
        Assert.Equal(held, ball.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_trigger_passed_in_one_step_is_entered_once_by_both_sides(bool kinematic)
    {
        var heardByBonus = new Listener();
        Scenes.Place(new SceneObject("bonus", new Sphere3D(0.1f) { IsTrigger = true }, heardByBonus));
        var ball = Ball(new Body3D { IsKinematic = true, Continuous = true, Velocity = new Vector3(0, -300, 0) }, 0, 3);
        Frames(3);

        // Both cases cross the small sphere at the origin within one step. The kinematic ball is
        // put from 3 to -3 by the test, and the other falls 6 units at speed 300, so checking only
        // the end positions would miss the trigger.
        ball.Get<Body3D>()!.IsKinematic = kinematic;
        ball.Position = new Vector3(0, kinematic ? -3 : 3, 0);
        Frames(6);

        Assert.Equal(["entered bonus", "left bonus"], heard.Triggers);
        Assert.Equal(["entered ball", "left ball"], heardByBonus.Triggers);
        Assert.Empty(heard.Contacts);
    }

    [Fact]
    public void Rays_find_the_nearest_shown_collider_of_their_layers()
    {
        var box = Scenes.Place(new SceneObject("box", new Box3D(Vector3.One)) { Layer = 3 });
        box.At(0, 0, 5).Turned(0, 30, 0);
        Scenes.Place(new SceneObject("ball", new Sphere3D(1)).At(0, 0, 9).Scaled(2));

        var hit = World3D.Ray(Vector3.Zero, Vector3.UnitZ, 10)!.Value;
        // Turned by 30 degrees, the near face is cut at 0.5 / cos 30° = 0.577 before the centre,
        // which gives about 4.423.
        Assert.Equal(5 - 0.5f / MathF.Cos(MathF.PI / 6), hit.Distance, 0.001f);
        Assert.Equal(1, Vector3.Dot(hit.Normal, -box.Forward), 0.001f);
        // Mask 1 holds only layer 0, so the box on layer 3 is skipped. The ball's radius is
        // doubled to 2 and its front lies at 9 - 2 = 7.
        Assert.Equal(7, World3D.Ray(Vector3.Zero, Vector3.UnitZ, 10, layerMask: 1)!.Value.Distance, 0.01f);
        Assert.Null(World3D.Ray(Vector3.Zero, Vector3.UnitZ, 4));
        Assert.Null(World3D.Ray(new Vector3(0, 3, 0), Vector3.UnitZ, 20));

        // A box scaled to nothing no longer stops the ray, which goes on to the ball.
        box.LocalScale = Vector3.Zero;
        Assert.Equal("ball", World3D.Ray(Vector3.Zero, Vector3.UnitZ, 10)?.Collider.Owner.Name);
    }

    [Fact]
    public void A_ray_meets_the_front_of_a_mesh_with_its_texture_coordinate()
    {
        Scenes.Place(new SceneObject("card", new MeshCollider3D(Meshes.Quad())).At(0, 0, 5).Scaled(4));

        var hit = World3D.Ray(new Vector3(1, -0.4f, 0), Vector3.UnitZ, 10)!.Value;

        // The card spans -2 to 2 after scaling, so x = 1 gives 3 / 4 = 0.75 and y = -0.4 gives 1.6
        // / 4 = 0.4.
        Assert.Equal(0, Vector2.Distance(new Vector2(0.75f, 0.4f), hit.Uv), 0.001f);
        Assert.Equal((5, -Vector3.UnitZ), (hit.Distance, hit.Normal));
        Assert.Null(World3D.Ray(new Vector3(0, 0, 9), -Vector3.UnitZ, 10));
    }

    [Fact]
    public void Balls_are_swept_and_overlapped_against_capsules()
    {
        Scenes.Place(new SceneObject("bar", new Capsule3D(0.5f, 6) { Axis = Vector3.UnitX }));
        var found = new List<Collider3D>();

        // The two radii add up to 1, so the ball's centre stops at height 1 after 4 of the 9
        // units.
        Assert.Equal(4, World3D.Sweep(new Vector3(2, 5, 0), 0.5f, new Vector3(0, -9, 0))!.Value.Distance, 0.01f);
        World3D.Overlap(new Vector3(3.4f, 0, 0), 0.5f, found);
        Assert.Single(found);
        // The rounded end is centred at x = 2.5, which is 1.13 away and more than both radii
        // together. A square end would have been touched. The empty list also shows that Overlap
        // clears earlier results.
        World3D.Overlap(new Vector3(3.3f, 0.8f, 0), 0.5f, found);
        Assert.Empty(found);
    }

    private SceneObject Ball(Body3D body, float x, float y) =>
        Scenes.Place(new SceneObject("ball", body, new Sphere3D(0.2f), heard).At(x, y));

    private sealed class Listener : Component, IContactListener3D
    {
        public List<Contact3D> Contacts { get; } = [];
        public List<string> Triggers { get; } = [];
        public Action? Touched { get; set; }

        public void OnContact(Contact3D contact)
        {
            // The contact is stored before Touched runs, so a handler already finds it in the
            // list.
            Contacts.Add(contact);
            Touched?.Invoke();
        }

        public void OnEntered(Collider3D other) => Triggers.Add($"entered {other.Owner.Name}");

        public void OnLeft(Collider3D other) => Triggers.Add($"left {other.Owner.Name}");
    }
}
