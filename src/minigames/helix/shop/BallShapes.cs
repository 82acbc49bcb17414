/*
 * Models the balls as pairs of meshes: a body that the ball's colour tints, and a trim whose parts
 * bring their own colours. The catalogue passes these methods on uncalled, and a skin calls them
 * when it needs its picture or its model. A body and its trim share one space, with the front at
 * -z and the plain ball of radius 0.5 about the origin, so moving a part of one often means moving
 * its match in the other. Ball and Face start a builder, Pair and Bead add to it, and Build ends
 * the chain.
 */
namespace SlimeToy.Helix;

/// <summary>The bodies and the trims of the balls: see <see cref="BallSkin"/>.</summary>
internal static class BallShapes
{
    private static readonly Color Blush = Color.Hex(0xff8fb8);
    private static readonly Color Dough = Color.Hex(0xffc47a);

    public static Mesh Round() => Meshes.Sphere();

    public static Mesh Drop() => new MeshBuilder().Add(Meshes.Blob(0.6f), new(0, -0.5f, 0)).Build();

    public static Mesh DropFace() =>
        new MeshBuilder().Add(Face().Build(), new(0, -0.24f, 0), turn: new(8, 0, 0), scale: new(1.19f)).Build();

    /// <summary>
    /// Wears the face of Drop, since the King has that body. Each point of the crown is a cone from
    /// 0.46 to 0.62, and its bead, centred at 0.64 with a radius of 0.05, covers the tip.
    /// </summary>
    public static Mesh KingTrim()
    {
        var crown = new MeshBuilder()
            .Add(DropFace())
            .Add(Meshes.Cylinder(0.26f, 0.14f, 0.03f), new(0, 0.42f, 0), Tone.Sun.Base);
        foreach (var direction in Outlines.Polygon(0.22f, 5))
        {
            var foot = new Vector3(direction.X, 0.46f, direction.Y);
            crown.Add(Cone(0.11f, 0.16f), foot, Tone.Sun.Base).Bead(foot with { Y = 0.64f }, new(0.1f), Tone.Sun.Light);
        }

        return crown.Bead(new(0, 0.43f, -0.26f), new(0.11f), Tone.Coral.Base).Build();
    }

    public static Mesh KittyBody() => Ball().Pair(Cone(0.2f, 0.38f), new(0.25f, 0.32f, 0), lean: -26).Build();

    /// <summary>
    /// The inner ears lean by the same 26 degrees as the ears of KittyBody and sit further forward,
    /// so they show. The whiskers lean 12 degrees to either side of level, which is -90.
    /// </summary>
    public static Mesh KittyTrim() => Face()
        .Pair(Cone(0.11f, 0.24f), new(0.28f, 0.38f, -0.09f), Blush, lean: -26)
        .Pair(Meshes.Capsule(0.012f, 0.3f, 6), new(0.44f, -0.02f, -0.34f), Color.White, lean: -78)
        .Pair(Meshes.Capsule(0.012f, 0.3f, 6), new(0.44f, -0.12f, -0.34f), Color.White, lean: -102)
        .Bead(new(0, 0, -0.5f), new(0.09f, 0.06f, 0.06f), Tone.Pink.Base)
        .Build();

    public static Mesh FrogBody() => new MeshBuilder()
        .Add(Round(), new(0, -0.05f, 0), scale: new(1.1f, 0.9f, 1))
        .Pair(Meshes.Sphere(0.2f, 15), new(0.25f, 0.36f, -0.14f))
        .Pair(Meshes.Sphere(0.14f, 12), new(0.34f, -0.4f, -0.24f))
        .Build();

    /// <summary>
    /// Starts without Face, as the eyes sit on the bumps of FrogBody. Each layer reaches further
    /// forward: the bump to -0.34, the white to -0.37 and the pupil to -0.395.
    /// </summary>
    public static Mesh FrogTrim() => new MeshBuilder()
        .Pair(Meshes.Sphere(0.14f, 12), new(0.25f, 0.37f, -0.23f), Color.White)
        .Pair(Meshes.Sphere(0.075f, 12), new(0.24f, 0.37f, -0.32f), Palette.Ink)
        .Pair(Meshes.Sphere(0.09f, 12), new(0.32f, 0, -0.34f), Blush)
        .Add(Meshes.RingSector(0.2f, 0.25f, 0.1f, 215, 325), new(0, 0.16f, -0.46f), Palette.Ink, new(-90, 0, 0))
        .Build();

