/*
 * Cuts balls with planes and checks the pieces by geometry alone, with no rendering. One test
 * makes 2,000 random cuts and relies on Volume and IsClosed to show that nothing is lost or left
 * open. The other makes a single level cut and looks at the new vertices and the winding of the
 * cap. In a piece, sub-mesh 0 holds the remaining surface and sub-mesh 1 the cap.
 */
namespace SlimeToy.Host.Tests;

public sealed class MeshSlicerTests
{
    [Fact]
    public void ThousandsOfRandomCutsLeaveClosedPiecesWhoseVolumesMakeTheWhole()
    {
        var ball = BenchMeshes.Ball(16, 24);
        var whole = MeshSlicer.Volume(ball);
        // A true ball of radius 1 holds 4π/3, about 4.189, and flat faces between points on it
        // enclose a little less.
        Assert.InRange(whole, 4.0f, 4.19f);
        Assert.True(IsClosed(ball), "the ball is open");
        // The fixed seed repeats the same planes on each run, so a cut number in a failure message
        // can be found again.
        var random = new Random(7);
        var cuts = 0;
        for (var i = 0; i < 2000; i++)
        {
            var point = new Vector3(Next(random), Next(random), Next(random)) * 1.2f;
            var normal = new Vector3(Next(random), Next(random), Next(random));
            var slice = MeshSlicer.Slice(ball, point, normal);
            if (slice.Side != SliceSide.Cut)
            {
                // A plane that misses has the whole ball on one side, so the first vertex tells
                // which.
                var inFront = Vector3.Dot(ball.Vertices[0] - point, normal) > 0;
                Assert.Equal(inFront ? SliceSide.InFront : SliceSide.Behind, slice.Side);
                continue;
            }

            cuts++;
            var (behind, front) = (slice.Behind!, slice.InFront!);
            Assert.Equal(whole, MeshSlicer.Volume(behind) + MeshSlicer.Volume(front), whole * 1e-4f);
            // A thin sliver may round to just below zero, while a piece turned inside out would be
            // clearly negative.
            Assert.True(MeshSlicer.Volume(behind) > -1e-4f && MeshSlicer.Volume(front) > -1e-4f);
            Assert.True(IsClosed(behind) && IsClosed(front), $"cut {i} leaves a hole");
            Assert.Equal(2, behind.SubMeshCount);
            Assert.All(behind.GetTriangles(0), index => Assert.True(Vector3.Dot(behind.Vertices[index] - point, normal) <= 1e-4f));
        }

        // Without a lower limit the test could pass with planes that hardly ever meet the ball.
        Assert.InRange(cuts, 500, 2000);
    }

    [Fact]
    public void ACutInterpolatesAlongEdgesAndItsCapFacesOutOfEachPiece()
    {
        var ball = BenchMeshes.Ball(8, 8);
        var slice = MeshSlicer.Slice(ball, new Vector3(0, 0.3f, 0), Vector3.UnitY, capColor: Color.Black);
        var front = slice.InFront!;

        // Every vertex of the rim lies on the plane, with a colour and texture coordinate between its edge's ends.
        var cap = front.GetTriangles(1);
        Assert.All(cap, index => Assert.Equal(0.3f, front.Vertices[index].Y, 0.0001f));
        Assert.All(cap, index => Assert.Equal((-Vector3.UnitY, Color.Black), (front.Normals[index], front.Colors[index])));
        var sides = front.GetTriangles(0).Where(index => MathF.Abs(front.Vertices[index].Y - 0.3f) < 1e-4f).ToList();
        // Assert.All passes on an empty list, so the rim must first be shown to exist.
        Assert.NotEmpty(sides);
        Assert.All(sides, index => Assert.InRange(front.Uv[index].Y, 0.25f, 0.5f));
        for (var i = 0; i < cap.Length; i += 3)
        {
            var (a, b, c) = (front.Vertices[cap[i]], front.Vertices[cap[i + 1]], front.Vertices[cap[i + 2]]);
            // The winding must agree with the downward normal: edges along X and then Z give a
            // cross product of (0, -1, 0). The small allowance admits triangles with almost no
            // area.
            Assert.True(Vector3.Cross(b - a, c - a).Y <= 1e-6f);
        }
    }

    private static float Next(Random random) => random.NextSingle() * 2 - 1;

    // A closed surface's triangles have vector areas that cancel out, and each edge, by position, is used both ways.
    private static bool IsClosed(Mesh mesh)
    {
        var (vertices, triangles) = (mesh.Vertices, mesh.Triangles);
        var area = Vector3.Zero;
        var edges = new Dictionary<(Vector3, Vector3), int>();
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (vertices[triangles[i]], vertices[triangles[i + 1]], vertices[triangles[i + 2]]);
            area += Vector3.Cross(b - a, c - a);
            foreach (var (from, to) in new[] { (a, b), (b, c), (c, a) })
            {
                // A triangle with two corners at one point has an edge without length, which has
                // no opposite to pair with.
                if (from != to)
                {
                    edges[(from, to)] = edges.GetValueOrDefault((from, to)) + 1;
                }
            }
        }

        // Positions are compared exactly, so triangles that share a cut edge must arrive at the
        // very same point. An edge used once forwards and never backwards compares 1 with 0 and
        // fails.
        return area.Length() < 1e-3f && edges.All(edge => edges.GetValueOrDefault((edge.Key.Item2, edge.Key.Item1)) == edge.Value);
    }
}
