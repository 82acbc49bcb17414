namespace SlimeToy.Host;

/// <summary>
/// Many short lines drawn as one renderer: the pieces of a trail that last a whole level. Each piece has its own ends,
/// width and colours, and may have a sorting order of its own, so that one batch can pass under some things and over
/// others; the pieces of each order are drawn together. Points are in the world.
/// </summary>
public sealed class LineBatch : FlatRenderer
{
    // Pieces are kept in blocks of this many, which pass from a batch that is destroyed to the next one made, so
    // that a trail that grows for a whole level, level after level, copies and leaves behind no arrays. An order's
    // first block is small, since a trail can meet a new order at every bridge and splash and use it for a few pieces.
    private const int BlockSize = 256;
    private const int FirstBlockSize = 16;
    private static readonly Stack<Piece[]> SpareBlocks = [];
    private static readonly Stack<Piece[]> SpareFirstBlocks = [];

    // The pieces by sorting order, in the order that each was first used. A null order follows the batch's own.
    private List<OrderRun> orders = [];
    private int drawing = -1;

    public int Count { get; private set; }

    /// <summary>The picture along each piece; its halves make the round ends.</summary>
    public Art Art { get; set; } = Art.Disc;

    /// <summary>Adds a piece from one point to another, its colour running from the start's to the end's.</summary>
    /// <param name="sortingOrder">Where it sorts among see-through things; by default, at the batch's order.</param>
    public void Add(Vector3 from, Vector3 to, float width, Color startColor, Color endColor, int? sortingOrder = null)
    {
        RunOf(sortingOrder).Add(new Piece(from, to, new RibbonStyle(Art, width, width, startColor, endColor)));
        Count++;
        Redraws.Note();
    }

    /// <summary>
    /// Makes room ahead for so many pieces over so many sorting orders, so that a batch that grows by them later,
    /// while it is drawn frame after frame, takes its blocks from those made here. The room is shared by all batches
    /// and topped up to this much, not added to.
    /// </summary>
    public static void Reserve(int pieces, int orders)
    {
        TopUp(SpareBlocks, (pieces + BlockSize - 1) / BlockSize, BlockSize);
        TopUp(SpareFirstBlocks, orders, FirstBlockSize);
    }

    /// <summary>Takes every piece away. The lists are kept for the next ones, so a trail made anew each frame is cheap.</summary>
    public void Clear()
    {
        foreach (var run in orders)
        {
            run.Clear();
        }

        Count = 0;
        Redraws.Note();
    }

    internal override void Enqueue(DrawList list, RenderView view)
    {
        var distance = view.DistanceTo(SortingPoint);
        for (var i = 0; i < orders.Count; i++)
        {
            if (orders[i].Count > 0)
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
            var run = orders[i];
            for (var at = 0; at < run.Count; at++)
            {
                var (from, to, style) = run[at];
                if (last is not { } known || known.Width != style.StartWidth)
                {
                    last = known = (style.StartWidth, Ribbon.PatchFor(painter, style, to));
                }

                (ends[0], ends[1]) = (from, to);
                new Ribbon(painter, style, facing, known.Patch).Draw(ends);
            }
        }
    }

    protected override void OnDestroy()
    {
        foreach (var run in orders)
        {
            run.GiveBack();
        }

        (orders, Count) = ([], 0);
    }

    protected override void OnCopied()
    {
        var original = orders;
        orders = [];
        foreach (var run in original)
        {
            var copy = RunOf(run.Order);
            for (var i = 0; i < run.Count; i++)
            {
                copy.Add(run[i]);
            }
        }
    }

    private OrderRun RunOf(int? order)
    {
        var at = 0;
        while (at < orders.Count && orders[at].Order != order)
        {
            at++;
        }

        if (at == orders.Count)
        {
            orders.Add(new OrderRun(order));
        }

        return orders[at];
    }

    private static void TopUp(Stack<Piece[]> spares, int count, int size)
    {
        lock (spares)
        {
            while (spares.Count < count)
            {
                spares.Push(new Piece[size]);
            }
        }
    }

    private readonly record struct Piece(Vector3 From, Vector3 To, RibbonStyle Style);

    /// <summary>The pieces of one sorting order, in blocks.</summary>
    private sealed class OrderRun(int? order)
    {
        private readonly List<Piece[]> blocks = [];

        public int? Order { get; } = order;

        public int Count { get; private set; }

        public Piece this[int index] => Slot(index);

        private int Room => blocks.Count == 0 ? 0 : FirstBlockSize + (blocks.Count - 1) * BlockSize;

        public void Add(in Piece piece)
        {
            if (Count == Room)
            {
                blocks.Add(blocks.Count == 0 ? TakeBlock(SpareFirstBlocks, FirstBlockSize) : TakeBlock(SpareBlocks, BlockSize));
            }

            Slot(Count) = piece;
            Count++;
        }

        public void Clear() => Count = 0;

        private ref Piece Slot(int index)
        {
            if (index < FirstBlockSize)
            {
                return ref blocks[0][index];
            }

            var rest = index - FirstBlockSize;
            return ref blocks[1 + rest / BlockSize][rest % BlockSize];
        }

        private static Piece[] TakeBlock(Stack<Piece[]> spares, int size)
        {
            lock (spares)
            {
                return spares.TryPop(out var spare) ? spare : new Piece[size];
            }
        }

        public void GiveBack()
        {
            foreach (var block in blocks)
            {
                Array.Clear(block);
                var spares = block.Length == FirstBlockSize ? SpareFirstBlocks : SpareBlocks;
                lock (spares)
                {
                    spares.Push(block);
                }
            }

            blocks.Clear();
            Count = 0;
        }
    }
}