    public static Mesh ChickBody() => Ball()
        .Pair(Meshes.Capsule(0.11f, 0.42f, 12), new(0.5f, -0.08f, 0), lean: 40)
        .Pair(Meshes.Capsule(0.05f, 0.26f, 9), new(0.08f, 0.54f, 0), lean: -30)
        .Add(Meshes.Capsule(0.05f, 0.32f, 9), new(0, 0.56f, 0))
        .Build();

    /// <summary>
    /// The turn of -90 lays the beak's cone along -z. Its foot at -0.46 stays inside the ball.
    /// </summary>
    public static Mesh ChickTrim() => Face()
        .Add(Cone(0.13f, 0.22f), new(0, -0.07f, -0.46f), Tone.Coral.Base, new(-90, 0, 0))
        .Pair(Meshes.Sphere(0.1f, 12), new(0.18f, -0.43f, -0.2f), Tone.Coral.Base)
        .Build();

    public static Mesh Cube() => new MeshBuilder().Add(Meshes.Box(new(0.88f), 0.2f, 3), new(0, -0.06f, 0)).Build();

    /// <summary>
    /// Takes the bare toy face, without the blush that Face adds. The white bead spans 0.3 to 0.5
    /// in height and the pink one starts at 0.45, so they overlap.
    /// </summary>
    public static Mesh CubeTrim() => new MeshBuilder()
        .Add(ToyModels.Face(), new(0, -0.06f, 0.02f), scale: new(1.2f, 1.2f, 1))
        .Bead(new(0, 0.4f, 0), new(0.46f, 0.2f, 0.46f), Color.White)
        .Bead(new(0, 0.56f, 0), new(0.22f), Tone.Pink.Base)
        .Build();

    /// <summary>
    /// The bead reaches down to -0.58, past the ball's -0.5, and so draws out the lower end. It is
    /// white to take the ball's colour unchanged.
    /// </summary>
    public static Mesh BerryBody() => Ball().Bead(new(0, -0.2f, 0), new(0.72f, 0.76f, 0.72f), Color.White).Build();

    public static Mesh BerryTrim()
    {
        var trim = Face().Add(Meshes.Capsule(0.04f, 0.26f, 9), new(0, 0.58f, 0), Tone.Mint.Edge);
        for (var i = 0; i < 6; i++)
        {
            // Shares the yaw of the leaf's place, so that the long side points away from the stem,
            // while the pitch of 20 dips the outer end. The seeds stand 30 degrees on, between the
            // leaves.
            var turn = new Vector3(20, 60 * i, 0);
            trim.Add(Meshes.Sphere(0.5f, 12), OnBall(-68, 60 * i), Tone.Mint.Base, turn, new(0.2f, 0.08f, 0.42f));
            trim.Bead(OnBall(-32, 60 * i + 30), new(0.05f, 0.08f, 0.05f), Tone.Sun.Light);
            trim.Bead(OnBall(30, 60 * i + 30), new(0.05f, 0.08f, 0.05f), Tone.Sun.Light);
        }

        return trim.Build();
    }

    /// <summary>
    /// The stripes' tubes are centred about 0.46 from the middle of the ball, so with a radius of
    /// 0.065 they stand out by some 0.03.
    /// </summary>
    public static Mesh BeeTrim() => Face()
        .Add(Meshes.Torus(0.35f, 0.065f), new(0, 0.3f, 0), Palette.Ink)
        .Add(Meshes.Torus(0.37f, 0.065f), new(0, -0.28f, 0), Palette.Ink)
        .Pair(Meshes.Capsule(0.018f, 0.28f, 6), new(0.13f, 0.56f, -0.05f), Palette.Ink, lean: -22)
        .Pair(Meshes.Sphere(0.06f, 9), new(0.19f, 0.7f, -0.05f), Palette.Ink)
        .Pair(Meshes.Capsule(0.14f, 0.46f, 12), new(0.54f, 0.2f, 0.14f), Color.Hex(0xd4f1ff), lean: -55)
        .Build();

    public static Mesh PiggyBody() => Ball().Pair(Cone(0.17f, 0.28f), new(0.3f, 0.3f, -0.06f), lean: -42).Build();

