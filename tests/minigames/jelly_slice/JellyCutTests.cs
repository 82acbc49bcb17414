using SlimeToy.JellySlice;

namespace SlimeToy.JellySlice.Tests;

/// <summary>The cut that the jelly relies on, whichever cutter stands behind it.</summary>
public sealed class JellyCutTests
{
    [Fact]
    public void RandomCutsOfRandomBlocksGiveClosedOutwardPiecesWhoseVolumesSumToTheWhole()
    {
        var random = new Random(21);
        var cuts = 0;
        for (var trial = 0; trial < 3000; trial++)
        {
            var size = new Vector3(0.3f + random.NextSingle(), 0.3f + random.NextSingle(), 0.3f + random.NextSingle());
            var block = Meshes.Box(size, 0.05f * random.NextSingle(), 2);
            var normal = Vector3.Normalize(new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f));
            var through = (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f)) * size;
            var result = JellyCut.Split(block, new Plane(normal, -Vector3.Dot(normal, through)));
            if (result.Side != CutSide.Cut)
            {
                continue;
            }

            cuts++;
            foreach (var piece in (Mesh[])[result.Behind!, result.InFront!])
            {
                AssertClosedAndOutward(piece);
            }

            var whole = MeshVolume.Of(Meshes.Box(block.Bounds.Size));
            Assert.Equal(whole, MeshVolume.Of(result.Behind!) + MeshVolume.Of(result.InFront!), 1e-4f);
        }

        Assert.True(cuts > 2000);
    }

    [Fact]
    public void APlaneThatMissesTheBlockSaysOnWhichSideItLies()
    {
        var block = Meshes.Box(Vector3.One);
        Assert.Equal(CutSide.Behind, JellyCut.Split(block, new Plane(Vector3.UnitY, -2)).Side);
        Assert.Equal(CutSide.InFront, JellyCut.Split(block, new Plane(Vector3.UnitY, 2)).Side);
    }

    [Fact]
    public void TheVolumeOfAMeshIgnoresWhereItsOriginLies()
    {
        var box = Meshes.Box(new Vector3(1, 2, 3));
        var moved = Meshes.Box(new Vector3(1, 2, 3));
        moved.Vertices = [.. moved.Vertices.Select(v => v + new Vector3(5, -4, 7))];
        Assert.Equal(6, MeshVolume.Of(box), 1e-4f);
        Assert.Equal(6, MeshVolume.Of(moved), 1e-3f);
    }

    /// <summary>Every edge is shared by two triangles that run along it in opposite ways, and the volume is positive.</summary>
    private static void AssertClosedAndOutward(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var edges = new Dictionary<(Vector3, Vector3), int>();
        double signed = 0;
        for (var subMesh = 0; subMesh < mesh.SubMeshCount; subMesh++)
        {
            var triangles = mesh.GetTriangles(subMesh);
            for (var i = 0; i < triangles.Length; i += 3)
            {
                var (a, b, c) = (Round(vertices[triangles[i]]), Round(vertices[triangles[i + 1]]), Round(vertices[triangles[i + 2]]));
                signed += Vector3.Dot(vertices[triangles[i]], Vector3.Cross(vertices[triangles[i + 1]], vertices[triangles[i + 2]])) / 6;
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
        Assert.True(signed > 0);
    }

    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 4), MathF.Round(v.Y, 4), MathF.Round(v.Z, 4));
}
