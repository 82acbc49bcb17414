/*
 * Puts the edible charms together from the coloured pieces of CharmParts and the shapes of Meshes,
 * one chain of builder calls to a charm. The methods share no state: each starts an empty builder
 * and returns it for Charms to build. Icing, seeds and fillings are set apart only by how far they
 * reach beyond their neighbours, so a change to one size often calls for a change to the next.
 */
using static SlimeToy.Core.CharmParts;

namespace SlimeToy.Core;

/// <summary>The charms that look good to eat. Each is about one unit across and faces -z.</summary>
internal static class FoodCharms
{
    private static MeshBuilder Model => new();

    private static Color Green => Tone.Mint.Base;

    /// <summary>
    /// The icing's tube is thinner than the dough's but sits 0.05 nearer the viewer. It reaches z
    /// -0.205 against -0.17 in front and stays inside the dough behind. Tripling the angle rolls
    /// neighbouring sprinkles about 154 degrees apart, so they look scattered.
    /// </summary>
    public static MeshBuilder Donut() => Model
        .Add(Meshes.Torus(0.3f, 0.17f, 18, 8), color: Biscuit, turn: Upright)
        .Add(Meshes.Torus(0.3f, 0.155f, 18, 8), new(0, 0, -0.05f), Tone.Pink.Light, Upright)
        .Around(7, (model, way) =>
            model.Oval((way * 0.3f).WithZ(-0.2f), new(0.06f, 0.025f, 0.025f), Cream, 3 * Angles.Of(way)));

    public static MeshBuilder Cherries() => Model
        .Pair(new(0.23f, -0.22f, 0), 0.23f, Red)
        .Stick(new(-0.2f, -0.05f), new(0.05f, 0.42f), 0.025f, Tone.Mint.Edge)
        .Stick(new(0.22f, -0.05f), new(0.05f, 0.42f), 0.025f, Tone.Mint.Edge)
        .Oval(new(0.21f, 0.42f, 0), new(0.17f, 0.08f, 0.04f), Green);

    public static MeshBuilder Candy()
    {
        // The profile runs from a point out to a wide rim and back to the axis, which closes the
        // end with a shallow hollow. The points are buried in the sweet and the rims face
        // outwards.
        Mesh wrapper = Meshes.Lathe([new(0, 0), new(0.2f, 0.36f), new(0, 0.32f)], segments: 8);
        return Model
            .Oval(default, new(0.3f, 0.24f, 0.24f), Tone.Sky.Base)
            .Add(Meshes.Torus(0.21f, 0.05f, 14, 6), color: Cream, turn: new(0, 0, 70))
            .Add(wrapper, new(0.18f, 0, 0), Tone.Pink.Light, new(0, 0, -90))
            .Add(wrapper, new(-0.18f, 0, 0), Tone.Pink.Light, new(0, 0, 90));
    }

    /// <summary>
    /// Five is odd, so -way places the lower seeds midway between the upper ones.
    /// </summary>
    public static MeshBuilder Strawberry() => Model
        .Spun(Red, new(0, -0.46f), new(0.12f, -0.41f), new(0.28f, -0.18f), new(0.37f, 0.06f), new(0.35f, 0.22f),
            new(0.22f, 0.32f), new(0, 0.33f))
        .Around(5, (model, way) => model
            .Oval(Level(way, 0.15f, 0.33f), new(0.12f, 0.04f, 0.12f), Green)
            .Ball(Level(way, 0.355f, 0.07f), 0.03f, Yellow)
            .Ball(Level(-way, 0.27f, -0.17f), 0.03f, Yellow))
        .Stick(new(0, 0.33f), new(0.03f, 0.46f), 0.035f, Green);

    public static MeshBuilder IceCream() => Model
        .Spun(Biscuit, new(0, -0.55f), new(0.24f, 0.02f), new(0, 0.02f))
        .Add(Meshes.Torus(0.21f, 0.08f, 14, 6), new(0, 0.05f, 0), Tone.Pink.Light)
        .Ball(new(0, 0.19f, 0), 0.25f, Tone.Pink.Light)
        .Ball(new(0, 0.48f, 0), 0.075f, Red);

