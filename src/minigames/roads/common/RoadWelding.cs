namespace SlimeToy.Roads;

/// <summary>How a new part of road is joined to the one before it, so that the road shows no seam.</summary>
public static class RoadWelding
{
    public const float PartLength = 0.2f;

    /// <summary>The indices and places of the vertices on a mesh's rear edge, where its z is exactly 0.</summary>
    public static (int Index, Vector3 Delta)[] RearEdge(Mesh mesh) =>
        [.. mesh.Vertices.Select((vertex, index) => (index, vertex)).Where(vertex => vertex.vertex.Z == 0)];

    /// <summary>
    /// Turns the rear edge of a part to the last part's rotation and then moves the part onto the last part's front
    /// edge, so that its rear edge takes that edge's shape and angle.
    /// </summary>
    public static void Weld(SceneObject part, Mesh mesh, IEnumerable<(int Index, Vector3 Delta)> rearEdge, SceneObject last)
    {
        var vertices = mesh.Vertices;
        foreach (var (index, delta) in rearEdge)
        {
            vertices[index] = part.ToLocal(part.Position + Vector3.Transform(delta, last.Rotation));
        }

        mesh.Vertices = vertices;
        part.Position = last.Position + last.Forward * PartLength;
    }

    /// <summary>The roll of the next part: it wanders, and settles back to level over the last five parts.</summary>
    public static float NextRoll(float roll, int built, int toBuild)
    {
        roll = built + 5 < toBuild ? roll + Dice.Range(-2f, 2f) : roll - 0.4f * roll;
        return Math.Clamp(roll, -15, 15);
    }

    /// <summary>Faces a part along its path and rolls it about that direction.</summary>
    public static Quaternion Pose(Vector3 direction, float roll) =>
        Angles.Facing(direction) * Angles.About(Vector3.UnitZ, roll);

    /// <summary>The last seven vectors of a road bend it up into a ramp.</summary>
    public static Vector3 Ramp(Vector3 previous, Vector3 towards) =>
        Vector3.Lerp(Vector3.Normalize(previous), Vector3.Normalize(towards), 0.3f);
}
