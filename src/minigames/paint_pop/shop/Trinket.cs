namespace SlimeToy.PaintPop;

/// <summary>
/// A flat piece of a skin's headgear, from which both its model and its picture are made. The origin is the top of the
/// head, y is up, and the slime is 2 wide.
/// </summary>
internal sealed record Trinket(Vector2[] Outline, Color Color)
{
    public static Trinket Oval(float width, float height, int color) =>
        new([.. Outlines.Polygon(0.5f, 18).Select(point => point * new Vector2(width, height))], Color.Hex(color));

    public static Trinket Cone(float width, float height, int color) =>
        Polygon(color, new(-width / 2, 0), new(width / 2, 0), new(0, height));

    public static Trinket Bar(float width, float height, int color) =>
        Polygon(color, Outlines.Rectangle(width, height));

    public static Trinket Star(float radius, int color) =>
        Polygon(color, Outlines.Star(radius, radius * 0.52f));

    public static Trinket Polygon(int color, params Vector2[] corners) =>
        new(Outlines.Rounded(corners, reach: 0.13f), Color.Hex(color));

    /// <summary>The same piece turned anticlockwise, and then moved.</summary>
    public Trinket At(float x, float y, float degrees = 0)
    {
        var move = Matrix3x2.CreateRotation(degrees * Angles.ToRadians) * Matrix3x2.CreateTranslation(x, y);
        return this with { Outline = Array.ConvertAll(Outline, point => Vector2.Transform(point, move)) };
    }

    /// <summary>This piece and its mirror image on the other side of the head.</summary>
    public Trinket[] Pair() =>
        [this, this with { Outline = [.. Outline.Reverse().Select(point => point with { X = -point.X })] }];
}
