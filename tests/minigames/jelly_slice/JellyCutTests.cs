using SlimeToy.JellySlice;

namespace SlimeToy.JellySlice.Tests;

/// <summary>The cut that the jelly lives by: convex jellies cut again and again stay closed, and keep their volume.</summary>
public sealed class JellyCutTests
{
    [Fact]
    public void RandomCutsOfRandomConvexJelliesGiveClosedOutwardPiecesWhoseVolumesSumToTheWhole()
    {
        var random = new Random(21);
        var cuts = 0;
        for (var jelly = 0; jelly < 300; jelly++)
        {
            // A jelly as the run makes one: a rounded block, then whatever piece the knives left of it.
            var size = new Vector3(0.4f + random.NextSingle(), 0.4f + random.NextSingle(), 0.4f + random.NextSingle());
            var piece = Meshes.Box(size, 0.02f + 0.1f * random.NextSingle(), 3);
            for (var knife = 0; knife < 10; knife++)
            {
                var normal = Vector3.Normalize(new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f));
                var bounds = piece.Bounds;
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
                piece = b > f ? slice.Behind! : slice.InFront!;
            }
        }

        Assert.True(cuts > 2000, $"only {cuts} cuts");
    }

    [Fact]
    public void AKnifeThatOnlyGrazesTheBoxOfATiltedJellyCutsNothing()
    {
        // The rounded block's corner lies inside its bounds, so a plane across the corner of the bounds misses it.
        var mesh = Meshes.Box(Vector3.One, 0.3f, 3);
        var corner = Vector3.Normalize(Vector3.One);
        var slice = MeshSlicer.Slice(mesh, corner * 0.84f, corner);
        Assert.Equal(SliceSide.Behind, slice.Side);
    }

    /// <summary>Every edge is shared by two triangles that run along it in opposite ways, and the volume is positive.</summary>
    private static void AssertClosedAndOutward(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var edges = new Dictionary<(Vector3, Vector3), int>();
        for (var subMesh = 0; subMesh < mesh.SubMeshCount; subMesh++)
        {
            var triangles = mesh.GetTriangles(subMesh);
            for (var i = 0; i < triangles.Length; i += 3)
            {
                var (a, b, c) = (Round(vertices[triangles[i]]), Round(vertices[triangles[i + 1]]), Round(vertices[triangles[i + 2]]));
                foreach (var edge in ((Vector3, Vector3)[])[(a, b), (b, c), (c, a)])
                {
                    if (edge.Item1 != edge.Item2)
                    {
                        edges[edge] = edges.GetValueOrDefault(edge) + 1;
                    }
                }
            }
        }

        Assert.All(edges, edge => Assert.Equal(edge.Value, edges.GetValueOrDefault((edge.Key.Item2, edge.Key.Item1))));
        Assert.True(MeshSlicer.Volume(mesh) > 0);
    }

    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 4), MathF.Round(v.Y, 4), MathF.Round(v.Z, 4));
}
