namespace SlimeToy.Host;

/// <summary>
/// A corner of a painted polygon. <c>Point</c> is where it lies on the picture, from (0, 0) to (1, 1); <c>Place</c>
/// is where it lies on the whole rectangle being drawn, which a mask is spread over. The two differ in the cells of
/// a nine-slice, whose borders keep their size while the rectangle grows.
/// </summary>
internal readonly record struct Corner(Vector3 Position, Vector2 Point, Color Color, Vector2 Place)
{
    public Corner(Vector3 position, Vector2 point, Color color)
        : this(position, point, color, point)
    {
    }

    public static Corner Lerp(in Corner from, in Corner to, float amount) => new(
        Vector3.Lerp(from.Position, to.Position, amount),
        Vector2.Lerp(from.Point, to.Point, amount),
        Color.Lerp(from.Color, to.Color, amount),
        Vector2.Lerp(from.Place, to.Place, amount));
}
