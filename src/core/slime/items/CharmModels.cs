/*
 * Builds toy and creature charms by chaining coloured parts onto a fresh MeshBuilder, with helpers
 * from CharmParts and basic shapes from Meshes. Each method returns its builder unbuilt, and
 * Charms turns it into a mesh when one is first needed. Parts are sunk into one another, so a
 * detail shows only where it reaches further out than the body around it. Front details therefore
 * have a negative z, and moving or resizing a body means checking the details that sit on it.
 */
using static SlimeToy.Core.CharmParts;

namespace SlimeToy.Core;

/// <summary>The charms that are playthings and creatures. Each is about one unit across and faces -z.</summary>
internal static class CharmModels
{
    /// <summary>
    /// Makes a new builder at each read, so a method reads it once and carries the result on; a
    /// second read would start an empty model.
    /// </summary>
    private static MeshBuilder Model => new();

    public static MeshBuilder Star() => Model
        .Slab(Outlines.Rounded(Outlines.Star(0.58f, 0.3f), 0.12f), 0.24f, Yellow)
        .Pair(new(0.11f, 0.05f, -0.11f), 0.045f, Palette.Ink);

    public static MeshBuilder Heart() => Model.Slab(Outlines.Heart(0.9f), 0.3f, Tone.Pink.Base);

    public static MeshBuilder Smiley() => Model.Ball(default, 0.42f, Tone.Mint.Base).Add(ToyModels.Face(0.42f));

    // A dome of a head over five curled arms, with a ring of suckers on the two in front.
    public static MeshBuilder Squid()
    {
        // The whites of the eyes reach z -0.345 and the pupils -0.368, which keeps the pupils in
        // front.
        MeshBuilder squid = Model
            .Spun(Tone.Pink.Base, new(0, -0.08f), new(0.3f, -0.06f), new(0.32f, 0.14f), new(0.22f, 0.36f), new(0, 0.44f))
            .Pair(new(0.12f, 0.1f, -0.27f), 0.075f, Cream)
            .Pair(new(0.12f, 0.1f, -0.33f), 0.038f, Palette.Ink);
        float[] arms = [-0.24f, -0.12f, 0, 0.12f, 0.24f];
        foreach (float x in arms)
        {
            Vector2 knee = new(x * 1.3f, -0.3f);
            // The tip bends away from the middle. For x = 0.24 the knee is at 0.312 and the tip at
            // 0.384 + 0.08 = 0.464. The middle arm, at 0, counts as right and ends at 0.08.
            Vector2 tip = new(x * 1.6f + (x >= 0 ? 0.08f : -0.08f), -0.42f);
            squid.Stick(new(x, -0.06f), knee, 0.06f, Tone.Pink.Base).Stick(knee, tip, 0.045f, Tone.Pink.Light);
        }

        return squid.Pair(new(0.12f, -0.2f, -0.07f), 0.03f, Tone.Pink.Light);
    }

    public static MeshBuilder Pearl() => Model.Ball(default, 0.5f, Color.Hex(0xfff0fa));

    /// <summary>
    /// The duck is seen from the side with its beak towards -x. The wing and the eye are single
    /// ovals that pass right through the body and head, so each shows on both sides.
    /// </summary>
    public static MeshBuilder Duck() => Model
        .Oval(new(0.05f, -0.16f, 0), new(0.42f, 0.28f, 0.32f), Yellow)
        .Oval(new(0.4f, 0, 0), new(0.17f, 0.09f, 0.12f), Yellow, roll: 50)
        .Oval(new(0.1f, -0.14f, 0), new(0.21f, 0.12f, 0.37f), Tone.Sun.Base, roll: 15)
        .Ball(new(-0.16f, 0.22f, 0), 0.24f, Yellow)
        .Oval(new(-0.41f, 0.18f, 0), new(0.13f, 0.05f, 0.12f), Orange)
        .Oval(new(-0.25f, 0.29f, 0), new(0.06f, 0.06f, 0.24f), Palette.Ink);

    /// <summary>
    /// Each petal is rolled to its own direction and spans 0.09 to 0.51 from the middle, so the
    /// centre, of radius 0.17, hides the inner ends.
    /// </summary>
    public static MeshBuilder Flower() => Model
        .Around(6, (model, way) => model.Oval(way.WithZ() * 0.3f, new(0.21f, 0.14f, 0.07f), Cream, Angles.Of(way)))
        .Oval(default, new(0.17f, 0.17f, 0.13f), Tone.Sun.Base);

