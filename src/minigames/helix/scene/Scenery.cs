/*
 * Fills the sky with two layers of floating shapes, clouds behind and sweets nearer. Build makes
 * the shared meshes and materials, and Float hangs each shape on a parent whose Passing component
 * keeps it within one span below the camera. Sizes, places and phases follow from the index alone,
 * so the arrangement is the same each time.
 */
namespace SlimeToy.Helix;

/// <summary>The clouds and sweets that float in the sky behind the tower.</summary>
internal static class Scenery
{
    // Deep enough that whatever comes round again does so below the bottom of the view.
    private const float Span = 26;
    /// <summary>
    /// Both counts are even, so left and right still alternate where the last shape is followed by
    /// the first one coming round again.
    /// </summary>
    private const int CloudCount = 14;
    private const int SweetCount = 20;

    public static SceneObject Build(SceneObject camera)
    {
        var (cloud, cloudMaterial) = (ToyModels.Cloud(), CloudMaterial());
        Mesh[] sweets = [Balloon(Tone.Pink), Star(), Lollipop(), Balloon(Tone.Sky), Doughnut(), Heart(), Candy()];
        var sweetMaterial = Glowing(Toy.Plastic(Color.White), Color.Hex(0x1a1a14));
        var scenery = new SceneObject("scenery");
        for (var i = 0; i < CloudCount; i++)
        {
            var shape = Toy.Shape("cloud", cloud, cloudMaterial).Scaled(0.6f + 0.35f * Scatter(i, 0.43f));
            shape.Turned(25, 0, 0).Add(new Sway(0.25f, 0, 9 + i % 4));
            scenery.Add(Float(shape, camera, i, CloudCount, distance: 7.5f));
        }

        for (var i = 0; i < SweetCount; i++)
        {
            // Twenty sweets over seven meshes give three of each kind, but only two candies, the
            // last in the list.
            var shape = Toy.Shape("sweet", sweets[i % sweets.Length], sweetMaterial).Scaled(0.62f);
            // The movement belongs on the shape: Passing sets the height of its parent in every
            // late frame and would overwrite a bobbing there.
            shape.With(new Sway(0.03f, 0.12f, 3 + i % 3), Rocking(i));
            scenery.Add(Float(shape, camera, i + 1, SweetCount, distance: 3.6f));
        }

        return scenery;
    }

    public static Material CloudMaterial() => Glowing(Toy.Matte(Color.White), Color.Hex(0x241a30));

    // A little light of their own pales far things, as haze would.
    private static Material Glowing(Material material, Color haze)
    {
        // Changes the material that it is given, so callers pass a newly made one.
        material.Emission = haze;
        return material;
    }

    /// <summary>Hangs things evenly down the sky, to the left and the right in turn.</summary>
    private static SceneObject Float(SceneObject shape, SceneObject camera, int index, int count, float distance)
    {
        // For the first sweet, index 1, z is 3.6 + 1.5 * 0.755 = 4.73, and x is -(4.73 + 5) *
        // 0.256 = -2.49. The sideways distance grows with depth, so that far shapes do not crowd
        // in behind the tower.
        var z = distance + 1.5f * Scatter(index, 0.755f);
        var x = (index % 2 == 0 ? 1 : -1) * (z + 5) * (0.2f + 0.09f * Scatter(index, 0.618f));
        // Cloud 7 of 14 hangs at -13. Once the camera has sunk to -14, Passing puts it a span
        // lower, at -39.
        return new SceneObject("floating", shape, new Passing(camera, -Span * index / count, Span)).At(x, 0, z);
    }

    // Spreads values over 0..1 without the dice, whose draws belong to the tower.
    private static float Scatter(int index, float step) => index * step % 1;

    /// <summary>
    /// Progress differs by index, so the sweets do not rock in step.
    /// </summary>
    private static RotationTween Rocking(int index) => new()
    {
        From = new Vector3(25, -25, -14),
        To = new Vector3(25, 25, 14),
        Duration = 2.5f + index % 3,
        Progress = Scatter(index, 0.37f),
        Ease = Ease.InOut,
        Repeat = Repeat.PingPong,
        Running = true,
    };

    private static Mesh Balloon(Tone tone) => new MeshBuilder()
        .Add(Meshes.Sphere(0.45f, 18), color: tone.Light, scale: new(1, 1.15f, 1))
        .Add(Meshes.Sphere(0.07f, 6), new(0, -0.55f, 0), tone.Base)
        .Add(Meshes.Capsule(0.014f, 0.8f, 4), new(0, -0.95f, 0))
        .Build();

    private static Mesh Star() => new MeshBuilder()
        .Add(Meshes.Extrude(Outlines.Rounded(Outlines.Star(0.55f, 0.29f), 0.11f), 0.22f, 0.06f), color: Tone.Sun.Light)
        .Build();

    private static Mesh Heart() =>
        new MeshBuilder().Add(Meshes.Extrude(Outlines.Heart(0.85f), 0.28f, 0.1f), color: Tone.Pink.Light).Build();

    /// <summary>
    /// The rings reach from 0.28 to 0.48 and from 0.12 to 0.32, and the middle ball to 0.15, so
    /// they overlap and leave no holes.
    /// </summary>
    private static Mesh Lollipop() => new MeshBuilder()
        .Add(Meshes.Torus(0.38f, 0.1f, 20, 6), color: Tone.Mint.Light, turn: new(90, 0, 0))
        .Add(Meshes.Torus(0.22f, 0.1f, 16, 6), turn: new(90, 0, 0))
        .Add(Meshes.Sphere(0.15f, 9), color: Tone.Pink.Light)
        .Add(Meshes.Capsule(0.04f, 0.8f, 6), new(0, -0.8f, 0))
        .Build();

    private static Mesh Doughnut() =>
        new MeshBuilder().Add(BallShapes.Icing(), color: Tone.Violet.Light).Add(BallShapes.DoughnutTrim()).Build();

    private static Mesh Candy()
    {
        // The profile starts and ends on the axis, which closes the shape. Its tip at 0.2 is
        // hidden in the body, which reaches 0.36 to each side.
        var twist = Meshes.Lathe([new(0, 0.2f), new(0.24f, 0.62f), new(0, 0.58f)], 8);
        return new MeshBuilder()
            .Add(Meshes.Sphere(0.3f, 15), color: Tone.Coral.Light, scale: new(1.2f, 1, 1))
            .Add(twist, color: Tone.Sun.Light, turn: new(0, 0, 90))
            .Add(twist, color: Tone.Sun.Light, turn: new(0, 0, -90))
            .Build();
    }
}
