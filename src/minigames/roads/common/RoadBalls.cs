/*
 * Lists the balls on sale and builds their meshes from simple solids. Every ball pairs a Body
 * function, which takes the ball's colour, with a Trim function, which brings its own. They are
 * passed as functions, so reading the list builds no mesh. All offsets are measured against Round,
 * a sphere of radius 0.5 with its face towards -z, so changing that radius would leave the trims
 * floating or buried.
 */
namespace SlimeToy.Roads;

/// <summary>The balls that both road runners sell, and the shapes they are made of.</summary>
public static class RoadBalls
{
    private static readonly Color Ink = Color.Hex(0x3a2470);
    private static readonly Color Blush = Color.Hex(0xff8fb8);
    private static readonly Color Gold = Color.Hex(0xffc42e);

    /// <summary>
    /// A ball's position is its index in the shop, and the count is the first index of the player's
    /// own slimes. Inserting a ball shifts everything after it.
    /// </summary>
    public static IReadOnlyList<RoadBall> All { get; } =
    [
        new("Classic", Color.Hex(0xff5fae), Price.Free, Round, Shine),
        new("Beach", Color.Hex(0x35aef5), Price.Coins(300), Round, Stripes),
        new("Kitty", Color.Hex(0xffa04d), Price.Videos(1), Kitty, KittyFace),
        new("Planet", Color.Hex(0x9a72ff), Price.Level(3), Round, PlanetRing),
        new("Bunny", Color.Hex(0xfbf6ff), Price.Coins(800), Bunny, BunnyFace),
        new("Bee", Color.Hex(0xffc42e), Price.Crystals(20), Round, BeeTrim),
        new("Frog", Color.Hex(0x7ddc4a), Price.Level(8), Frog, FrogFace),
        new("Dots", Color.Hex(0x27cf85), Price.Videos(2), Round, Dots),
        new("Crown", Color.Hex(0xc86bff), Price.Coins(1500), Round, Crown),
        new("Flower", Color.Hex(0xff6b57), Price.Level(15), Round, Petals),
        new("Star", Color.Hex(0x86dcff), Price.Crystals(50), Round, StarTrim),
        new("Chick", Color.Hex(0xffe27a), Price.Coins(2500), Round, ChickFace),
    ];

    public static Mesh Round() => Meshes.Sphere(0.5f, 24);

    private static Mesh Shine() => new MeshBuilder()
        .Add(Meshes.Torus(0.505f, 0.03f, 32, 6), color: Color.White, turn: new(0, 0, 90))
        .Build();

    private static Mesh Stripes()
    {
        var builder = new MeshBuilder();
        // Each hoop stands upright and crosses the equator twice, so turns of 0, 60 and 120
        // degrees give six evenly spaced stripes. A turn of 180 would only repeat the first.
        foreach (var (turn, tint) in new[] { (0f, Color.White), (60f, Gold), (120f, Color.White) })
        {
            builder.Add(Meshes.Torus(0.5f, 0.045f, 32, 6), color: tint, turn: new(0, turn, 90));
        }

        return builder.Build();
    }

    /// <summary>
    /// The ears belong to the body so that they take its colour. Their bases sit about 0.44 from
    /// the centre, inside the radius of 0.5, which leaves no gap.
    /// </summary>
    private static Mesh Kitty() => new MeshBuilder()
        .Add(Round())
        .Add(Cone(0.17f, 0.3f), new(-0.26f, 0.36f, 0), turn: new(0, 0, 28))
        .Add(Cone(0.17f, 0.3f), new(0.26f, 0.36f, 0), turn: new(0, 0, -28))
        .Build();

    private static Mesh KittyFace() => Face(new MeshBuilder())
        .Add(Meshes.Sphere(0.06f, 10), new(0, -0.02f, -0.5f), Blush)
        .Build();

    private static Mesh Bunny() => new MeshBuilder()
        .Add(Round())
        .Add(Meshes.Capsule(0.08f, 0.5f, 10), new(-0.15f, 0.6f, 0.05f), turn: new(0, 0, 12))
        .Add(Meshes.Capsule(0.08f, 0.5f, 10), new(0.15f, 0.6f, 0.05f), turn: new(0, 0, -12))
        .Build();

    /// <summary>
    /// The pink strips repeat the place and tilt of the ears in Bunny, so the two must change
    /// together. An ear's front is at z = 0.05 - 0.08 = -0.03; a strip centred there stands out by
    /// its radius of 0.04.
    /// </summary>
    private static Mesh BunnyFace() => Face(new MeshBuilder())
        .Add(Meshes.Capsule(0.04f, 0.34f, 8), new(-0.15f, 0.6f, -0.03f), Blush, new(0, 0, 12))
        .Add(Meshes.Capsule(0.04f, 0.34f, 8), new(0.15f, 0.6f, -0.03f), Blush, new(0, 0, -12))
        .Build();

    private static Mesh PlanetRing() => new MeshBuilder()
        .Add(Meshes.Torus(0.72f, 0.05f, 40, 6), color: Gold, turn: new(20, 0, 12))
        .Add(Meshes.Sphere(0.07f, 8), new(-0.3f, 0.3f, -0.33f), Color.White)
        .Build();

