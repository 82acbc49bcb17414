/*
 * Checks what rays find on a MeshCollider3D, asked directly through Meet or through World3D. Each
 * test builds the same wavy grid with Hills and places it in a scene. Two tests compare the hit
 * with FullSearch, a plain loop over the triangles in world space, and Weighted turns a hit's
 * weights back into a point or a texture coordinate. Two tests also read the thread's allocated
 * bytes before and after their rays, so anything that allocates between those readings counts
 * against their limits.
 */
namespace SlimeToy.Host.Tests;

public sealed class MeshRayTests : BareEngineTest
{
    private const int Cells = 40;
    private const float Size = 8;

    private static Mesh Hills()
    {
        var vertices = new List<Vector3>();
        var uv = new List<Vector2>();
        for (var z = 0; z <= Cells; z++)
        {
            for (var x = 0; x <= Cells; x++)
            {
                var (u, v) = ((float)x / Cells, (float)z / Cells);
                vertices.Add(new Vector3(u * Size, MathF.Sin(u * 9) * MathF.Cos(v * 7), v * Size));
                uv.Add(new Vector2(u, v));
            }
        }

        var triangles = new List<int>();
        for (var z = 0; z < Cells; z++)
        {
            for (var x = 0; x < Cells; x++)
            {
                // Rows hold Cells + 1 = 41 vertices, so the vertex one row further in z is 41
                // higher. Cell x = 2, z = 1 has corner 43 and gives the triangles 43, 84, 44 and
                // 44, 84, 85. This order makes the cross product in FullSearch point up, so rays
                // from above meet front faces.
                var corner = z * (Cells + 1) + x;
                triangles.AddRange([corner, corner + Cells + 1, corner + 1, corner + 1, corner + Cells + 1, corner + Cells + 2]);
            }
        }

        return new Mesh { Vertices = [.. vertices], Uv = [.. uv], Triangles = [.. triangles] };
    }

    [Fact]
    public void RaysCostNoGarbageWhileOnlyTheMeshsColoursChangeAndFollowItsVertices()
    {
        var mesh = Hills();
        var collider = Scenes.Place(new SceneObject("hills", new MeshCollider3D(mesh))).Get<MeshCollider3D>()!;
        var down = new Ray(new Vector3(4, 5, 4), -Vector3.UnitY);
        // This first ray runs before the byte count is read, so whatever it sets up is not
        // measured.
        var before = collider.Meet(down)!.Value.Point.Y;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++)
        {
            // Only the first pass creates an array. Later passes assign the same one again, which
            // still goes through the setter between two rays.
            mesh.Colors = mesh.Colors.Length == 0 ? new Color[mesh.Vertices.Length] : mesh.Colors;
            Assert.NotNull(collider.Meet(down));
        }

        // Only the one colour array, and each hit's own few bytes.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, (mesh.Vertices.Length * 16) + 4000);

