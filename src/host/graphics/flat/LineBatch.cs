namespace SlimeToy.Host;

/// <summary>
/// Many short lines drawn as one renderer: the pieces of a trail that last a whole level. Each piece has its own ends,
/// width and colours, and may have a sorting order of its own, so that one batch can pass under some things and over
/// others; the pieces of each order are drawn together. Points are in the world.
/// </summary>
public sealed class LineBatch : FlatRenderer
{
    // The pieces by sorting order, in the order that each was first used. A null order follows the batch's own.
    private readonly List<(int? Order, List<(Vector3 From, Vector3 To, RibbonStyle Style)> Pieces)> orders = [];
    private int drawing = -1;

    public int Count { get; private set; }

    /// <summary>The picture along each piece; its halves make the round ends.</summary>
    public Art Art { get; set; } = Art.Disc;

    /// <summary>Adds a piece from one point to another, its colour running from the start's to the end's.</summary>
    /// <param name="sortingOrder">Where it sorts among see-through things; by default, at the batch's order.</param>
    public void Add(Vector3 from, Vector3 to, float width, Color startColor, Color endColor, int? sortingOrder = null)
    {
        PiecesOf(sortingOrder).Add((from, to, new RibbonStyle(Art, width, width, startColor, endColor)));
        Count++;
    }

    /// <summary>Takes every piece away. The lists are kept for the next ones, so a trail made anew each frame is cheap.</summary>
    public void Clear()
    {
        foreach (var (_, pieces) in orders)
        {
            pieces.Clear();
        }

        Count = 0;
    }

    internal override void Enqueue(DrawList list, RenderView view)
    {
        var distance = view.DistanceTo(SortingPoint);
        for (var i = 0; i < orders.Count; i++)
        {
            if (orders[i].Pieces.Count > 0)
            {
                list.Add(new DrawItem(this, i, Queue, distance, 0) { SortingOrder = orders[i].Order ?? SortingOrder });
            }
        }
    }

    internal override void DrawPart(RenderView view, int part)
    {
        drawing = part;
        try
        {
            Draw(view);
        }
        finally
        {
            drawing = -1;
        }
    }

    // The pieces share the camera's direction and, piece by piece, the picture of the last one as wide.
    protected override void Paint(Painter painter)
    {
        painter.Transform = Matrix4x4.Identity;
        var facing = painter.LocalViewAxes().Forward;
        Span<Vector3> ends = stackalloc Vector3[2];
        (float Width, Patch Patch)? last = null;
        for (var i = drawing < 0 ? 0 : drawing; i < (drawing < 0 ? orders.Count : drawing + 1); i++)
        {
            foreach (var (from, to, style) in orders[i].Pieces)
            {
                if (last is not { } known || known.Width != style.StartWidth)
                {
                    last = known = (style.StartWidth, Ribbon.PatchFor(painter, style, to));
                }

                (ends[0], ends[1]) = (from, to);
                new Ribbon(painter, style, facing, known.Patch).Draw(ends);
            }
        }
    }

    private List<(Vector3 From, Vector3 To, RibbonStyle Style)> PiecesOf(int? order)
    {
        var at = 0;
        while (at < orders.Count && orders[at].Order != order)
        {
            at++;
        }

        if (at == orders.Count)
        {
            orders.Add((order, []));
        }

        return orders[at].Pieces;
    }
}
