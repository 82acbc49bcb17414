/*
 * Cuts one block mesh and draws both halves with a shared pair of materials, one for the body and
 * one for the cut face. Build prepares these, and the helpers wrap meshes and materials in scene
 * objects that Build places.
 */
using SlimeToy.Core;

namespace SlimeToy.Driver;

/// <summary>
/// The jelly material: a block cut in two by the mesh slicer, each piece closed by its cap, with bubbles showing
/// through, hard shadows on the floor, and a ball in a shield shell.
/// </summary>
internal static class JellyPage
{
    private static readonly Color Outer = Color.Hex(0xff6fb5);
    private static readonly Color Core = Color.Hex(0xfff0a8);

    [DeveloperScene("host.jelly")]
    public static SceneObject[] Build()
    {
        var block = Meshes.Box(new Vector3(2, 2, 2), 0.3f, 3);
        // The cut must pass through the block, because both halves are used below without a null
        // check.
        var slice = MeshSlicer.Slice(block, new Vector3(0.2f, 0, 0), new Vector3(1, 0.3f, 0.2f));
        var body = JellyMaterial.Body(Outer, Core);
        // Body and cap take the same matrix, a scale of about 1.43, so the two materials agree
        // where they meet.
        body.Set("_InsideMassMatrix", Matrix4x4.CreateScale(1 / 0.7f));
        var cap = JellyMaterial.Plain(Outer, Core);
        cap.Set("_InsideMassMatrix", Matrix4x4.CreateScale(1 / 0.7f));
        var sun = Toy.Sun();
        sun.Get<Light>()!.CastsShadows = true;
        return
        [
            new SceneObject("camera", Toy.Camera(Color.Hex(0x86c8ff), Color.Hex(0xffd9f0))).At(0, 4, -9).Turned(22, 0, 0),
            sun,
            Toy.Shape("floor", Meshes.Cylinder(5, 0.4f, 0.1f, 64), Toy.Matte(Color.Hex(0xfff3fb))).At(0, -1.4f, 0),
            Piece("behind", slice.Behind!, body, cap).At(-0.4f, 0, 0),
            Piece("in front", slice.InFront!, body, cap).At(0.5f, 0.1f, 0),
            .. Bubbles(),
            Shielded().At(0, 0.1f, 2.8f),
        ];
    }

    private static SceneObject Piece(string name, Mesh mesh, Material body, Material cap) =>
        new(name, new MeshRenderer(mesh, body, cap) { CastsShadows = true });

    private static IEnumerable<SceneObject> Bubbles()
    {
        var bubble = Toy.Plastic(Color.White);
        // Scene positions, not offsets from a piece: two lie with the left half and two with the
        // right, so moving a half means moving its bubbles too.
        Vector3[] places = [new(-0.9f, 0.3f, -0.2f), new(-0.6f, -0.4f, 0.3f), new(0.9f, 0.4f, 0.1f), new(0.7f, -0.3f, -0.4f)];
        return places.Select(place => Toy.Shape("bubble", Meshes.Sphere(0.13f), bubble).At(place.X, place.Y, place.Z));
    }

    private static SceneObject Shielded()
    {
        var ball = Meshes.Sphere(0.7f);
        var jelly = JellyMaterial.Body(Color.Hex(0x7fd6ff), Color.White);
        jelly.Set("_InsideMassMatrix", Matrix4x4.CreateScale(1 / 0.4f));
        // The shield is a child with the ball's own mesh, so it follows the ball; at 1.1 its
        // radius is 0.77 against 0.7.
        return new SceneObject(
            "shielded",
            new MeshRenderer(ball, jelly) { CastsShadows = true },
            new SceneObject("shield", new MeshRenderer(ball, JellyMaterial.Shield(Color.Hex(0x9ff3ff)))).Scaled(1.1f));
    }
}
