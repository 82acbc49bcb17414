/*
 * Checks generated meshes by measurement instead of by stored vertex lists. Solids pairs a builder
 * with the volume geometry predicts, and the theory runs once per name in it. The other tests
 * cover how MeshBuilder joins parts, keeps colours and numbers vertices.
 */
namespace SlimeToy.Core.Tests;

public class MeshKitTests
{
    /// <summary>
    /// Volumes come from formulas: the round box of side 2 and radius 1 is a unit sphere, 4π/3 =
    /// 4.19, and the wide sector sweeps 330 degrees, so π(4 - 1) · 330/360 = 8.64.
    /// </summary>
    private static readonly Dictionary<string, (Func<Mesh> Build, float Volume)> Solids = new()
    {
        ["box"] = (() => Meshes.Box(new Vector3(1, 2, 3)), 6),
        ["round box"] = (() => Meshes.Box(new Vector3(2), radius: 1, steps: 6), 4.19f),
        ["sphere"] = (() => Meshes.Sphere(1, 48), 4.19f),
        ["cylinder"] = (() => Meshes.Cylinder(1, 2), 6.28f),
        ["torus"] = (() => Meshes.Torus(2, 0.5f, 48, 32), 9.87f),
        ["star"] = (() => Meshes.Extrude(Outlines.Star(2, 1), 1), 5.88f),
        ["clockwise"] = (() => Meshes.Extrude([.. Outlines.Rectangle(2, 3).Reverse()], 1, bevel: 0.05f), 6),
        ["wide sector"] = (() => Meshes.RingSector(1, 2, 1, -150, 180, bevel: 0.05f), 8.64f),
        ["pie slice"] = (() => Meshes.RingSector(0, 2, 1, 0, 90), 3.14f),
        ["ring"] = (() => Meshes.RingSector(1, 2, 1, 0, 360), 9.42f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // Away from the origin, a hole or a triangle that faces inwards changes the sum by a lot.
    [Theory]
    [MemberData(nameof(Names))]
    public void Solids_are_closed_and_face_outwards(string name)
    {
        var (build, expected) = Solids[name];
        var mesh = build();

        // Each triangle and the origin span a tetrahedron with a signed volume, and for a closed
        // surface these add up to the solid's own. A mesh turned inside out gives a negative sum.
        var volume = mesh.Triangles
            .Select(index => mesh.Vertices[index] + new Vector3(7, 11, 13))
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

        // Two per cent leaves room for flat facets and bevels, which cut a little off the ideal
        // shape.
        Assert.Equal(expected, volume, expected * 0.02f);
        Assert.All(mesh.Normals, normal => Assert.Equal(1, normal.Length(), 0.001f));
    }

    [Fact]
    public void A_mesh_keeps_vertex_colours_only_once_one_is_not_white()
    {
        var box = Meshes.Box(Vector3.One);
        var white = new MeshBuilder().Add(box).Add(box, color: Color.White).Build();
        Assert.Empty(white.Colors);

        var red = new Color(1, 0, 0);
        var tinted = new MeshBuilder().Add(box).Add(box, Vector3.UnitX, red).Build();
        Assert.Equal(2 * box.VertexCount, tinted.Colors.Length);
        // The first box was added without a colour, so its vertices must be filled in as white
        // once the red one arrives.
        Assert.All(tinted.Colors.Take(box.VertexCount), colour => Assert.Equal(Color.White, colour));
        Assert.All(tinted.Colors.Skip(box.VertexCount), colour => Assert.Equal(red, colour));
    }

    [Fact]
    public void A_large_mesh_keeps_every_vertex_and_triangle_in_order()
    {
        const int Side = 50;
        var sheet = new MeshBuilder()
            .AddSheet(Side, Side, (x, y) => new MeshVertex(new(x, y, 0), -Vector3.UnitZ, new(x, y)))
            .Build();
        var copy = new MeshBuilder().Add(sheet).Build();

        Assert.Equal(Enumerable.Range(0, Side * Side).Select(i => new Vector3(i % Side, i / Side, 0)), sheet.Vertices);
        Assert.Equal(sheet.Vertices, copy.Vertices);
        Assert.Equal(sheet.Uv, copy.Uv);
        // 50 by 50 vertices enclose 49 by 49 cells of two triangles, which makes 14406 indices.
        Assert.Equal((Side - 1) * (Side - 1) * 6, sheet.Triangles.Length);
        Assert.Equal(sheet.Triangles, copy.Triangles);
        Assert.Equal(Side * Side - 1, sheet.Triangles.Max());
    }
}
