using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>The field's meshes: shared corners, the frame's pieces and where they meet, and the walls.</summary>
public sealed class RendererTests
{
    private const float S = Project.slot_offset;

    private static SlotRenderer Framed(float size, float offset = 0)
    {
        var renderer = new SlotRenderer
        {
            sizeLeft = size,
            sizeRight = size,
            sizeTop = size,
            sizeBottom = size,
            offsetLeft = offset,
            offsetRight = offset,
            offsetTop = offset,
            offsetBottom = offset,
        };
        renderer.oTR = new Rect(0.5f, 0.5f, 0.1f, 0.1f);
        renderer.iTL = new Rect(0.7f, 0.7f, 0.1f, 0.1f);
        return renderer;
    }

    private static Mesh Build(SlotRenderer renderer, params (int x, int y)[] cells)
    {
        renderer.Rebuild(cells.Select(cell => new int2(cell.x, cell.y)));
        return renderer.mesh!;
    }

    private static int FilledCorners(Mesh mesh) => mesh.Uv2.Count(uv => uv == new Vector2(-1, 0));

    private static int Pieces(Mesh mesh) => (mesh.VertexCount - FilledCorners(mesh)) / 4;

    [Fact]
    public void ALoneCellIsFourFilledCornersInSlotUnits()
    {
        var mesh = Build(Framed(0), (0, 0));

        Assert.Equal(4, mesh.VertexCount);
        Assert.Equal(6, mesh.Triangles.Length);
        Assert.Equal(4, FilledCorners(mesh));
        Assert.Equal([new(0, 0), new(1, 0), new(0, 1), new(1, 1)], mesh.Uv.OrderBy(uv => uv.Y).ThenBy(uv => uv.X));
        Assert.Equal(new Vector3(S, S, 0), mesh.Bounds.Max);
    }

    [Fact]
    public void NeighboursShareTheirCornersAndNoSizeMeansNoFrame()
    {
        var block = Build(Framed(0, offset: 0.1f), (0, 0), (1, 0), (0, 1), (1, 1));
        Assert.Equal(9, block.VertexCount);
        Assert.Equal(0, Pieces(block));

        var framed = Build(Framed(0.25f), (0, 0), (1, 0), (0, 1), (1, 1));
        Assert.Equal(9, FilledCorners(framed));

        // Eight strips along the open sides and four outer corners.
        Assert.Equal(12, Pieces(framed));
    }

    [Fact]
    public void AnInsetSplitsADiagonalContactAndWithoutOneInnerCornersBridgeIt()
    {
        var split = Build(Framed(0.25f, offset: 0.1f), (0, 0), (1, 1));
        Assert.Equal(8, FilledCorners(split));

        // Each cell keeps its own four outer corners and four strips.
        Assert.Equal(16, Pieces(split));

        var renderer = Framed(0.25f);
        renderer.iTR = new Rect(0.3f, 0.3f, 0.1f, 0.1f);
        renderer.iBL = new Rect(0.1f, 0.1f, 0.1f, 0.1f);
        var bridged = Build(renderer, (0, 0), (1, 1));
        Assert.Equal(7, FilledCorners(bridged));

        // Three outer corners and four strips a cell, and the two inner corners on the empty cells beside the pair.
        Assert.Equal(6 + 8 + 2, Pieces(bridged));
        Assert.Equal(Rect.Between(new Vector2(0.75f * S, S), new Vector2(S, 1.25f * S)), Corners(bridged, renderer.iTR));
        Assert.Equal(Rect.Between(new Vector2(S, 0.75f * S), new Vector2(1.25f * S, S)), Corners(bridged, renderer.iBL));
    }

    [Fact]
    public void AnLGetsAnInnerCornerThatItsStripsMeet()
    {
        var renderer = Framed(0.25f);
        var mesh = Build(renderer, (0, 0), (1, 0), (0, 1));

        // The inner corner piece sits outside the notch at (1, 1), toward the missing cell.
        var corner = Corners(mesh, renderer.iTL);
        Assert.Equal(Rect.Between(new Vector2(S, S), new Vector2(1.25f * S, 1.25f * S)), corner);

        // The top strip of (1, 0) starts where the corner ends; the right strip of (0, 1) likewise.
        var top = Corners(mesh, renderer.BB, near: new Vector2(1.5f * S, S));
        Assert.Equal(1.25f * S, top.Left, 3);
        Assert.Equal(2 * S, top.Right, 3);
        var right = Corners(mesh, renderer.BL, near: new Vector2(S, 1.5f * S));
        Assert.Equal(1.25f * S, right.Bottom, 3);
        Assert.Equal(2 * S, right.Top, 3);
    }

