/*
 * Checks the geometry under the game from two sides. The first tests slice rounded blocks with
 * seeded random planes, feed the larger piece back in as the next block, and pass each half to a
 * shared check for closed, outward-facing surfaces. The gate tests stamp a block through an
 * outline and compare the result's volume and bounds with a flat intersection worked out
 * separately. No game is booted: the calls go straight to the mesh code, and no state is shared
 * between tests.
 */
using SlimeToy.JellySlice;

namespace SlimeToy.JellySlice.Tests;

/// <summary>The cut that the jelly lives by: convex jellies cut again and again stay closed, and keep their volume.</summary>
public sealed class JellyCutTests
{
    [Fact]
    public void RandomCutsOfRandomConvexJelliesGiveClosedOutwardPiecesWhoseVolumesSumToTheWhole()
    {
        // The fixed seed repeats the same jellies and knives on each run, so a failure can be
        // reproduced.
        var random = new Random(21);
        var cuts = 0;
        for (var jelly = 0; jelly < 300; jelly++)
        {
            // A jelly as the run makes one: a rounded block, then whatever piece the knives left of it.
            var size = new Vector3(0.4f + random.NextSingle(), 0.4f + random.NextSingle(), 0.4f + random.NextSingle());
            var piece = Meshes.Box(size, 0.02f + 0.1f * random.NextSingle(), 3);
            for (var knife = 0; knife < 10; knife++)
            {
                // Subtracting 0.5 lets the normal point into any octant, so both sides of the
                // plane get to be the larger one.
                var normal = Vector3.Normalize(new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f));
                var bounds = piece.Bounds;
                // The point lies inside the bounds, but a cut piece fills only part of them, so
                // the plane may still miss it. Such a knife is skipped below and the same piece
                // meets the next one.
                var through = bounds.Min + new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * bounds.Size;
                var whole = SliceManager.VolumeOf(piece);
                var slice = MeshSlicer.Slice(piece, through, normal, Color.White);
                if (slice.Side != SliceSide.Cut)
                {
                    continue;
                }

                cuts++;
                AssertClosedAndOutward(slice.Behind!);
                AssertClosedAndOutward(slice.InFront!);
                Assert.Equal(whole, SliceManager.VolumeOf(slice.Behind!) + SliceManager.VolumeOf(slice.InFront!), 1e-4f);
                var (b, f) = (SliceManager.VolumeOf(slice.Behind!), SliceManager.VolumeOf(slice.InFront!));
                // Half of a convex body is convex again, so the loop never leaves the shapes the
                // slicer is tested for. Keeping the larger half also stops ten cuts from wearing
                // the piece down to a sliver.
                piece = b > f ? slice.Behind! : slice.InFront!;
            }
        }

