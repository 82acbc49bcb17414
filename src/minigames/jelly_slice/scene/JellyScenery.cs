/*
 * Builds one "scenery" object holding 60 hills and 20 clouds, placed by arithmetic on the loop
 * index, so each call gives the same layout.
 */
namespace SlimeToy.JellySlice;

/// <summary>Candy hills and clouds on both sides of the road, far enough to pass slowly.</summary>
internal static class JellyScenery
{
    public static SceneObject Build()
    {
        var scenery = new SceneObject("scenery");
        var cloud = ToyModels.Cloud();
        var cloudMaterial = RoadKit.Glow(Toy.Matte(Color.White), Color.Hex(0x2a2036), 1);
        var hill = Meshes.Sphere(1, 20);
        Tone[] tones = [Tone.Mint, Tone.Pink, Tone.Sky, Tone.Violet, Tone.Sun];
        for (var i = 0; i < 60; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            var z = i * 1.6f;
            var tone = tones[i % tones.Length];
            // The fraction of i * 0.618 scatters sizes between 0.5 and 1 without a random source:
            // i = 1 gives 0.809, i = 2 gives 0.618.
            var size = 0.5f + 0.5f * (i * 0.618f % 1);
            var hillShape = Toy.Shape("hill", hill, RoadKit.Glow(Toy.Matte(tone.Light), tone.Light, 0.25f));
            // The centre moves out by the hill's own half-width, 1.2 * size, so its inner edge
            // stays 1.5 from the middle at any size.
            scenery.Add(hillShape.At(side * (1.5f + 1.2f * size), -0.75f, z).Scaled(size * 1.2f, size * 0.8f, size * 1.2f));
            if (i % 3 == 0)
            {
                scenery.Add(Toy.Shape("cloud", cloud, cloudMaterial).At(-side * (2.5f + size), 1.2f + size, z + 3).Scaled(0.5f * size + 0.3f));
            }
        }

        return scenery;
    }
}
