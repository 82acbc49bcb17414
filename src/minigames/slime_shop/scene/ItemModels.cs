/*
 * Makes the decorations and registers a factory for each one in ShopContent.Items. Template joins
 * a mesh for the item's shape to a material in the item's colour and adds a mover. MeshOf builds
 * the mesh of a shape on first use and keeps it, so items that differ only in colour share one
 * mesh, and altering it would alter them all.
 */
namespace SlimeMaker_Ksv;

/// <summary>The decorations as the jar drops them: small glossy sweets about half a unit across.</summary>
internal static class ItemModels
{
    public const string Folder = "SlimeShop/Items/";

    private static readonly Dictionary<ItemShape, Mesh> Meshes = [];

    public static void Register()
    {
        foreach (var item in ShopContent.Items)
        {
            Templates.Register(Folder + item.Name, () => Template(item));
        }
    }

    public static SceneObject Template(ItemDesign item) => new SceneObject(
        item.Name,
        new MeshRenderer(MeshOf(item.Shape), Toy.Plastic(item.Color).Set("_Glossiness", 0.85f)) { CastsShadows = true },
        new SM_SimpleMover()).Hidden();

    public static Mesh MeshOf(ItemShape shape)
    {
        // Lookup, building and storing happen under one lock, so two threads asking for the same
        // shape cannot build it twice.
        lock (Meshes)
        {
            if (!Meshes.TryGetValue(shape, out var mesh))
            {
                mesh = Build(shape);
                Meshes[shape] = mesh;
            }

            return mesh;
        }
    }

    /// <summary>
    /// Any value not named here falls through to the candy.
    /// </summary>
    private static Mesh Build(ItemShape shape) => shape switch
    {
        ItemShape.Bead => SlimeToy.Core.Meshes.Sphere(0.28f, 16),
        ItemShape.Star => SlimeToy.Core.Meshes.Extrude(Outlines.Star(0.42f, 0.2f), 0.18f, bevel: 0.05f),
        ItemShape.Heart => SlimeToy.Core.Meshes.Extrude(Outlines.Heart(0.7f), 0.2f, bevel: 0.06f),
        ItemShape.Pearl => SlimeToy.Core.Meshes.Sphere(0.22f, 16),
        ItemShape.Cube => SlimeToy.Core.Meshes.Box(new Vector3(0.45f), 0.1f, 2),
        ItemShape.Ring => SlimeToy.Core.Meshes.Torus(0.26f, 0.1f, 20, 10),
        ItemShape.Flower => Flower(),
        _ => Candy(),
    };

    private static Mesh Flower()
    {
        var petal = SlimeToy.Core.Meshes.Sphere(0.15f, 12);
        var builder = new MeshBuilder();
        for (var k = 0; k < 5; k++)
        {
            // Five petals stand 72° apart on a circle of radius 0.2 lying in the xz plane.
            // Neighbours are about 0.24 apart, less than the 0.3 that two radii span, so they
            // overlap into one flower.
            var place = Angles.Direction(k * 72) * 0.2f;
            builder.Add(petal, new Vector3(place.X, 0, place.Y));
        }

        return builder.Add(SlimeToy.Core.Meshes.Sphere(0.13f, 12), color: Tone.Sun.Light).Build("flower");
    }

    private static Mesh Candy()
    {
        // A cone with its tip at the origin, widening to 0.2 at a height of 0.22. The turns of 90°
        // lay it along x, so each wrapper end fans outwards. Its tip at 0.28 is just inside the
        // stretched ball, which reaches 0.22 × 1.3 = 0.286, so no gap shows; the whole sweet is 1
        // unit long.
        var end = SlimeToy.Core.Meshes.Lathe([new(0, 0), new(0.2f, 0.22f), new(0, 0.22f)], 12);
        return new MeshBuilder()
            .Add(SlimeToy.Core.Meshes.Sphere(0.22f, 14), scale: new Vector3(1.3f, 1, 1))
            .Add(end, new Vector3(0.28f, 0, 0), turn: new Vector3(0, 0, -90))
            .Add(end, new Vector3(-0.28f, 0, 0), turn: new Vector3(0, 0, 90))
            .Build("candy");
    }
}
