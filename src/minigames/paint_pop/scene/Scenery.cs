/*
 * Build assembles the decor beside the lane: ten islands that alternate left and right, a few
 * larger clouds lower down, and a rainbow beyond the last island. Each island is a small cloud
 * carrying one of six props, which Floating then sets bobbing. The meshes sit in lazy fields, so
 * they are made on the first Build and shared by later ones, while scene objects and materials are
 * new each time.
 */
namespace SlimeToy.PaintPop;

/// <summary>What floats beside the lane: clouds with a painter's things on them, and a rainbow at the end.</summary>
internal static class Scenery
{
    private const int Rows = 5;
    private const float RowSpacing = 2.6f;

    private static readonly Lazy<Mesh> Cloud = new(ToyModels.Cloud);
    /// <summary>
    /// Six props for ten islands, so islands 6 to 9 reuse props 0 to 3. Six is even, which keeps a
    /// repeated prop on the side where it first stood.
    /// </summary>
    private static readonly Lazy<Mesh[]> Props = new(() => [.. Enumerable.Range(0, 6).Select(Prop)]);
    private static readonly Lazy<Mesh> Arch = new(BuildRainbow);

    public static SceneObject Build()
    {
        var (plastic, mist) = (Toy.Plastic(Color.White), Toy.Matte(Color.White));
        var scenery = new SceneObject("scenery", Toy.Shape("rainbow", Arch.Value, mist).At(0, -0.3f, 13.6f));
        for (var i = 0; i < Rows * 2; i++)
        {
            // Neighbours are half a row apart on opposite sides: z runs from -0.1 at i = 0 to 11.6
            // at i = 9, short of the rainbow at 13.6.
            var (side, z) = (i % 2 == 0 ? -1 : 1, i * RowSpacing / 2 - 0.1f);
            // A sine stands in for randomness, so the layout is the same on each build. It shifts
            // an island by at most 0.1, which keeps x between 1.2 and 1.4 from the middle.
            var scatter = MathF.Sin(i * 2.4f);
            var island = new SceneObject(
                "island",
                Toy.Shape("cloud", Cloud.Value, mist).Scaled(0.3f),
                Toy.Shape("prop", Props.Value[i % Props.Value.Length], plastic).At(0, 0.2f));
            // The island must be placed before Floating is called, because the tween takes both
            // its ends from the position it finds then.
            scenery.Add(Floating(island.At(side * (1.3f + 0.1f * scatter), -0.6f, z).Turned(0, 0, side * -5), i));
            if (i % 3 == 0)
            {
                // This happens at i = 0, 3, 6 and 9. Three is odd, so these still clouds also
                // change sides each time.
                scenery.Add(Toy.Shape("cloud", Cloud.Value, mist).At(side * 2.1f, -3.4f, z + 0.6f).Scaled(0.5f));
            }
        }

        return scenery;
    }

    /// <summary>
    /// The durations cycle through 1.7, 2.1 and 2.5 seconds, so neighbours drift out of step.
    /// </summary>
    private static SceneObject Floating(SceneObject island, int index) => island.With(new PositionTween
    {
        From = island.LocalPosition,
        To = island.LocalPosition + Vector3.UnitY * 0.1f,
        Duration = 1.7f + index % 3 * 0.4f,
        Ease = Ease.InOut,
        Repeat = Repeat.PingPong,
        RealTime = false,
        Running = true,
    });

    /// <summary>
    /// Indices 0 and 3 are both pots, and the test on zero gives them different paints.
    /// </summary>
    private static Mesh Prop(int index) => (index % 3) switch
    {
        0 => PaintPot(Tone.All[index == 0 ? 3 : 0]),
        1 => Balloons(index),
        _ => Crayons(index),
    };

