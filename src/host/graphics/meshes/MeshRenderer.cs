namespace SlimeToy.Host;

/// <summary>
/// Draws a mesh, each sub-mesh with the material of the same index. Further materials draw the last sub-mesh again.
/// </summary>
public class MeshRenderer(Mesh? mesh = null, params Material[] materials) : Renderer, ITinted
{
    private Material[] materials = [.. materials];
    private float[] weights = [];
    private MeshMorph? morph;

    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>Whether it throws a shadow in a <see cref="Light"/>. Each caster is drawn twice.</summary>
    public bool CastsShadows { get; set; }

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>The materials as they were assigned. Writing to one changes everything that uses it.</summary>
    public IReadOnlyList<Material> SharedMaterials
    {
        get => materials;
        set => materials = [.. value];
    }

    /// <summary>The first material as it was assigned. Writing to it changes everything that uses it.</summary>
    public Material SharedMaterial
    {
        get => materials[0];
        set => SetMaterial(0, value);
    }

    /// <summary>Assigning shares a material. Reading gives this renderer's own copy, made the first time.</summary>
    public Material Material
    {
        get => OwnMaterial(0);
        set => SetMaterial(0, value);
    }

    /// <summary>The first material's colour. Setting it makes the renderer's own copy.</summary>
    public Color Color
    {
        get => SharedMaterial.Color;
        set => Material.Color = value;
    }

    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds => (Shape?.Bounds ?? default).Transformed(Owner.WorldMatrix);

    /// <summary>The mesh with its blend shapes applied.</summary>
    internal Mesh? Shape
    {
        get
        {
            if (Mesh is null || weights.Length == 0 || Mesh.BlendShapes.Count == 0)
            {
                return Mesh;
            }

            morph = morph?.IsOf(Mesh) == true ? morph : new MeshMorph(Mesh);
            return morph.At(weights);
        }
    }

    /// <summary>Gives this renderer's own copy of one of its materials, made the first time.</summary>
    public Material OwnMaterial(int index)
    {
        if (materials[index].OwnedBy != this)
        {
            materials[index] = materials[index].Copy();
            materials[index].OwnedBy = this;
        }

        return materials[index];
    }

    /// <summary>Shares a material in one place. The place after the last adds it.</summary>
    public void SetMaterial(int index, Material material)
    {
        if (index == materials.Length)
        {
            Array.Resize(ref materials, index + 1);
        }

        materials[index] = material;
    }

    public float GetBlendShapeWeight(int index) => index < weights.Length ? weights[index] : 0;

    /// <summary>Sets how much of a blend shape shows, from 0 to 100.</summary>
    public void SetBlendShapeWeight(int index, float weight)
    {
        if (index >= weights.Length)
        {
            Array.Resize(ref weights, index + 1);
        }

        weights[index] = weight;
    }

    protected internal override void Draw(RenderView view)
    {
        for (var i = 0; i < materials.Length; i++)
        {
            DrawPart(view, i);
        }
    }

    protected override void OnCopied()
    {
        morph = null;
        for (var i = 0; i < materials.Length; i++)
        {
            if (materials[i].OwnedBy is not null)
            {
                OwnMaterial(i);
            }
        }
    }

    internal override void Enqueue(DrawList list, RenderView view)
    {
        if (Mesh is not { VertexCount: > 0 })
        {
            return;
        }

        var bounds = Bounds;
        if (CastsShadows)
        {
            list.AddCaster(this, bounds, view);
        }

        if (!view.Sees(bounds))
        {
            return;
        }

        var distance = view.DistanceTo(bounds.Centre);
        for (var i = 0; i < materials.Length; i++)
        {
            // Layers over one surface must keep their order, so they are not grouped with others of their kind.
            var group = materials.Length > Mesh.SubMeshCount ? 0 : materials[i].BatchKey() + (ReceivesShadows ? 1 : 0);
            list.Add(new DrawItem(this, i, materials[i].Queue, distance, group));
        }
    }

    internal override void DrawPart(RenderView view, int part) => DrawWith(materials[part], view, part);

    internal void DrawWith(Material material, RenderView view, int part)
    {
        if (Shape is not { } shape)
        {
            return;
        }

        var subMesh = Math.Min(part, shape.SubMeshCount - 1);
        var placement = new Placement(Owner.WorldMatrix, ReceivesShadows);
        if (MeshBatch.Takes(shape, material))
        {
            MeshBatch.Shared.Add(shape, subMesh, material, view, placement);
            return;
        }

        Gpu.Flush();
        material.Bind(view, placement);
        shape.Draw(subMesh);
    }
}
