namespace SlimeToy.JellySlice;

/// <summary>
/// The one place where a gate's outline meets the jelly's block. Each outline lies inside a unit square, so
/// fitting it to the block's face keeps it inside the block, and its extrusion through the block's depth is the
/// part of the block that the gate lets through.
/// </summary>
public static class GateCut
{
    public static Mesh Stamp(IReadOnlyList<Vector2> outline, Vector3 block)
    {
        var fitted = outline.Select(point => new Vector2(point.X * block.X, (point.Y + 0.5f) * block.Y)).ToArray();
        var shape = Meshes.Extrude(fitted, block.Z, bevel: 0.04f * MathF.Min(block.X, block.Y));
        return new MeshBuilder().Add(shape, color: Color.White, turn: Vector3.Zero).Build("gate shape");
    }
}
