/*
 * Lists the charms and registers two templates for each: one that builds a swimming object and one
 * that gives its picture. Register has to run before either path can be found in Templates. It
 * stores only factories, so no model is built until a template is used. Both templates of a charm
 * go through the same Charm record and so share one mesh, while a single material serves all the
 * charms.
 */
namespace SlimeToy.Core;

/// <summary>
/// The solid items that swim in a slime. Stored slimes refer to them by number, so none may change places.
/// </summary>
public static class Charms
{
    public const string Path = "Items3d/";
    public const string PicturesPath = "Items3dPictures/";

    /// <summary>The one charm that always opens for a video.</summary>
    public const string Squid = "squid";

    private static readonly Lazy<Material> plastic = new(() => Toy.Plastic(Color.White));

    /// <summary>
    /// A name is part of both template paths and of the portrait's key, so it must be unique.
    /// </summary>
    private static readonly Charm[] all =
    [
        new("star", CharmModels.Star),
        new("heart", CharmModels.Heart),
        new("smiley", CharmModels.Smiley),
        new("donut", FoodCharms.Donut),
        new("cherries", FoodCharms.Cherries),
        new("duck", CharmModels.Duck),
        new("candy", FoodCharms.Candy),
        new("flower", CharmModels.Flower),
        new("strawberry", FoodCharms.Strawberry),
        new("die", CharmModels.Die),
        new("ice cream", FoodCharms.IceCream),
        new("planet", CharmModels.Planet),
        new("mushroom", FoodCharms.Mushroom),
        new("bear", CharmModels.Bear),
        new("macaron", FoodCharms.Macaron),
        new("rainbow", CharmModels.Rainbow),
        new("lollipop", FoodCharms.Lollipop),
        new("fish", CharmModels.Fish),
        new("watermelon", FoodCharms.Watermelon),
        new("brick", CharmModels.Brick),
        new("cupcake", FoodCharms.Cupcake),
        new("eyeball", CharmModels.Eyeball),
        new("carrot", FoodCharms.Carrot),
        new("rocket", CharmModels.Rocket),
        new("ladybird", CharmModels.Ladybird),
        new("egg", FoodCharms.Egg),
        new("snowman", CharmModels.Snowman),
        new("present", CharmModels.Present),
        new("ring", CharmModels.Ring),
        new("crown", CharmModels.Crown),

        // The pearl comes sixty at a time.
        new("pearl", CharmModels.Pearl, Size: 0.36f),
        new(Squid, CharmModels.Squid),
    ];

    /// <summary>
    /// Static initialisers run in the order they are written, so this must stay below the array it
    /// reads.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } = [.. all.Select(charm => charm.Name)];

    public static void Register()
    {
        foreach (Charm charm in all)
        {
            Templates.Register(Path + charm.Name, () => Build(charm));
            Templates.Register(PicturesPath + charm.Name, () => charm.Picture);
        }
    }

    private static SceneObject Build(Charm charm) => new SceneObject(
        charm.Name,
        new MeshRenderer(charm.Mesh, plastic.Value),
        new SwimmingObject { speedRotate = 0.5f, timeChangeRotate = 2.5f }).Scaled(charm.Size);

    private sealed record Charm(string Name, Func<MeshBuilder> Model, float Size = 0.85f)
    {
        /// <summary>
        /// Built at the first read and then kept, so every swimmer of this kind shares it.
        /// </summary>
        public Mesh Mesh => field ??= Model().Build(Name);

        /// <summary>
        /// The mesh is passed as a function, which leaves it unbuilt until the picture is drawn.
        /// </summary>
        public Art Picture => MeshPortrait.Of($"charm {Name}", () => Mesh);
    }
}
