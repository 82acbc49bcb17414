/*
 * Station puts together a plinth and two rings of wall, each ring made of 24 segments that start
 * hidden. A wall is nested as wall, body, carousel and segments: the carousel turns the ring, and
 * the body above it can be thrown. All of a ring's segments share one mesh, modelled at positive z
 * and turned about the axis into place. The inner wall comes first in the radii, the meshes and
 * the station's walls alike.
 */
namespace SlimeToy.PaintPop;

/// <summary>Builds a station: a plinth with a spindle for the disk, and two walls on their tracks.</summary>
internal static class StationRig
{
    private const int Segments = 24;
    private const float SegmentDegrees = 360f / Segments;
    private const float WallHeight = Sizes.WallTop - Sizes.PlinthTop;

    // Light enough for the rainbow attack to throw a wall clear over the camera.
    private const float WallMass = 0.45f;

    private static readonly float[] Radii = [Sizes.InnerWall, Sizes.OuterWall];
    /// <summary>
    /// Each radius needs its own mesh, because the blocks are curved. Station pairs them by index,
    /// so the order of Radii holds for both.
    /// </summary>
    private static readonly Lazy<Mesh[]> Blocks = new(() => Array.ConvertAll(Radii, Block));
    private static readonly Lazy<Mesh> Deck = new(BuildDeck);
    private static readonly Lazy<Mesh> Rim = new(BuildRim);
    private static readonly Lazy<Mesh> Spindle = new(BuildSpindle);

    /// <summary>Half-way up the walls, on the station's axis.</summary>
    private static Vector3 Middle => new(0, Sizes.PlinthTop + WallHeight / 2, 0);

    public static PaintPop_EmptyDisk Station(Material trim)
    {
        var plastic = Toy.Plastic(Color.White);
        // This query runs anew each time it is read, so it is read once, into the station's array.
        // A second reading would make other walls than those in the scene.
        var walls = Radii.Select((radius, i) => Wall(radius, Blocks.Value[i], plastic));
        var station = new PaintPop_EmptyDisk { walls = [.. walls] };
        // The box is centred on the floor, so doubling PlinthTop puts its upper face at 0.1, level
        // with the deck.
        var ground = new Box3D(new Vector3(Sizes.PlinthRadius, Sizes.PlinthTop, Sizes.PlinthRadius) * 2);
        new SceneObject("station", [station, .. station.walls.Select(wall => wall.wallParent)]).With(
            Toy.Shape("deck", Deck.Value, Toy.Matte(Color.White)),
            new SceneObject("ground", ground) { Layer = Sizes.GroundLayer },
            Toy.Shape("rim", Rim.Value, trim),
            Shadow(new Vector2(1.5f), new Vector3(0.03f, 0, 0)),
            Toy.Shape("spindle", Spindle.Value, plastic));
        return station;
    }

    private static PaintPop_LevelController_WallSettings Wall(float radius, Mesh block, Material material)
    {
        SceneObject[] segments = [.. Enumerable.Range(0, Segments).Select(i => Segment(radius, block, material, i))];

        // The turning object hangs under the body, so that a thrown wall spins about itself and not about the station.
        var carousel = new SceneObject("carousel", segments);
        var rotation = carousel.Add(new PaintPop_WallRotation { rotateObject = carousel });
        // Kinematic, so that physics leaves the wall in place until it is thrown.
        var body = new Body3D { IsKinematic = true, Mass = WallMass };
        var justMesh = new SceneObject("body", body, carousel);
        return new PaintPop_LevelController_WallSettings
        {
            wallParent = new SceneObject("wall", justMesh),
            justMesh = justMesh,
            rb = body,
            wallRotation = rotation,
            wallParts = segments,
        };
    }

    private static SceneObject Segment(float radius, Mesh block, Material material, int index)
    {
        // The width is a 24th of the circle: about 0.183 for the inner wall and 0.217 for the
        // outer.
        var size = new Vector3(MathF.Tau * radius / Segments, WallHeight, Sizes.WallThickness);

        // As triggers, the two walls do not stop each other when they are thrown.
        var box = new Box3D(size) { Offset = Middle + Vector3.UnitZ * radius, IsTrigger = true };
        var shadow = Shadow(new Vector2(0.44f, 0.3f), Vector3.UnitZ * radius);
        var segment = Toy.Shape($"segment {index}", block, material).With(box, shadow);
        segment.Layer = Sizes.WallLayer;
        // Its parts lie off the object's origin, so the turn carries them round the axis: index 6
        // stands at 90 degrees.
        return segment.Turned(0, index * SegmentDegrees, 0).Hidden();
    }