    public static Mesh PiggyTrim() => Face()
        .Bead(new(0, -0.1f, -0.48f), new(0.36f, 0.25f, 0.2f), Color.Hex(0xff74b0))
        .Pair(Meshes.Sphere(0.035f, 9), new(0.065f, -0.1f, -0.56f), Tone.Pink.Edge)
        .Build();

    /// <summary>
    /// The icing is the body and the dough is trim, so only the icing takes the ball's colour. Its
    /// front is at -0.24 against the dough's -0.2, and the thicker dough hides its back.
    /// </summary>
    public static Mesh Icing() =>
        new MeshBuilder().Add(Meshes.Torus(0.33f, 0.17f), new(0, 0.02f, -0.07f), turn: new(90, 0, 0)).Build();

    public static Mesh DoughnutTrim()
    {
        var trim = new MeshBuilder().Add(Meshes.Torus(0.33f, 0.2f), new(0, 0.02f, 0), Dough, new(90, 0, 0));
        Color[] colors = [Color.White, Tone.Sky.Light, Tone.Sun.Light, Tone.Mint.Light];
        for (var i = 0; i < 14; i++)
        {
            // The float keeps the steps even, at about 25.7 degrees. Odd sprinkles lie outside the
            // ring's centre line of 0.33 and even ones inside: number 7 is at 180 degrees, 0.39
            // out, in mint.
            var place = Angles.Direction(360f * i / 14) * (i % 2 == 0 ? 0.28f : 0.39f);
            trim.Add(Meshes.Capsule(0.022f, 0.12f, 6), place.WithZ(-0.235f), colors[i % 4], new(0, 0, 67 * i));
        }

        return trim.Build();
    }

    public static Mesh PandaTrim() => Face()
        .Pair(Meshes.Sphere(0.17f, 12), new(0.34f, 0.38f, 0), Palette.Ink)
        .Pair(Meshes.Sphere(0.14f, 12), new(0.16f, 0.06f, -0.365f), Palette.Quiet)
        .Pair(Meshes.Sphere(0.13f, 12), new(0.27f, -0.38f, -0.22f), Palette.Ink)
        .Bead(new(0, -0.02f, -0.5f), new(0.11f, 0.07f, 0.07f), Palette.Ink)
        .Build();

    /// <summary>
    /// The ring's inner edge, 0.64 less 0.08, leaves a gap around the ball's 0.5.
    /// </summary>
    public static Mesh PlanetTrim() => Face()
        .Add(Meshes.Torus(0.64f, 0.08f), new(0, -0.14f, 0), Tone.Sun.Base, new(-8, 0, 14), new(1, 0.45f, 1))
        .Bead(new(-0.46f, 0.5f, 0), new(0.17f), Tone.Sky.Light)
        .Build();

    private static MeshBuilder Ball() => new MeshBuilder().Add(Round());

    private static MeshBuilder Face() =>
        new MeshBuilder().Add(ToyModels.Face()).Pair(Meshes.Sphere(0.085f, 9), new(0.255f, -0.06f, -0.345f), Blush);

    /// <summary>
    /// The foot is at height 0, so a cone is placed by its foot. A radius of 0.2 and a height of
    /// 0.38 narrow to 0.05 at 0.35, which blunts the tip.
    /// </summary>
    private static Mesh Cone(float radius, float height) =>
        Meshes.Lathe([new(0, 0), new(radius, 0), new(radius * 0.25f, height * 0.92f), new(0, height)], 12);

    /// <summary>
    /// A negative pitch climbs: -68 gives a height of about 0.46, near the top.
    /// </summary>
    private static Vector3 OnBall(float pitch, float yaw) =>
        Vector3.Transform(Vector3.UnitZ / 2, Angles.FromEuler(pitch, yaw, 0));

    /// <summary>
    /// The sphere is one unit across, so size is the full width along each axis, not a radius.
    /// </summary>
    private static MeshBuilder Bead(this MeshBuilder builder, Vector3 at, Vector3 size, Color color) =>
        builder.Add(Meshes.Sphere(0.5f, 12), at, color, scale: size);

    /// <summary>Adds a part on the right and its mirror image on the left.</summary>
    private static MeshBuilder Pair(
        this MeshBuilder builder, Mesh part, Vector3 at, Color? color = null, float lean = 0) =>
        builder.Add(part, at, color, new(0, 0, lean)).Add(part, at with { X = -at.X }, color, new(0, 0, -lean));
}