    public static MeshBuilder Die()
    {
        MeshBuilder die = Model.Add(Meshes.Box(new Vector3(0.62f), 0.1f, steps: 2), color: Tone.Coral.Base);
        // These are signs that the loop scales to places: (1, -1, -1) becomes (0.14, -0.14,
        // -0.28). They put one pip on the +z side and five on the -z side, which faces the viewer.
        Vector3[] pips =
        [
            new(0, 0, 1), new(0, 0, -1), new(1, 1, -1), new(1, -1, -1), new(-1, 1, -1), new(-1, -1, -1),
        ];
        foreach (Vector3 pip in pips)
        {
            die.Ball(pip * new Vector3(0.14f, 0.14f, 0.28f), 0.065f, Cream);
        }

        // Three pips run diagonally across the top and three across the +x side; the next loop
        // puts two on each of the sides opposite.
        foreach (float along in (float[])[-0.14f, 0, 0.14f])
        {
            die.Ball(new(along, 0.28f, along), 0.065f, Cream).Ball(new(0.28f, along, along), 0.065f, Cream);
        }

        foreach (float along in (float[])[-0.12f, 0.12f])
        {
            die.Ball(new(along, -0.28f, along), 0.065f, Cream).Ball(new(-0.28f, along, along), 0.065f, Cream);
        }

        return die;
    }

    /// <summary>
    /// The ring's inner edge, at 0.47 - 0.08 = 0.39, stays clear of the ball's 0.33.
    /// </summary>
    public static MeshBuilder Planet() => Model
        .Ball(default, 0.33f, Tone.Violet.Base)
        .Add(Meshes.Torus(0.47f, 0.08f, 20, 6), color: Yellow, turn: new(0, 0, 20), scale: new(1, 0.4f, 1));

    public static MeshBuilder Bear() => Model
        .Oval(default, new(0.42f, 0.37f, 0.32f), Biscuit)
        .Pair(new(0.3f, 0.3f, 0), 0.15f, Biscuit)
        .Oval(new(0, -0.1f, -0.26f), new(0.17f, 0.13f, 0.12f), Cream)
        .Ball(new(0, -0.05f, -0.37f), 0.055f, Palette.Ink)
        .Pair(new(0.17f, 0.08f, -0.27f), 0.05f, Palette.Ink);

    public static MeshBuilder Rainbow()
    {
        MeshBuilder rainbow = Model;
        Color[] bands = [Tone.Sky.Base, Yellow, Tone.Pink.Base];
        for (int i = 0; i < bands.Length; i++)
        {
            // Each band begins where the last one ends: 0.14 to 0.26, 0.26 to 0.38, 0.38 to 0.5.
            // The half ring lies flat and needs the negative turn, since the opposite one would
            // leave the arch hanging down.
            Mesh band = Meshes.RingSector(0.14f + 0.12f * i, 0.26f + 0.12f * i, 0.16f, 0, 180);
            rainbow.Add(band, new(0, -0.18f, 0), bands[i], -Upright);
        }
        return rainbow.Pair(new(0.22f, -0.2f, 0), 0.15f, Cream).Pair(new(0.41f, -0.2f, 0), 0.16f, Cream);
    }

    /// <summary>
    /// The two tail ovals roll opposite ways to make a fork. The eye's depth of 0.19 just passes
    /// the body's 0.18, so one oval gives an eye on either side.
    /// </summary>
    public static MeshBuilder Fish() => Model
        .Oval(new(-0.1f, 0, 0), new(0.38f, 0.28f, 0.18f), Tone.Sky.Base)
        .Oval(new(0.36f, 0.11f, 0), new(0.2f, 0.09f, 0.05f), Yellow, roll: 45)
        .Oval(new(0.36f, -0.11f, 0), new(0.2f, 0.09f, 0.05f), Yellow, roll: -45)
        .Oval(new(-0.04f, 0.26f, 0), new(0.18f, 0.1f, 0.04f), Yellow, roll: -15)
        .Oval(new(-0.28f, 0.07f, 0), new(0.07f, 0.07f, 0.19f), Palette.Ink);

    public static MeshBuilder Brick()
    {
        MeshBuilder brick = Model.Add(Meshes.Box(new(0.84f, 0.3f, 0.3f), 0.04f), color: Tone.Mint.Base);
        foreach (float x in (float[])[-0.27f, 0, 0.27f])
        {
            brick.Add(Meshes.Cylinder(0.09f, 0.12f, 0.02f, 10), new(x, 0.19f, 0), Tone.Mint.Light);
        }

        return brick;
    }

    /// <summary>
    /// The layers reach z -0.38, -0.41 and -0.43 in turn, so the iris and pupil each show in front
    /// of the last.
    /// </summary>
    public static MeshBuilder Eyeball() => Model
        .Ball(default, 0.38f, Cream)
        .Oval(new(0, 0, -0.29f), new(0.22f, 0.22f, 0.12f), Tone.Sky.Base)
        .Oval(new(0, 0, -0.38f), new(0.11f, 0.11f, 0.05f), Palette.Ink);

