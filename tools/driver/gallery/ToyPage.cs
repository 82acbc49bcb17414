/*
 * Assembles a 3D scene from a camera, a sun, a table and objects made with the mesh kit. Toy.Shape
 * joins a mesh to a material, and Prop is the short form for the loose shapes, which cast shadows.
 * Tower and Mascot build small hierarchies, whose children are placed relative to their parent.
 * Plastic and glass take many of their colours from Colors by index, and two surfaces are painted
 * in code, one as stripes and one as a normal map.
 */
using SlimeToy.Core;

namespace SlimeToy.Driver;

/// <summary>The gallery's 3D page: every shape of the mesh kit in toy plastic.</summary>
internal static class ToyPage
{
    /// <summary>
    /// Used by position throughout the page, so a change of order recolours the scene: 0 is pink, 2
    /// is mint and 4 is sun.
    /// </summary>
    private static readonly Color[] Colors =
        [Tone.Pink.Base, Tone.Violet.Base, Tone.Mint.Base, Tone.Sky.Base, Tone.Sun.Base, Tone.Coral.Base];

    [DeveloperScene("gallery3d")]
    public static SceneObject[] Build() =>
    [
        new SceneObject("camera", Toy.Camera(Color.Hex(0x86c8ff), Color.Hex(0xffd9f0)))
            .At(0, 8.5f, -11).Turned(28, 0, 0),
        Toy.Sun(),
        Toy.Shape("table", Meshes.Cylinder(4.2f, 0.6f, 0.2f, 64), Toy.Matte(Color.Hex(0xfff3fb))).At(0, -0.3f, -1),
        Tower().At(0, 0, 2),
        Mascot().At(0, 0, -1.2f),
        .. Shapes(),
        .. Clouds(),
    ];

    private static SceneObject Tower()
    {
        var tower = Toy.Shape("tower", Meshes.Capsule(0.5f, 12.4f), Toy.Plastic(Color.White));
        // The arc runs from 1 to 59, just short of a 60 degree slot, which leaves a thin gap
        // between neighbours. The fifteen parts share this one mesh.
        var sector = Meshes.RingSector(0.5f, 1.9f, 0.35f, 1, 59, bevel: 0.08f);
        for (var i = 0; i < 15; i++)
        {
            // Five parts fill five of a floor's six slots, so one stays open. Part 7 gives floor 1
            // and place 2: the sun colour, a height of 3.7 and a turn of 220 degrees. The other
            // places are pink on even floors and violet on odd ones.
            var (floor, place) = Math.DivRem(i, 5);
            var part = Toy.Shape("sector", sector, Toy.Plastic(Colors[place == 2 ? 4 : floor % 2]), castsShadow: true);
            tower.Add(part.At(0, 2.2f + floor * 1.5f).Turned(0, place * 60 + floor * 100, 0));
        }

        return tower;
    }

    private static SceneObject Mascot()
    {
        // The blend shape's target is the blob made wider and flatter, and the weight set on shape
        // 0 below brings in part of it. The face is made with the same 0.9 as the blob, so the two
        // have to change together.
        var body = Meshes.Blob(0.9f).AddBlendShape(point => point * new Vector3(1.2f, 0.7f, 1.2f));
        var renderer = new MeshRenderer(body, Toy.Plastic(Colors[2])) { CastsShadows = true };
        renderer.SetBlendShapeWeight(0, 20);
        var face = Toy.Shape("face", ToyModels.Face(0.9f), Toy.Plastic(Color.White));
        return new SceneObject("mascot", renderer, face.At(0, 0.38f).Turned(15, 0, 0));
    }

    private static SceneObject[] Shapes() =>
    [
        Prop(Meshes.Box(Vector3.One, 0.2f, 2), Toy.Plastic(Colors[3])).At(-2.2f, 0.5f, -1.4f).Turned(0, 30, 0),
        Prop(Meshes.Sphere(0.6f), Toy.Plastic(Color.White, Stripes())).At(2.1f, 0.6f, -1.5f).Turned(0, 0, 25),
        Prop(Meshes.Torus(0.45f, 0.22f), Toy.Plastic(Colors[5])).At(-1.7f, 0.22f, -3.1f),
        Prop(Meshes.Sphere(0.5f), Dimpled(Colors[1])).At(0, 0.5f, -3),
        Prop(Meshes.Capsule(0.35f, 1.2f), Toy.Glass(Colors[3].WithAlpha(0.55f))).At(1.6f, 0.6f, -3.1f),
        Prop(Meshes.RingSector(0.25f, 0.5f, 0.25f, 0, 360, 0.06f), Toy.Plastic(Colors[2])).At(-0.8f, 0.13f, -4.3f),
        Prop(ToyModels.Gem(Colors[3]), Toy.Plastic(Color.White)).At(0.8f, 0.5f, -4.3f),
        Prop(Meshes.Extrude(Outlines.Rounded(Outlines.Star(0.8f, 0.42f), 0.16f), 0.3f, 0.08f), Toy.Plastic(Colors[4]))
            .At(-2.3f, 2.2f, -0.4f).Turned(15, -20, 10),
        Prop(Meshes.Extrude(Outlines.Heart(1.3f), 0.4f, 0.15f), Toy.Plastic(Colors[0]))
            .At(2.3f, 2.2f, -0.4f).Turned(15, 25, -10),
    ];

    private static IEnumerable<SceneObject> Clouds()
    {
        // One mesh and one material serve all three clouds, so the emission set here shows on each
        // of them.
        var (cloud, white) = (ToyModels.Cloud(), Toy.Matte(Color.White));
        white.Emission = Color.Hex(0x202018);
        Vector3[] places = [new(-4.5f, 5.5f, 10), new(4.5f, 3.5f, 11), new(-5.5f, -2, 12)];
        return places.Select(place => Toy.Shape("cloud", cloud, white).At(place.X, place.Y, place.Z));
    }

    private static SceneObject Prop(Mesh mesh, Material material) =>
        Toy.Shape(mesh.Name, mesh, material, castsShadow: true);

    /// <summary>
    /// Cutting uv.Y * 7 down to a whole number gives bands 0 to 6, the even ones pink and the odd
    /// ones white: 0.2 falls in band 1, which is white. A width of one pixel is enough, as the
    /// colour does not depend on X.
    /// </summary>
    private static Texture Stripes() => Texture.Paint(1, 128, uv => (int)(uv.Y * 7) % 2 == 0 ? Colors[0] : Color.White);

    private static Material Dimpled(Color color)
    {
        var material = Toy.Plastic(color);
        // In a normal map 0.5 means no tilt, so red and green swing around it, from 0.25 to 0.75.
        // Twelve and six are whole numbers of turns, which lets the pattern meet itself at the
        // texture's edges.
        material.NormalMap = Texture.Paint(128, 64, uv => new Color(Wave(uv.X * 12), Wave(uv.Y * 6), 1));
        return material;

        static float Wave(float turns) => 0.5f + 0.25f * MathF.Sin(turns * MathF.Tau);
    }
}