    public static MeshBuilder Mushroom() => Model
        .Oval(new(0, -0.18f, 0), new(0.17f, 0.27f, 0.17f), Cream)
        .Oval(new(0, 0.13f, 0), new(0.45f, 0.27f, 0.45f), Red)
        .Around(6, (model, way) => model.Ball(Level(way, 0.29f, 0.25f), 0.09f, Cream));

    public static MeshBuilder Macaron() => Model
        .Oval(new(0, 0.12f, 0), new(0.42f, 0.16f, 0.42f), Tone.Violet.Light)
        .Oval(new(0, -0.12f, 0), new(0.42f, 0.16f, 0.42f), Tone.Violet.Light)
        .Add(Meshes.Torus(0.32f, 0.08f, 16, 6), color: Cream);

    /// <summary>
    /// The rings span 0.2 to 0.34 and 0.08 to 0.22, and the ball reaches 0.1, so each overlaps the
    /// next by 0.02 and no gap shows.
    /// </summary>
    public static MeshBuilder Lollipop() => Model
        .Stick(new(0, -0.52f), new(0, 0), 0.035f, Cream)
        .Add(Meshes.Torus(0.27f, 0.07f, 18, 6), new(0, 0.18f, 0), Tone.Pink.Base, Upright)
        .Add(Meshes.Torus(0.15f, 0.07f, 14, 6), new(0, 0.18f, 0), Yellow, Upright)
        .Ball(new(0, 0.18f, 0), 0.1f, Tone.Sky.Base);

    public static MeshBuilder Watermelon()
    {
        var tip = new Vector2(0, 0.42f);
        // The arcs are centred on the tip and open downwards around 270 degrees. Flesh to 0.68,
        // pith from 0.66 to 0.76 and rind from 0.74 overlap by 0.02, and their unequal depths keep
        // the overlapping faces from coinciding.
        return Model
            .Slab([tip, .. Outlines.Arc(tip, 0.68f, 238, 302, 5)], 0.2f, Tone.Coral.Base)
            .Slab(Band(0.66f, 0.76f), 0.19f, Cream)
            .Slab(Band(0.74f, 0.86f), 0.21f, Green)
            .Around(3, (model, way) =>
                model.Oval((way * 0.13f).WithZ() - Vector3.UnitY * 0.03f, new(0.04f, 0.06f, 0.13f), Palette.Ink));

        // The outer arc runs forwards and the inner one back, so the points form one loop that
        // does not cross itself.
        Vector2[] Band(float inner, float outer) =>
            [.. Outlines.Arc(tip, outer, 238, 302, 5), .. Outlines.Arc(tip, inner, 302, 238, 5)];
    }

    public static MeshBuilder Cupcake() => Model
        .Spun(Tone.Sky.Base, new(0, -0.42f), new(0.24f, -0.42f), new(0.34f, -0.06f), new(0, -0.06f))
        .Oval(default, new(0.39f, 0.16f, 0.39f), Cream)
        .Oval(new(0, 0.16f, 0), new(0.27f, 0.15f, 0.27f), Tone.Pink.Light)
        .Ball(new(0, 0.36f, 0), 0.09f, Red);

    public static MeshBuilder Carrot() => Model
        .Spun(Orange, new(0, -0.55f), new(0.06f, -0.5f), new(0.18f, 0), new(0.19f, 0.15f), new(0.12f, 0.24f),
            new(0, 0.26f))
        .Oval(new(0, 0.4f, 0), new(0.06f, 0.18f, 0.05f), Green)
        .Oval(new(0.11f, 0.36f, 0), new(0.06f, 0.16f, 0.05f), Green, roll: -35)
        .Oval(new(-0.11f, 0.36f, 0), new(0.06f, 0.16f, 0.05f), Green, roll: 35);

    public static MeshBuilder Egg() => Model
        .Oval(default, new(0.46f, 0.36f, 0.07f), Color.White, roll: 20)
        .Oval(new(0.04f, -0.06f, 0), new(0.33f, 0.39f, 0.07f), Color.White, roll: 20)
        .Oval(new(0, 0, -0.04f), new(0.21f, 0.21f, 0.15f), Tone.Sun.Base);
}