    /// <summary>
    /// Laid flat 0.01 above the plinth's top, which also clears the tracks at 0.003.
    /// </summary>
    private static SceneObject Shadow(Vector2 size, Vector3 place) =>
        new SceneObject("shadow", new SpriteRenderer(DropShadow.Disc) { Size = size, Alpha = 0.26f })
            .At(place.X, Sizes.PlinthTop + 0.01f, place.Z)
            .Turned(90, 0, 0);

    /// <summary>A dark block with a warning band and a spike, which no paint could be taken for.</summary>
    private static Mesh Block(float radius)
    {
        var spike = Meshes.Lathe([new(0.042f, 0), new(0.012f, 0.075f), new(0, 0.085f)], segments: 10);
        return new MeshBuilder()
            .Add(Arc(Sizes.WallThickness, WallHeight, 0.02f), Middle, Color.Hex(0x4d34a0))
            .Add(Arc(Sizes.WallThickness + 0.016f, 0.07f, 0.012f), Middle + Vector3.UnitY * 0.05f, Tone.Coral.Base)
            .Add(spike, new Vector3(0, Sizes.WallTop, radius), Tone.Sun.Base)
            .Build("wall block");

        Mesh Arc(float thickness, float height, float bevel)
        {
            // The block spans 7.5 degrees each way, so neighbours meet exactly. The thicker band
            // gets 0.32 degrees more, which wraps it round the block's ends as well as its faces.
            var half = SegmentDegrees / 2 + (thickness - Sizes.WallThickness) * 20;
            var (inner, outer) = (radius - thickness / 2, radius + thickness / 2);
            return Meshes.RingSector(inner, outer, height, 90 - half, 90 + half, bevel);
        }
    }

    private static Mesh BuildDeck()
    {
        var top = new Vector3(0, Sizes.PlinthTop, 0);
        var plate = Meshes.Lathe([new(Sizes.PlinthRadius - 0.04f, 0), Vector2.Zero], 48);
        var deck = new MeshBuilder().Add(plate, top, Palette.Panel);
        foreach (var radius in Radii)
        {
            // Listed from the outside in, as the plate is, so that it faces up. It is raised a
            // little to keep it from flickering against the plate, and at 0.07 it is narrower than
            // the wall that covers it.
            var track = Meshes.Lathe([new(radius + 0.035f, 0.003f), new(radius - 0.035f, 0.003f)], 48);
            deck.Add(track, top, Color.Hex(0xdccdf8));
        }

        return deck.Build("deck");
    }

    private static Mesh BuildRim()
    {
        // The lip is centred over the deck's edge at 0.93. It rises to 0.13 and curls back below
        // the deck, which hides the seam.
        var lip = Outlines.Arc(new Vector2(Sizes.PlinthRadius - 0.04f, Sizes.PlinthTop - 0.02f), 0.05f, -60, 170, 6);
        Vector2[] bowl = [new(Sizes.PlinthRadius - 0.06f, -0.2f), new(Sizes.PlinthRadius - 0.02f, -0.1f)];
        return Meshes.Lathe([.. bowl, .. lip], 48);
    }

    private static Mesh BuildSpindle()
    {
        // The disk's upper face, at 0.48. The post is raised by 0.02 and so ends at 0.5, just
        // proud of the disk.
        var top = Sizes.DiskHeight + Sizes.DiskThickness / 2;

        // A little wider than the hole, so that it hides the flat parts that have yet to grow.
        var post = Meshes.Cylinder(Sizes.DiskInner + 0.006f, top, 0.04f, 28);
        var star = Meshes.Extrude(Outlines.Rounded(Outlines.Star(0.19f, 0.1f), 0.03f), 0.06f, 0.02f);
        return new MeshBuilder()
            .Add(post, new Vector3(0, top / 2 + 0.02f, 0), Tone.Violet.Light)
            .Add(Meshes.Torus(0.215f, 0.028f, 28, 8), new Vector3(0, top + 0.02f, 0), Palette.Panel)
            .Add(star, new Vector3(0, top + 0.08f, 0), Tone.Sun.Base.Lighter(0.15f), new Vector3(65, 0, 0))
            .Build("spindle");
    }
}