    [Fact]
    public void TheWidgetDrawsTheWholeMeshInOnePassOfItsSkin()
    {
        var renderer = Framed(0.25f);
        var skin = new MeshSkin("test", Art.White, Art.White, fillSlots: 2);
        renderer.material = skin;
        var widget = new FieldMeshWidget("renderer", renderer);
        var mesh = Build(renderer, (0, 0), (1, 0), (0, 1));

        // One mesh: the fill repeats by the first coordinates, the atlas answers the second; both reach the shader.
        Assert.Same(mesh, widget.Mesh);
        Assert.Same(skin.FillTexture, widget.Texture);
        Assert.Equal(TextureWrap.Repeat, skin.FillTexture.Wrap);
        Assert.Same(skin.Material, widget.Material);
        Assert.True(skin.Material.Has("_Atlas") && skin.Material.Has("_FillSlots"));
        Assert.Equal(1, widget.Alpha);

        renderer.Clear();
        Assert.Equal(0, widget.Alpha);
    }

    [Fact]
    public void ACellListedTwiceStopsTheBuildAndTheLookupsRefuseTheWrongSides()
    {
        var renderer = Framed(0.25f);
        Assert.Throws<InvalidOperationException>(() => Build(renderer, (0, 0), (0, 0)));
        Assert.Empty(renderer.mesh!.Triangles);
        Assert.Equal("The side is not straight", Assert.Throws<ArgumentException>(() => renderer.BorderRect(Side.TopLeft)).Message);
        Assert.Equal("The side is straight", Assert.Throws<ArgumentException>(() => renderer.OuterCornerRect(Side.Top)).Message);
        Assert.Equal("The side is straight", Assert.Throws<ArgumentException>(() => renderer.InnerCornerRect(Side.Left)).Message);
        Assert.Equal(renderer.oTR, renderer.OuterCornerRect(Side.BottomRight));
    }

    [Fact]
    public void AWallIsASegmentBetweenTwoCellsWithCapsAtItsEnds()
    {
        var walls = new BorderRenderer
        {
            vBorderScale = new Vector2(0.2f, 1),
            hBorderScale = new Vector2(1, 0.2f),
            corners = true,
            cornerScale = new Vector2(0.3f, 0.3f),
        };
        walls.Rebuild([new int2(3, 2)], []);

        Assert.Equal(12, walls.mesh!.VertexCount);
        Assert.Equal([new int2(3, 2), new int2(3, 3)], walls.CapPoints());
        var segment = Rect.Between(walls.mesh.Vertices[0].AsVector2(), walls.mesh.Vertices[3].AsVector2());
        Assert.Equal(new Vector2(3 * S, 2.5f * S), segment.Centre);

        walls.Rebuild([new int2(1, 0), new int2(1, 1)], [new int2(1, 2), new int2(2, 2)]);
        Assert.Equal([new int2(1, 2), new int2(3, 2), new int2(1, 0)], walls.CapPoints());
    }

    // The rectangle covered by the piece that uses an atlas rectangle, the one nearest a point if several do.
    private static Rect Corners(Mesh mesh, Rect atlas, Vector2? near = null)
    {
        var pieces = Enumerable.Range(0, mesh.VertexCount)
            .Where(i => mesh.Uv2[i] == new Vector2(atlas.Left, atlas.Bottom))
            .Select(i => i)
            .ToArray();
        var first = near is { } point
            ? pieces.MinBy(i => Vector2.Distance(mesh.Vertices[i].AsVector2() + new Vector2(0.1f * S), point))
            : pieces[0];

        // A piece's four corners follow one another: bl, br, tl, tr.
        return Rect.Between(mesh.Vertices[first].AsVector2(), mesh.Vertices[first + 3].AsVector2());
    }
}