    private static Mesh PaintPot(Tone paint)
    {
        // The brush's three parts share this lean, and their centres follow it: from handle to
        // collar is 0.075 across for 0.2 up, about 20 degrees. Change the angle and the centres
        // together.
        var lean = new Vector3(0, 0, -20);
        var pot = new MeshBuilder()
            .Add(Meshes.Cylinder(0.2f, 0.34f, 0.03f, 14), new Vector3(0, 0.17f, 0), Color.Hex(0xf0e8ff))
            .Add(Meshes.Cylinder(0.205f, 0.09f, 0, 14), new Vector3(0, 0.1f, 0), Tone.Sun.Base)
            .Add(Meshes.Cylinder(0.218f, 0.07f, 0.033f, 14), new Vector3(0, 0.34f, 0), paint.Base)
            .Add(Meshes.Capsule(0.026f, 0.46f, 6), new Vector3(0.09f, 0.5f, 0), Tone.Coral.Base, lean)
            .Add(Meshes.Capsule(0.034f, 0.12f, 6), new Vector3(0.165f, 0.7f, 0), Palette.Panel, lean)
            .Add(Meshes.Blob(0.055f, 10), new Vector3(0.178f, 0.735f, 0), paint.Base, lean, new Vector3(1, 1.8f, 1));
        for (var i = 0; i < 5; i++)
        {
            // Five drips from 200 to 344 degrees cover one side of the pot only, with short and
            // long ones in turn.
            var (round, length) = (Angles.Direction(200 + 36 * i) * 0.195f, i % 2 == 0 ? 0.13f : 0.22f);
            var drip = Meshes.Lathe([new(0, -length), new(0.032f, 0.025f - length), new(0.032f, 0)], 5);
            pot.Add(drip, new Vector3(round.X, 0.35f, round.Y), paint.Base);
        }

        return pot.Build("paint pot");
    }

    private static Mesh Balloons(int firstTone)
    {
        var bunch = new MeshBuilder();
        for (var i = 0; i < 3; i++)
        {
            var (turn, length) = (new Vector3(i == 1 ? 10 : -6, 0, 24 - 24 * i), i == 1 ? 0.7f : 0.52f);
            // The string's direction, turned just as its mesh is. Half the length along it centres
            // the string, and the full length puts the balloon on its end, so the three strings
            // meet at the origin.
            var up = Vector3.Transform(Vector3.UnitY, Angles.FromEuler(turn));
            var color = Tone.All[(firstTone + 1 + i) % Tone.All.Count].Base;
            bunch
                .Add(Meshes.Cylinder(0.006f, length, 0, 4), up * length / 2, Color.White, turn)
                .Add(Meshes.Sphere(0.14f, 14), up * length, color, turn, new Vector3(1, 1.18f, 1));
        }

        return bunch.Build("balloons");
    }

    private static Mesh Crayons(int firstTone)
    {
        Vector2[] tip = [new(0.045f, 0.48f), new(0.014f, 0.63f), new(0, 0.64f)];
        var crayon = Meshes.Lathe([new(0.06f, 0), new(0.06f, 0.48f), .. tip], 12);
        // The wrapper is 0.004 wider than the crayon, or it would be lost in the crayon's surface.
        var wrapper = Meshes.Lathe([new(0.064f, 0.3f), new(0.064f, 0.4f)], 12);
        var bunch = new MeshBuilder();
        for (var i = 0; i < 3; i++)
        {
            var foot = new Vector3(0.1f * (i - 1), i == 1 ? 0.04f : -0.06f, 0);
            var turn = new Vector3(0, 0, 15 - 15 * i);
            bunch
                .Add(crayon, foot, Tone.All[(firstTone + i) % Tone.All.Count].Base, turn)
                .Add(wrapper, foot, Palette.Panel, turn);
        }

        return bunch.Build("crayons");
    }

    private static Mesh BuildRainbow()
    {
        var arch = new MeshBuilder();
        foreach (var (index, tone) in PaintPopArt.Spectrum.Index())
        {
            // Each band starts where the last one ends: 1.7 to 1.54, then 1.54 to 1.38. An
            // eleventh band would have a negative inner radius.
            var outer = 1.7f - 0.16f * index;
            var band = Meshes.RingSector(outer - 0.16f, outer, 0.2f, 0, 180, 0.04f);
            // A ring sector lies flat, so a quarter turn stands it up as an arch.
            arch.Add(band, color: tone.Base, turn: new Vector3(-90, 0, 0));
        }

        return arch
            .Add(Cloud.Value, new Vector3(-1.25f, 0, -0.1f), scale: new Vector3(0.55f))
            .Add(Cloud.Value, new Vector3(1.25f, 0, -0.1f), scale: new Vector3(0.55f))
            .Build("rainbow");
    }
}
