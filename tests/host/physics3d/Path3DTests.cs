/*
 * Checks Path3D against curves whose length, points and directions can be worked out by hand. One
 * test walks a helix and compares each frame with the path's own Nearest and RotationAt, and the
 * other covers a flat bend, a straight path and its limits. The two comparers let xUnit accept
 * small rounding errors in pairs and vectors.
 */
namespace SlimeToy.Host.Tests;

public sealed class Path3DTests
{
    [Fact]
    public void AHelixIsMeasuredAlongItsLengthAndItsFramesStaySquareWithoutTwisting()
    {
        const float radius = 5;
        const float rise = 0.5f;
        // Points lie one degree apart, so 721 of them make two full turns and points[360] ends the
        // first.
        var points = Enumerable.Range(0, 721)
            .Select(i => i * MathF.PI / 180)
            .Select(angle => new Vector3(radius * MathF.Cos(angle), rise * angle, radius * MathF.Sin(angle)))
            .ToList();
        var path = new Path3D(points);

        // Unrolled, one turn is a slope with sides 5 and 0.5 per radian, about 31.57 long.
        // Straight chords between the points would shorten both turns together by less than 0.001.
        var turn = MathF.Sqrt(radius * radius + rise * rise) * MathF.Tau;
        Assert.Equal(2 * turn, path.Length, 0.01f);
        Assert.True(Vector3.Distance(points[360], path.PointAt(turn)) < 0.01f);

        for (var distance = 0f; distance <= path.Length; distance += 1.3f)
        {
            var (position, forward, up) = path.FrameAt(distance);
            Assert.Equal(0, Vector3.Dot(forward, up), 0.001f);
            Assert.Equal((1f, 1f), (forward.Length(), up.Length()), new FloatTolerance(0.001f));

            // Neighbouring turns are about 3.14 apart in height, so the nearest place on the path
            // is unambiguous and must give the distance back.
            Assert.Equal(distance, path.Nearest(position), 0.01f);
            Assert.Equal(Vector3.Transform(Vector3.UnitZ, path.RotationAt(distance)), forward, new VectorTolerance(0.001f));
        }
    }

    [Fact]
    public void AFlatRoadThatTurnsKeepsItsUpAndAStraightOneHoldsItsEnds()
    {
        // The bend covers 3 radians at radius 8, about 24 units, so the distances 0 to 19 stay on
        // it.
        var bend = new Path3D([.. Enumerable.Range(0, 91).Select(i => new Vector3(MathF.Cos(i / 30f), 0, MathF.Sin(i / 30f)) * 8)]);
        Assert.All(Enumerable.Range(0, 20), i => Assert.True(Vector3.Distance(Vector3.UnitY, bend.FrameAt(i).Up) < 1e-4f));

        var path = new Path3D([Vector3.Zero, new Vector3(0, 0, 10)], up: Vector3.UnitX);
        // Distances outside the path are held at its ends: 15 gives the last point and -1 the
        // first.
        Assert.Equal(new Vector3(0, 0, 10), path.PointAt(15));
        Assert.Equal(Vector3.Zero, path.PointAt(-1));
        Assert.Equal((Vector3.UnitZ, Vector3.UnitX), (path.FrameAt(5).Forward, path.FrameAt(5).Up));
        Assert.Throws<ArgumentException>(() => new Path3D([Vector3.One]));
    }

    private sealed class FloatTolerance(float tolerance) : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) =>
            MathF.Abs(x.Item1 - y.Item1) < tolerance && MathF.Abs(x.Item2 - y.Item2) < tolerance;

        public int GetHashCode((float, float) obj) => 0;
    }

    private sealed class VectorTolerance(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) < tolerance;

        public int GetHashCode(Vector3 obj) => 0;
    }
}
