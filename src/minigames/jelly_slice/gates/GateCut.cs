namespace SlimeToy.JellySlice;

/// <summary>
/// The one place where a gate's outline meets the jelly's block. The gate's opening is the outline at its own size,
/// centred on the road and standing on it, a whole jelly high; the block is what is left of the jelly, in the same
/// units. What passes is the part of the block's face inside the opening, through the block's depth: a jelly cut
/// small to one side keeps only what of the opening it covers.
/// </summary>
public static class GateCut
{
    /// <summary>The common volume of the gate's opening and a block; an empty mesh when they do not meet.</summary>
    public static Mesh Stamp(IReadOnlyList<Vector2> outline, Bounds block)
    {
        var opening = outline.Select(point => new Vector2(point.X, point.Y + 0.5f)).ToArray();
        var (min, max) = (block.Min, block.Max);
        Vector2[] face = [new(min.X, min.Y), new(max.X, min.Y), new(max.X, max.Y), new(min.X, max.Y)];
        var depth = max.Z - min.Z;
        var builder = new MeshBuilder();
        var bevel = 0.04f * MathF.Min(max.X - min.X, max.Y - min.Y);
        foreach (var clipped in OutlineClipping.Intersect(opening, face))
        {
            // Clipping leaves short edges where the opening crosses the face's edge; a rounding wider than an edge
            // would fold over itself, so such points go, and a sliver narrower than the rounding is left out.
            var part = WithoutShortEdges(clipped, 2 * bevel);
            if (part.Count < 3 || MathF.Abs(OutlineClipping.SignedArea(part)) < 4 * bevel * bevel)
            {
                continue;
            }

            builder.Add(Meshes.Extrude(part, depth, bevel), at: new Vector3(0, 0, (min.Z + max.Z) / 2), color: Color.White);
        }

        return builder.Build("gate shape");
    }

    private static List<Vector2> WithoutShortEdges(IReadOnlyList<Vector2> outline, float shortest)
    {
        var kept = new List<Vector2>();
        foreach (var point in outline)
        {
            if (kept.Count == 0 || Vector2.Distance(kept[^1], point) >= shortest)
            {
                kept.Add(point);
            }
        }

        while (kept.Count > 1 && Vector2.Distance(kept[^1], kept[0]) < shortest)
        {
            kept.RemoveAt(kept.Count - 1);
        }

        return kept;
    }
}