        // A new array raised by 1 must move the hit by 1 as well. A collider that kept its earlier
        // shape would return the old height.
        mesh.Vertices = [.. mesh.Vertices.Select(vertex => vertex + Vector3.UnitY)];
        Assert.Equal(before + 1, collider.Meet(down)!.Value.Point.Y, 3);
    }

    [Fact]
    public void VerticesMovedInPlaceOrBetweenTwoArraysCostNoGarbageAndRaysStillFindWhatAFullSearchFinds()
    {
        var mesh = Hills();
        var collider = Scenes.Place(new SceneObject("hills", new MeshCollider3D(mesh))).Get<MeshCollider3D>()!;
        // The rest pose needs its own copy because the loop overwrites the arrays in buffers.
        // Reading from those would add each swell to the one before.
        var rest = mesh.Vertices.ToArray();
        Vector3[][] buffers = [mesh.Vertices, new Vector3[rest.Length]];
        Assert.NotNull(collider.Meet(new Ray(new Vector3(4, 5, 4), -Vector3.UnitY)));
        for (var frame = 1; frame <= 20; frame++)
        {
            // A swell that lifts some hills far above where their neighbours were grouped, written as a deforming mesh
            // writes, by turns into one array or the other and twice into the same one.
            var vertices = buffers[frame % 3 == 0 ? 0 : frame % 2];
            for (var i = 0; i < vertices.Length; i++)
            {
                vertices[i] = rest[i] + Vector3.UnitY * (3 * MathF.Sin(frame * 0.7f + rest[i].X * 2));
            }

            // The count starts after the vertices are written and ends before FullSearch runs. The
            // 400 bytes allowed are far below one copy of the 1681 vertices, which takes 20172
            // bytes.
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            mesh.Vertices = vertices;
            // Hills reach at most 1 and the swell adds at most 3, so a start at height 6 lies
            // above the surface.
            var ray = new Ray(new Vector3(Dice.Range(0f, 8f), 6, Dice.Range(0f, 8f)), new Vector3(Dice.Range(-0.5f, 0.5f), -1, 0));
            var hit = collider.Meet(ray);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 400);
            // A miss counts as agreement only if both searches miss, since null equals null here.
            Assert.Equal(FullSearch(mesh, Matrix4x4.Identity, ray)?.Triangle, hit?.Triangle);
        }
    }

    [Fact]
    public void RaysFindTheTriangleThatAFullSearchFindsWithItsWeightsAndTextureCoordinate()
    {
        var mesh = Hills();
        var shape = Scenes.Place(new SceneObject("hills", new MeshCollider3D(mesh)).At(-4, 0, -4).Turned(0, 30, 0).Scaled(1.5f));
        for (var i = 0; i < 300; i++)
        {
            // Scaled by 1.5 the hills stay below 1.5, so rays starting at 2 or higher begin above
            // them.
            var from = new Vector3(Dice.Range(-8f, 8f), Dice.Range(2f, 6f), Dice.Range(-8f, 8f));
            var ray = new Ray(from, new Vector3(Dice.Range(-1f, 1f), -1, Dice.Range(-1f, 1f)));

            var hit = World3D.Ray(ray);
            var expected = FullSearch(mesh, shape.WorldMatrix, ray);
            Assert.Equal(expected?.Triangle, hit?.Triangle);
            // The assertion above has already shown that the reference missed too, so a miss
            // leaves nothing more to compare.
            if (hit is not { } met)
            {
                continue;
            }

            Assert.Equal(expected!.Value.Distance, met.Distance, 0.001f);
            var corners = mesh.Triangles.AsSpan(met.Triangle * 3, 3);
            // The weights apply to the mesh's own vertices, so the sum is a local point and needs
            // ToWorld before it can be compared with the hit.
            var local = Weighted(mesh.Vertices, corners, met.Barycentric);
            Assert.True(Vector3.Distance(shape.ToWorld(local), met.Point) < 0.001f);
            var uv = Weighted(mesh.Uv, corners, met.Barycentric);
            Assert.True(Vector2.Distance(uv, met.Uv) < 1e-4f);
            // Hills places each vertex at its texture coordinate times Size, and blending by
            // weights keeps that relation inside a triangle. A local point with x = 2 and z = 6
            // therefore has the coordinate (0.25, 0.75).
            Assert.Equal(new Vector2(local.X, local.Z) / Size, met.Uv, new Vector2Tolerance(1e-4f));
        }
    }

    [Fact]
    public void MasksAndTriggersChooseWhatARaySeesAndASnapshotKeepsItsShapeUntilReenabled()
    {
        var mesh = Hills();
        var collider = new MeshCollider3D(mesh) { IsSnapshot = true };
        Scenes.Place(new SceneObject("ground", collider).At(-4, 0, -4).OnLayer(3));
        Scenes.Place(new SceneObject("mist", new Box3D(new Vector3(20, 1, 20)) { IsTrigger = true }).At(0, 3, 0));
        // Going down from 5, the ray meets the top of the mist at 3.5 first, then the ground,
        // which is at most 1 high.
        var down = new Ray(new Vector3(0, 5, 0), -Vector3.UnitY);

        Assert.Equal("mist", World3D.Ray(down)?.Collider.Owner.Name);
        Assert.Equal("ground", World3D.Ray(down, hitTriggers: false)?.Collider.Owner.Name);
        // The mask clears only bit 3, the ground's layer, and the mist is left out as a trigger,
        // so nothing remains to hit.
        Assert.Null(World3D.Ray(down, layerMask: ~(1 << 3), hitTriggers: false));
        Assert.Equal(["mist", "ground"], World3D.RayAll(down).Select(hit => hit.Collider.Owner.Name));

        // The snapshot must ignore the raised vertices until the collider is switched off and on,
        // and only then may the hit rise by 1.
        var height = World3D.Ray(down, hitTriggers: false)!.Value.Point.Y;
        mesh.Vertices = [.. mesh.Vertices.Select(vertex => vertex + Vector3.UnitY)];
        Assert.Equal(height, World3D.Ray(down, hitTriggers: false)!.Value.Point.Y, 0.0001f);
        collider.Enabled = false;
        collider.Enabled = true;
        Assert.Equal(height + 1, World3D.Ray(down, hitTriggers: false)!.Value.Point.Y, 0.0001f);
    }

    private static Vector3 Weighted(Vector3[] values, ReadOnlySpan<int> corners, Vector3 weights) =>
        values[corners[0]] * weights.X + values[corners[1]] * weights.Y + values[corners[2]] * weights.Z;

    private static Vector2 Weighted(Vector2[] values, ReadOnlySpan<int> corners, Vector3 weights) =>
        values[corners[0]] * weights.X + values[corners[1]] * weights.Y + values[corners[2]] * weights.Z;

    // Every front face, the nearest first, as a reference for the tree.
    private static (int Triangle, float Distance)? FullSearch(Mesh mesh, Matrix4x4 world, Ray ray)
    {
        (int, float)? nearest = null;
        for (var i = 0; i < mesh.Triangles.Length / 3; i++)
        {
            var a = Vector3.Transform(mesh.Vertices[mesh.Triangles[i * 3]], world);
            var b = Vector3.Transform(mesh.Vertices[mesh.Triangles[i * 3 + 1]], world);
            var c = Vector3.Transform(mesh.Vertices[mesh.Triangles[i * 3 + 2]], world);
            // The cross product is left at its full length. That length appears in both the
            // dividend and the divisor of the distance below and cancels out.
            var face = Vector3.Cross(b - a, c - a);
            var approach = -Vector3.Dot(ray.Direction, face);
            // This drops back faces, faces parallel to the ray and triangles without area, so the
            // division below never has a zero divisor.
            if (approach <= 0)
            {
                continue;
            }

            var distance = Vector3.Dot(ray.Origin - a, face) / approach;
            var point = ray.PointAt(distance);
            // The point is inside when it lies on the inner side of each edge. Zero is accepted,
            // so a point exactly on an edge belongs to the triangle.
            var inside = Vector3.Dot(Vector3.Cross(b - a, point - a), face) >= 0
                && Vector3.Dot(Vector3.Cross(c - b, point - b), face) >= 0
                && Vector3.Dot(Vector3.Cross(a - c, point - c), face) >= 0;
            // With no hit yet the comparison with null is false, and the negation lets the first
            // hit in. On equal distances the lower triangle index stays.
            if (inside && distance >= 0 && !(nearest?.Item2 <= distance))
            {
                nearest = (i, distance);
            }
        }

        return nearest;
    }

    private sealed class Vector2Tolerance(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) < tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and equal values must share a hash, so the
        /// hash is constant.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
