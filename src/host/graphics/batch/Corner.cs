namespace SlimeToy.Host;

/// <summary>
/// A corner of a painted polygon. <c>Point</c> is where it lies on the picture, from (0, 0) to (1, 1).
/// </summary>
internal readonly record struct Corner(Vector3 Position, Vector2 Point, Color Color)
{
    public static Corner Lerp(in Corner from, in Corner to, float amount) => new(
        Vector3.Lerp(from.Position, to.Position, amount),
        Vector2.Lerp(from.Point, to.Point, amount),
        Color.Lerp(from.Color, to.Color, amount));
}
