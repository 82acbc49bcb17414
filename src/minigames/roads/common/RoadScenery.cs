/*
 * Builds one scene object holding nine swaying clouds and, nearer, eight sweets, all at positive
 * z. Build makes the five sweet meshes once, with their colours in the meshes, and shows them
 * under one shared white material. Places and sizes come from Scatter alone, so each call gives
 * the same layout. The result has no parent yet, so the caller must put it into the scene.
 */
namespace SlimeToy.Roads;

/// <summary>Clouds and sweets far ahead, carried along with the camera as the sky is.</summary>
public static class RoadScenery
{
    private const int CloudCount = 9;

    public static SceneObject Build()
    {
        var scenery = new SceneObject("scenery");
        var cloudMaterial = Toy.Matte(Color.White);
        cloudMaterial.Emission = Color.Hex(0x3a2c44);
        for (var i = 0; i < CloudCount; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            // Clouds stand 3.5 to 6.1 to either side, which leaves the middle open. For the first,
            // Scatter gives 0.618 and x is about -5.11; for the second, 1.236 wraps to 0.236 and x
            // is about 4.11.
            var x = side * (3.5f + 2.6f * Scatter(i, 0.618f));
            var y = -1.5f + 6 * Scatter(i, 0.37f);
            var z = 14 + 8 * Scatter(i, 0.755f);
            var cloud = Toy.Shape("cloud", ToyModels.Cloud(), cloudMaterial).At(x, y, z).Scaled(1.4f + Scatter(i, 0.43f));
            scenery.Add(cloud.With(new Sway(0.4f, 0.15f, 7 + i % 3)));
        }

        Mesh[] sweets = [Balloon(Tone.Pink), Balloon(Tone.Sky), Lollipop(), Balloon(Tone.Sun), Star()];
        var sweetMaterial = Toy.Plastic(Color.White);
        sweetMaterial.Emission = Color.Hex(0x1a1a14);
        for (var i = 0; i < 8; i++)
        {
            var side = i % 2 == 0 ? 1 : -1;
            // With z from 9 to 14, the sweets stay in front of the clouds, whose z starts at 14.
            var at = new Vector3(side * (2.4f + 1.8f * Scatter(i, 0.29f)), 0.5f + 3 * Scatter(i, 0.51f), 9 + 5 * Scatter(i, 0.83f));
            scenery.Add(Toy.Shape("sweet", sweets[i % sweets.Length], sweetMaterial).At(at).Scaled(0.9f)
                .With(new Sway(0.08f, 0.25f, 3 + i % 3)));
        }

        return scenery;
    }

    // Spreads values over 0..1 without the dice, whose draws belong to the road.
    private static float Scatter(int index, float step) => (index + 1) * step % 1;

    private static Mesh Balloon(Tone tone) => new MeshBuilder()
        .Add(Meshes.Sphere(0.45f, 18), color: tone.Light, scale: new(1, 1.15f, 1))
        .Add(Meshes.Sphere(0.07f, 6), new(0, -0.55f, 0), tone.Base)
        .Add(Meshes.Capsule(0.014f, 0.8f, 4), new(0, -0.95f, 0))
        .Build();

    /// <summary>
    /// The rings overlap into a solid disc: the outer covers radii 0.28 to 0.48, the inner 0.12 to
    /// 0.32, and the ball of 0.15 fills the hole.
    /// </summary>
    private static Mesh Lollipop() => new MeshBuilder()
        .Add(Meshes.Torus(0.38f, 0.1f, 20, 6), color: Tone.Mint.Light, turn: new(90, 0, 0))
        .Add(Meshes.Torus(0.22f, 0.1f, 16, 6), color: Tone.Pink.Light, turn: new(90, 0, 0))
        .Add(Meshes.Sphere(0.15f, 9), color: Tone.Sun.Light)
        .Add(Meshes.Capsule(0.04f, 0.8f, 6), new(0, -0.8f, 0))
        .Build();

    private static Mesh Star() => new MeshBuilder()
        .Add(Meshes.Extrude(Outlines.Rounded(Outlines.Star(0.55f, 0.29f), 0.11f), 0.22f, 0.06f), color: Tone.Sun.Light)
        .Build();
}