    /// <summary>
    /// The bands fit the ball's width at their height: at 0.12 the sphere's radius is about 0.485,
    /// and at -0.22 about 0.449.
    /// </summary>
    private static Mesh BeeTrim() => Face(new MeshBuilder())
        .Add(Meshes.Torus(0.49f, 0.06f, 32, 6), new(0, 0.12f, 0), Ink)
        .Add(Meshes.Torus(0.44f, 0.06f, 32, 6), new(0, -0.22f, 0), Ink)
        .Add(Meshes.Sphere(0.2f, 12), new(-0.32f, 0.42f, 0.15f), Color.White.WithAlpha(1), scale: new(1, 0.5f, 1.4f))
        .Add(Meshes.Sphere(0.2f, 12), new(0.32f, 0.42f, 0.15f), Color.White, scale: new(1, 0.5f, 1.4f))
        .Build();

    private static Mesh Frog() => new MeshBuilder()
        .Add(Round())
        .Add(Meshes.Sphere(0.17f, 14), new(-0.2f, 0.4f, -0.12f))
        .Add(Meshes.Sphere(0.17f, 14), new(0.2f, 0.4f, -0.12f))
        .Build();

    /// <summary>
    /// The eyes sit on the bumps that Frog adds, so Face is not used. Bump, white and pupil reach z
    /// = -0.29, -0.34 and -0.39, each showing in front of the last.
    /// </summary>
    private static Mesh FrogFace() => new MeshBuilder()
        .Add(Meshes.Sphere(0.12f, 12), new(-0.2f, 0.42f, -0.22f), Color.White)
        .Add(Meshes.Sphere(0.07f, 10), new(-0.2f, 0.42f, -0.32f), Ink)
        .Add(Meshes.Sphere(0.12f, 12), new(0.2f, 0.42f, -0.22f), Color.White)
        .Add(Meshes.Sphere(0.07f, 10), new(0.2f, 0.42f, -0.32f), Ink)
        .Add(Meshes.Torus(0.16f, 0.025f, 20, 6), new(0, 0.02f, -0.47f), Ink, new(90, 0, 0), new(1, 1, 0.4f))
        .Build();

    private static Mesh Dots()
    {
        var builder = new MeshBuilder();
        for (var i = 0; i < 14; i++)
        {
            // Each dot is 2.4 radians (about 137.5 degrees) further round and a little higher,
            // which spreads them in a spiral without lining up. Normalising puts them all at one
            // distance: 0.46 plus the dot's radius of 0.1 leaves 0.06 above the surface.
            var direction = Vector3.Normalize(new Vector3(MathF.Cos(i * 2.4f), (i - 6.5f) / 7, MathF.Sin(i * 2.4f)));
            builder.Add(Meshes.Sphere(0.1f, 10), direction * 0.46f, i % 2 == 0 ? Color.White : Gold, scale: new(1, 1, 1));
        }

        return builder.Build();
    }

    private static Mesh Crown()
    {
        var builder = Face(new MeshBuilder()).Add(Meshes.Cylinder(0.24f, 0.12f, 0.02f), new(0, 0.48f, 0), Gold);
        // The outline is flat, so its Y becomes depth here and the spikes stand in a ring.
        foreach (var corner in Outlines.Polygon(0.2f, 5))
        {
            builder.Add(Cone(0.08f, 0.16f), new(corner.X, 0.6f, corner.Y), Gold);
        }

        return builder.Add(Meshes.Sphere(0.07f, 8), new(0, 0.5f, -0.24f), Blush).Build();
    }

    private static Mesh Petals()
    {
        var builder = Face(new MeshBuilder());
        for (var i = 0; i < 6; i++)
        {
            // Six petals stand 60 degrees apart. The count has to stay even, or two white ones
            // would meet where the ring closes.
            var angle = i * MathF.Tau / 6;
            var at = new Vector3(MathF.Cos(angle) * 0.2f, 0.5f, MathF.Sin(angle) * 0.2f);
            builder.Add(Meshes.Sphere(0.13f, 10), at, i % 2 == 0 ? Color.White : Gold, scale: new(1, 0.4f, 1));
        }

        return builder.Build();
    }

    private static Mesh StarTrim() => new MeshBuilder()
        .Add(Meshes.Extrude(Outlines.Rounded(Outlines.Star(0.3f, 0.15f), 0.04f), 0.1f, 0.03f), new(0, 0, -0.48f), Gold)
        .Add(Meshes.Extrude(Outlines.Rounded(Outlines.Star(0.3f, 0.15f), 0.04f), 0.1f, 0.03f), new(0, 0, 0.48f), Gold)
        .Build();

    /// <summary>
    /// The turn of -90 about x tips the upright cone forward, so the beak points along -z.
    /// </summary>
    private static Mesh ChickFace() => Face(new MeshBuilder())
        .Add(Cone(0.1f, 0.18f), new(0, -0.05f, -0.5f), Color.Hex(0xff9a3c), new(-90, 0, 0))
        .Add(Meshes.Capsule(0.04f, 0.26f, 8), new(0, 0.56f, 0), Color.Hex(0xff9a3c))
        .Build();

    // Two eyes with a glint each, looking along -z.
    private static MeshBuilder Face(MeshBuilder builder)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // The glint is shifted by -0.02 on both eyes, not mirrored, so the light seems to come
            // from one side.
            builder.Add(Meshes.Sphere(0.075f, 10), new(0.17f * side, 0.12f, -0.47f), Ink)
                .Add(Meshes.Sphere(0.028f, 6), new(0.17f * side - 0.02f, 0.15f, -0.54f), Color.White);
        }

        return builder;
    }

    /// <summary>
    /// At 70% of the height the radius is still 55%, where a straight cone would have 30%, so the
    /// sides bulge. Cone(0.17, 0.3) passes through a radius of 0.0935 at height 0.21.
    /// </summary>
    private static Mesh Cone(float radius, float height) =>
        Meshes.Lathe([new(radius, 0), new(radius * 0.55f, height * 0.7f), new(0, height)], 14);
}
