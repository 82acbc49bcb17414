namespace SlimeToy.Host;

/// <summary>
/// Many short lines drawn as one renderer, in one sorting order: the pieces of a trail that last a whole level.
/// Each piece has its own ends, width and colours. Points are in the world.
/// </summary>
public sealed class LineBatch : FlatRenderer
{
    private readonly List<(Vector3 From, Vector3 To, RibbonStyle Style)> pieces = [];

    public int Count => pieces.Count;

    /// <summary>The picture along each piece; its halves make the round ends.</summary>
    public Art Art { get; set; } = Art.Disc;

    /// <summary>Adds a piece from one point to another, its colour running from the start's to the end's.</summary>
    public void Add(Vector3 from, Vector3 to, float width, Color startColor, Color endColor) =>
        pieces.Add((from, to, new RibbonStyle(Art, width, width, startColor, endColor)));

    public void Clear() => pieces.Clear();

    // The pieces share the camera's direction and, piece by piece, the picture of the last one as wide.
    protected override void Paint(Painter painter)
    {
        painter.Transform = Matrix4x4.Identity;
        var facing = painter.LocalViewAxes().Forward;
        Span<Vector3> ends = stackalloc Vector3[2];
        (float Width, Patch Patch)? last = null;
        foreach (var (from, to, style) in pieces)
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
