/*
 * Builds the form that is filled, painted and decorated, and registers a factory for each design.
 * Template takes the part meshes from FormMeshes, gives each its own material, collider and
 * painter, and hands them to SM_Slime with the mould and its slide. The index of a part ties its
 * mesh, its name and its sprite together, so their order must stay the same.
 */
namespace SlimeMaker_Ksv;

/// <summary>A form as an order creates it: three paintable parts in a glass mould that slides away after filling.</summary>
internal static class FormTemplates
{
    public const string Folder = "SlimeShop/Forms/";

    public static void Register()
    {
        foreach (var form in Forms.All)
        {
            Templates.Register(Folder + form.Name, () => Template(form));
        }
    }

    public static SceneObject Template(FormDesign form)
    {
        var meshes = FormMeshes.PartsOf(form);
        // The array at the end matters: parts is read twice below, and a lazy query would build a
        // second set of objects that the slime does not know.
        var parts = meshes.Select((mesh, i) =>
        {
            // Fine folds and air bubbles break the shine into a wet gleam.
            var material = Toy.Plastic(Color.White).Set("_Glossiness", 0.8f).Set("_BumpScale", 0.35f);
            material.NormalMap = ReliefMaps.Of(Relief.Bubbles);
            var part = new SM_FillingForm_Mesh();
            var renderer = new MeshRenderer(mesh, material) { CastsShadows = true };
            var collider = new MeshCollider3D(mesh) { IsSnapshot = true };
            part.mr = renderer;
            part.meshCol = collider;
            // Binds the dome's profile to this form: a point in the middle gives 1.5 and one at
            // the mould's wall 0.35.
            part.crown = point => FormMeshes.Crown(form, point);
            // The object is not kept in a variable; the loop below finds it again as part.Owner.
            // Its layer is one of the two in Layers.Pouring.
            new SceneObject($"part {i}", renderer, collider, new MeshPainter { Resolution = 256, HeightShading = true, NormalScale = SM_PaintController.PaintRelief }, part) { Layer = Layers.Form };
            return part;
        }).ToArray();
        var mould = new SceneObject(
            "mould",
            new MeshRenderer(FormMeshes.RimOf(form), Toy.Glass(Color.Hex(0xb8e2ff).WithAlpha(0.55f))),
            new SceneObject("base", new MeshRenderer(SlimeToy.Core.Meshes.Cylinder(FormMeshes.Half + 0.4f, 0.2f, 0.08f, 48), Toy.Plastic(Color.Hex(0xe3d4ff))))
                .At(0, 0, -0.12f).Turned(90, 0, 0));
        // The tween moves the mould alone, 24 units along negative x with rim and base. The parts
        // hang from the root, so they stay behind.
        var slide = mould.Add(new PositionTween { RealTime = false, Duration = 1, Ease = Ease.InOutQuad, To = new Vector3(-24, 0, 0) });
        var items = new SceneObject("items");
        var mover = new SM_SimpleMover();
        var slime = new SM_Slime
        {
            meshes = parts,
            form = mould,
            formTween = slide,
            itemsParent = items,
            mover = mover,
            partSprites = [.. Enumerable.Range(0, FormDesign.Parts).Select(i => ShopArt.Part(form, i))],
        };
        var root = new SceneObject(form.Name, slime, mover, mould, items);
        foreach (var part in parts)
        {
            root.Add(part.Owner);
        }

        return root.Hidden();
    }
}