    /// <summary>
    /// The nose starts at the hull's last profile point, (0.18, 0.26), so no gap opens between
    /// them. Keep the two points equal when reshaping either.
    /// </summary>
    public static MeshBuilder Rocket() => Model
        .Spun(Cream, new(0, -0.34f), new(0.15f, -0.34f), new(0.22f, -0.12f), new(0.23f, 0.06f), new(0.18f, 0.26f))
        .Spun(Red, new(0.18f, 0.26f), new(0.11f, 0.41f), new(0, 0.54f))
        .Spun(Orange, new(0, -0.58f), new(0.11f, -0.42f), new(0.09f, -0.34f))
        .Oval(new(0.24f, -0.28f, 0), new(0.19f, 0.08f, 0.04f), Red, roll: -55)
        .Oval(new(-0.24f, -0.28f, 0), new(0.19f, 0.08f, 0.04f), Red, roll: 55)
        .Oval(new(0, 0.05f, 0), new(0.13f, 0.13f, 0.28f), Tone.Sky.Base);

    /// <summary>
    /// The dark line down the back is an oval with the body's centre, very thin in x and only 0.01
    /// to 0.015 larger in y and z.
    /// </summary>
    public static MeshBuilder Ladybird() => Model
        .Oval(new(0, -0.06f, 0), new(0.36f, 0.39f, 0.24f), Red)
        .Oval(new(0, -0.06f, 0), new(0.025f, 0.4f, 0.255f), Palette.Ink)
        .Ball(new(0, 0.31f, 0), 0.18f, Palette.Ink)
        .Pair(new(0.08f, 0.38f, -0.13f), 0.045f, Cream)
        .Pair(new(0.16f, 0.06f, -0.15f), 0.08f, Palette.Ink)
        .Pair(new(0.17f, -0.19f, -0.14f), 0.08f, Palette.Ink);

    public static MeshBuilder Snowman() => Model
        .Ball(new(0, -0.24f, 0), 0.3f, Color.White)
        .Ball(new(0, 0.17f, 0), 0.22f, Color.White)
        .Add(Meshes.Torus(0.17f, 0.06f, 12, 6), new(0, 0.01f, 0), Red)
        .Spun(Tone.Violet.Base, new(0, 0.31f), new(0.24f, 0.31f), new(0.14f, 0.36f), new(0.14f, 0.54f), new(0, 0.54f))
        .Pair(new(0.08f, 0.21f, -0.19f), 0.03f, Palette.Ink)
        .Oval(new(0, 0.14f, -0.24f), new(0.04f, 0.04f, 0.11f), Orange);

    /// <summary>
    /// The ribbons are 0.03 larger than the box wherever they cross its faces; at equal sizes the
    /// surfaces would coincide and flicker.
    /// </summary>
    public static MeshBuilder Present() => Model
        .Add(Meshes.Box(new(0.6f, 0.52f, 0.6f), 0.05f), color: Tone.Violet.Base)
        .Add(Meshes.Box(new(0.14f, 0.55f, 0.63f)), color: Yellow)
        .Add(Meshes.Box(new(0.63f, 0.55f, 0.14f)), color: Yellow)
        .Oval(new(0.14f, 0.36f, 0), new(0.16f, 0.09f, 0.08f), Yellow, roll: 30)
        .Oval(new(-0.14f, 0.36f, 0), new(0.16f, 0.09f, 0.08f), Yellow, roll: -30);

    public static MeshBuilder Ring() => Model
        .Add(Meshes.Torus(0.28f, 0.065f, 18, 8), new(0, -0.14f, 0), Tone.Sun.Base, Upright)
        .Add(ToyModels.Gem(Tone.Pink.Base), new(0, 0.33f, 0), scale: new(0.46f));

    /// <summary>
    /// With five points, the direction opposite a point falls midway between two others, so -way
    /// sets the blue beads between the spikes. An even count would put them under the spikes.
    /// </summary>
    public static MeshBuilder Crown() => Model
        .Add(Meshes.Cylinder(0.36f, 0.26f, 0.04f, 15), new(0, -0.15f, 0), Tone.Sun.Base)
        .Oval(default, new(0.28f, 0.18f, 0.28f), Red)
        .Around(5, (model, way) => model
            .Oval(Level(way, 0.31f, 0.02f), new(0.09f, 0.24f, 0.09f), Yellow)
            .Ball(Level(way, 0.31f, 0.28f), 0.065f, Cream)
            .Ball(Level(-way, 0.35f, -0.15f), 0.06f, Tone.Sky.Base));
}
