namespace SlimeToy.Host;

/// <summary>Spreads art over an area. Borders that do not fit shrink alike, so that round corners stay round.</summary>
internal readonly struct NineSlice
{
    private readonly Borders borders;
    private readonly Vector2 naturalSize;

    // The size of the whole art at the borders' scale, as a part of the area.
    private readonly Vector2 reach;

    public NineSlice(Art art, Vector2 size)
    {
        borders = art.Borders;
        naturalSize = art.Size;
        var margins = new Vector2(borders.Left + borders.Right, borders.Top + borders.Bottom);
        var scale = MathF.Min(1, MathF.Min(size.X / margins.X, size.Y / margins.Y));
        reach = naturalSize * scale / size;
        ArtSize = new Vector2(
            margins.X > 0 ? naturalSize.X * scale : size.X,
            margins.Y > 0 ? naturalSize.Y * scale : size.Y);
    }

    /// <summary>The size at which the art has to be sharp.</summary>
    public Vector2 ArtSize { get; }

    public Slice Column(int index) => Cut(index, borders.Left / naturalSize.X, borders.Right / naturalSize.X, reach.X);

    public Slice Row(int index) => Cut(index, borders.Bottom / naturalSize.Y, borders.Top / naturalSize.Y, reach.Y);

    private static Slice Cut(int index, float before, float after, float reach) => index switch
    {
        0 => new Slice(0, before * reach, 0, before),
        1 => new Slice(before * reach, 1 - after * reach, before, 1 - after),
        _ => new Slice(1 - after * reach, 1, 1 - after, 1),
    };
}
