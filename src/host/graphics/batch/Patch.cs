namespace SlimeToy.Host;

/// <summary>The part of a texture that holds one picture, and the mask that it is seen through, if any.</summary>
internal readonly record struct Patch(Texture Texture, Rect Area, PatchAlpha Alpha, Texture? Mask = null)
{
    public static Rect Whole => new(0, 0, 1, 1);

    /// <summary>Whether it is drawn at exactly its own size, and so needs no filtering.</summary>
    public bool IsUnfiltered { get; init; }

    /// <summary>The material that it is drawn with in place of the plain one, if any.</summary>
    public Material? Material { get; init; }

    /// <summary>The texture coordinates of a point of the picture, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 UvAt(Vector2 point) => new(Area.X + Area.Width * point.X, Area.Y + Area.Height * point.Y);
}
