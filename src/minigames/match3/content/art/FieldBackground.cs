namespace SlimeToy.Match3;

/// <summary>The board under the slots: one framed mesh over a soft shadow that follows the field's outline.</summary>
public static class FieldBackground
{
    private static readonly Vector3 ShadowDrop = new(0, -16, 0);

    /// <summary>The rim's thickness, in slots.</summary>
    public const float Rim = 0.3f;

    public const string RiverRendererName = "RiverRenderer";

    private const float RiverBank = 0.07f;

    public static void Register()
    {
        Content.Register("FieldRenderer", () => Renderer(FieldSkins.Field, Rim, depth: 3));
        Content.Register("FieldShadowRenderer", () => Renderer(FieldSkins.Shadow, Rim * 1.5f, depth: 1));

        // The river's water is pulled in from its banks by their width, so that all of it lies on its own cells.
        Content.Register(RiverRendererName, () => Renderer(FieldSkins.River, RiverBank, depth: 4, inset: RiverBank));
    }

    public static Widget Build(LevelDesign design)
    {
        var board = new Widget("board") { Pivot = Vector2.Zero };
        var cells = design.slots.Select(slot => slot.position).ToArray();
        if (Content.Emit<SlotRenderer>("FieldShadowRenderer") is { } shadow)
        {
            board.Add(shadow.Owner);
            shadow.Rebuild(cells);
            shadow.Owner.LocalPosition += ShadowDrop;
        }

        if (Content.Emit<SlotRenderer>("FieldRenderer") is { } field)
        {
            board.Add(field.Owner);
            field.Rebuild(cells);
        }

        return board;
    }

    public static SlotRenderer Renderer(MeshSkin skin, float rim, int depth, float inset = 0)
    {
        var renderer = new SlotRenderer
        {
            offsetLeft = inset,
            offsetRight = inset,
            offsetTop = inset,
            offsetBottom = inset,
            material = skin,
            sorting = new SortingLayerAndOrder(0, depth),
            sizeLeft = rim,
            sizeRight = rim,
            sizeTop = rim,
            sizeBottom = rim,
        };
        FrameAtlas.Apply(renderer);
        _ = new FieldMeshWidget("renderer", renderer);
        return renderer;
    }
}
