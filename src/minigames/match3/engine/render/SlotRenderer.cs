namespace SlimeToy.Match3;

/// <summary>
/// Draws a set of cells as one filled area, framed along its open edges by strips and corner pieces cut from an
/// atlas. Every number is in slot units; atlas rectangles are fractions of the atlas, with y counted upwards.
/// </summary>
public sealed class SlotRenderer : ILiveContent
{
    public Mesh? mesh;
    public MeshSkin? material;
    public bool rewriteMaterial = true;
    public SortingLayerAndOrder? sorting;
    public List<int2> slots = [];

    public float offsetLeft;
    public float offsetRight;
    public float offsetTop;
    public float offsetBottom;
    public float sizeLeft;
    public float sizeRight;
    public float sizeTop;
    public float sizeBottom;

    public Rect oTL;
    public Rect oTR;
    public Rect oBL;
    public Rect oBR;
    public Rect iTL;
    public Rect iTR;
    public Rect iBL;
    public Rect iBR;
    public Rect BL;
    public Rect BR;
    public Rect BB;
    public Rect BT;

    private MeshSkin? shownSkin;

    public bool HasOffsets => offsetLeft > 0 || offsetRight > 0 || offsetTop > 0 || offsetBottom > 0;

    public bool HasNoOffsets => offsetLeft == 0 && offsetRight == 0 && offsetTop == 0 && offsetBottom == 0;

    public void Rebuild(IEnumerable<int2> cells)
    {
        slots = [.. cells];
        Rebuild();
    }

    public void Rebuild()
    {
        Clear(keepSlots: true);
        if (slots.Count != slots.Distinct().Count())
        {
            throw new InvalidOperationException("A cell is listed twice; a renderer draws one cell a coordinate.");
        }

        new SlotMesh(this, Project.slot_offset).Fill(mesh!);
        Show();
    }

    public void Clear() => Clear(keepSlots: false);

    public Rect BorderRect(Side side) => side switch
    {
        Side.Right => BR,
        Side.Top => BT,
        Side.Left => BL,
        Side.Bottom => BB,
        _ => throw new ArgumentException("The side is not straight"),
    };

    // The crossings are those of the atlases that the skins were drawn for.
    public Rect OuterCornerRect(Side side) => side switch
    {
        Side.TopRight => oBR,
        Side.TopLeft => oBL,
        Side.BottomLeft => oTL,
        Side.BottomRight => oTR,
        _ => throw new ArgumentException("The side is straight"),
    };

    public Rect InnerCornerRect(Side side) => side switch
    {
        Side.TopRight => iTL,
        Side.TopLeft => iTR,
        Side.BottomLeft => iBR,
        Side.BottomRight => iBL,
        _ => throw new ArgumentException("The side is straight"),
    };

    public float BorderSize(Side side) => side switch
    {
        Side.Right => sizeRight,
        Side.Top => sizeTop,
        Side.Left => sizeLeft,
        Side.Bottom => sizeBottom,
        _ => 0,
    };

    /// <summary>Previews the last design of the level list.</summary>
    public void LoadLevel()
    {
        if (LevelAssistant.all.LastOrDefault() is { } design)
        {
            Rebuild(design.slots.Select(slot => slot.position));
        }
    }

    private void Clear(bool keepSlots)
    {
        if (!keepSlots)
        {
            slots.Clear();
        }

        mesh ??= new Mesh { Name = (HasOwner ? Owner.Name : name) + "_SRMesh" };
        mesh.Triangles = [];
        mesh.Vertices = [];
        mesh.Uv = [];
        mesh.Uv2 = [];
        mesh.Normals = [];
        Show();
    }

    /// <summary>Hands the mesh to the widget on its object, with the skin and the sorting.</summary>
    private void Show()
    {
        if (!HasOwner || Owner is not FieldMeshWidget widget || mesh is null)
        {
            return;
        }

        if (rewriteMaterial || shownSkin is null)
        {
            shownSkin = material;
        }

        if (sorting is { } order)
        {
            widget.Depth = order.Depth;
        }

        widget.Show(mesh, shownSkin);
    }
}