        // Guards against a test that passes by skipping: of the 300 × 10 = 3000 knives, more than
        // two thirds must really cut.
        Assert.True(cuts > 2000, $"only {cuts} cuts");
    }

    [Fact]
    public void AKnifeThatOnlyGrazesTheBoxOfATiltedJellyCutsNothing()
    {
        // The rounded block's corner lies inside its bounds, so a plane across the corner of the bounds misses it.
        var mesh = Meshes.Box(Vector3.One, 0.3f, 3);
        // The corner of the bounds is √3/2 ≈ 0.866 from the centre, so a plane at 0.84 along the
        // diagonal passes inside the bounds while the rounded corner stops short of it. The whole
        // mesh then lies against the normal, which is the Behind side.
        var corner = Vector3.Normalize(Vector3.One);
        var slice = MeshSlicer.Slice(mesh, corner * 0.84f, corner);
        Assert.Equal(SliceSide.Behind, slice.Side);
    }

    /// <summary>Every edge is shared by two triangles that run along it in opposite ways, and the volume is positive.</summary>
    private static void AssertClosedAndOutward(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        // Keys are directed edges between positions, not vertex indices, because faces that meet
        // at a seam may hold separate vertices for the same point. One dictionary serves all
        // sub-meshes, so an edge may find its partner in another sub-mesh.
        var edges = new Dictionary<(Vector3, Vector3), int>();
        for (var subMesh = 0; subMesh < mesh.SubMeshCount; subMesh++)
        {
            var triangles = mesh.GetTriangles(subMesh);
            for (var i = 0; i < triangles.Length; i += 3)
            {
                var (a, b, c) = (Round(vertices[triangles[i]]), Round(vertices[triangles[i + 1]]), Round(vertices[triangles[i + 2]]));
                foreach (var edge in ((Vector3, Vector3)[])[(a, b), (b, c), (c, a)])
                {
                    // A sliver whose corners round to the same point has an edge of no length,
                    // which is its own reverse and proves nothing.
                    if (edge.Item1 != edge.Item2)
                    {
                        edges[edge] = edges.GetValueOrDefault(edge) + 1;
                    }
                }
            }
        }

        // An edge run once from a to b needs one run from b to a; a missing reverse counts as 0
        // and fails, which is how a hole shows up.
        Assert.All(edges, edge => Assert.Equal(edge.Value, edges.GetValueOrDefault((edge.Key.Item2, edge.Key.Item1))));
        // Edge pairing alone would also accept a mesh turned wholly inside out; the sign of the
        // volume rules that out.
        Assert.True(MeshSlicer.Volume(mesh) > 0);
    }

    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 4), MathF.Round(v.Y, 4), MathF.Round(v.Z, 4));

    public static TheoryData<string, float, float, float> GateBlocks => new()
    {
        // Outline, the block's x range and its top; the opening stands on y = 0, a whole jelly high.
        { "star", -0.5f, 0.5f, 1 },
        { "star", 0, 0.5f, 1 },
        { "circle", -0.5f, 0.5f, 0.5f },
        { "hexagon", -0.2f, 0.35f, 0.8f },
    };

    [Theory]
    [MemberData(nameof(GateBlocks))]
    public void TheGateLetsThroughOnlyWhatOfTheBlocksFaceLiesInItsOpening(string name, float left, float right, float top)
    {
        var outline = Opening(name);
        var block = new Bounds(new Vector3(left, 0, -0.3f), new Vector3(right, top, 0.4f));
        var shape = GateCut.Stamp(outline, block);

        // The outline is centred on the origin while the opening stands on the ground, hence the
        // lift by half a jelly.
        var raised = outline.Select(p => new Vector2(p.X, p.Y + 0.5f)).ToArray();
        Vector2[] face = [new(left, 0), new(right, 0), new(right, top), new(left, top)];
        // The common face can fall into several parts, so their areas are summed. The corners of
        // the face run counter-clockwise.
        var area = OutlineClipping.Intersect(raised, face).Sum(part => OutlineClipping.SignedArea(part));
        // Closed and outward, and as large as the common face through the depth, less its rounded edges.
        Assert.InRange(MeshSlicer.Volume(shape), area * 0.7f * 0.92f, area * 0.7f * 1.0001f);
        var (min, max) = (shape.Bounds.Min, shape.Bounds.Max);
        const float Slack = 1e-4f;
        Assert.True(min.X >= MathF.Max(left, raised.Min(p => p.X)) - Slack && max.X <= MathF.Min(right, raised.Max(p => p.X)) + Slack, $"{min} {max}");
        Assert.True(min.Y >= -Slack && max.Y <= MathF.Min(top, raised.Max(p => p.Y)) + Slack, $"{min} {max}");
        // The stamp trims only across the face: the depth stays the block's own, from -0.3 to 0.4,
        // which is the 0.7 in the volume above.
        Assert.Equal((-0.3f, 0.4f), (min.Z, max.Z), new FloatPairComparer());
    }

    [Fact]
    public void ABlockBesideTheOpeningLetsNothingThrough()
    {
        var shape = GateCut.Stamp(Opening("circle"), new Bounds(new Vector3(0.6f, 0, -0.5f), new Vector3(0.9f, 1, 0.5f)));
        Assert.Empty(shape.Vertices);
    }

    private static Vector2[] Opening(string name) => name switch
    {
        "star" => global::SlimeToy.Core.Outlines.Star(0.5f, 0.25f),
        "circle" => global::SlimeToy.Core.Outlines.Polygon(0.48f, 28),
        _ => global::SlimeToy.Core.Outlines.Polygon(0.5f, 6),
    };

    private sealed class FloatPairComparer : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f;

        /// <summary>
        /// Values that count as equal within the tolerance must share a hash, and a constant is the
        /// simple way to keep that rule.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;
    }
}
