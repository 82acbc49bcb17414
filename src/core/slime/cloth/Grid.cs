namespace SlimeToy.Pet;

/// <summary>Gives the cloth body on its object a new shape.</summary>
public sealed class Grid : Component
{
    public required MeshDeformer body;

    /// <summary>Leaves the body and its cloth switched off, until <see cref="ClothActivate_Cor"/> is run.</summary>
    public void Generate(MeshSettings shape)
    {
        (Owner.Position, Owner.Euler, Owner.LocalScale) = (shape.tr_position, shape.tr_rotation, shape.tr_scale);
        Mesh mesh = shape.mesh.Copy();
        mesh.RecalculateNormals();
        body.isVertexBorder = shape.isVertexBorder;
        body.smr.Mesh = mesh;
        body.Init();
        body.cloth?.coefficients = shape.csc;
        body.cloth?.Enabled = false;
        body.Enabled = false;
        AddBoxCollider(shape.boxColliderCenter, shape.boxColliderSize);
    }

    /// <summary>Sets the object's box collider, adding one if it has none.</summary>
    public void AddBoxCollider(Vector3 center, Vector3 size)
    {
        Box3D box = Owner.Get<Box3D>() ?? Owner.Add(new Box3D(size));
        (box.Offset, box.Size) = (center, size);
    }

    public IEnumerator<Wait> ClothActivate_Cor()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        body.cloth?.Enabled = true;
        body.Enabled = true;
    }

    protected override void OnCreate() => body.grid = this;
}
